/*
 * Checks that instantiating a template rebinds a lambda held by its component, so that running the
 * copy's delegate changes neither the template's component nor the local variable captured beside
 * it.
 */
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.Tests.Scenes;

public class TemplateClosureTests
{
    private sealed class Tile : Component
    {
        public Action? OnTap;
        public int Taps;
    }

    [Fact]
    public void ALambdaCapturingTemplateComponentsIsBoundToTheCopies()
    {
        var scene = new Scene();
        var template = scene.CreateTemplate("tile");
        var tile = template.AddComponent<Tile>();
        var shared = 0;
        tile.OnTap = () =>
        {
            tile.Taps++;
            shared++;
        };
        scene.Start();

        var copy = scene.Instantiate(template, scene.Root).GetComponent<Tile>()!;
        // Only the copy's delegate runs, so a nonzero count on the template would show that the
        // closure still points there.
        copy.OnTap!();
        Assert.Equal(1, copy.Taps);
        Assert.Equal(0, tile.Taps);
        // The copy's captured state is its own, locals captured beside the component included.
        Assert.Equal(0, shared);
    }
}
