/*
 * Checks ChildList against a plain List by applying the same random inserts and removals to both.
 * The fixed seeds make a failure repeatable.
 */
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.Tests.Scenes;

public class ChildListTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void KeepsTheSameOrderAsAPlainListThroughInsertsAndRemovalsAnywhere(int seed)
    {
        var scene = new Scene();
        var pool = Enumerable.Range(0, 64).Select(i => scene.CreateTemplate($"v{i}")).ToArray();
        var ring = new ChildList();
        var plain = new List<View>();
        var random = new Random(seed);
        for (var step = 0; step < 2000; step++)
        {
            var roll = random.Next(10);
            if (plain.Count > 0 && roll < 4)
            {
                // Half of the removals hit an end of the list, and the others fall anywhere.
                var at = roll < 2 ? (roll == 0 ? 0 : plain.Count - 1) : random.Next(plain.Count);
                ring.RemoveAt(at);
                plain.RemoveAt(at);
            }
            else
            {
                // Inserts favour the front, then the back. A view can be drawn more than once, so
                // the list may hold duplicates and IndexOf must find the first of them.
                var at = roll < 7 ? 0 : (roll < 9 ? plain.Count : random.Next(plain.Count + 1));
                var view = pool[random.Next(pool.Length)];
                ring.Insert(at, view);
                plain.Insert(at, view);
            }

            Assert.Equal(plain.Count, ring.Count);
        }

        Assert.Equal(plain, ring);
        Assert.Equal(plain.IndexOf(pool[5]), ring.IndexOf(pool[5]));
        // The index equal to Count is the first invalid one and must throw.
        Assert.Throws<ArgumentOutOfRangeException>(() => ring[ring.Count]);
    }
}
