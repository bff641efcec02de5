/*
 * Turns the subtable's groups into the parallel start, end and first-glyph lists that CharacterMap
 * searches. Groups that map nothing usable are dropped on the way, and the rest are sorted by
 * start only if the file has them out of order.
 */
namespace ChatPhone.Platform.Text;

/// <summary>Reads a format 12 (segmented coverage, full repertoire) character map subtable.</summary>
internal static class CharacterMapFormat12
{
    private const uint MaxCodepoint = 0x10FFFF;
    private const int GroupSize = 12;

    public static CharacterMap Read(FontTable table, int glyphCount)
    {
        long groups = table.U32(12);
        // Checked before the lists are sized, so a false group count cannot ask for more memory
        // than the table's own bytes justify.
        if (!table.Has(16, groups * GroupSize))
        {
            throw new FontFormatException($"character map claims {groups} groups but is cut short");
        }

        var starts = new List<uint>((int)groups);
        var ends = new List<uint>((int)groups);
        var bases = new List<int>((int)groups);
        var sorted = true;
        for (long i = 0; i < groups; i++)
        {
            var at = 16 + (i * GroupSize);
            var start = table.U32(at);
            // A group starting above the last code point ends up with start > end and is dropped
            // below.
            var end = Math.Min(table.U32(at + 4), MaxCodepoint);
            var glyph = table.U32(at + 8);
            if (start > end || glyph >= (uint)glyphCount)
            {
                continue; // maps nothing usable
            }

            if (starts.Count > 0 && start < starts[^1])
            {
                sorted = false;
            }

            starts.Add(start);
            ends.Add(end);
            bases.Add((int)glyph);
        }

        var startArray = starts.ToArray();
        var endArray = ends.ToArray();
        var baseArray = bases.ToArray();
        if (!sorted)
        {
            // The lookup is a binary search; groups written out of order still work once sorted.
            var order = Enumerable.Range(0, startArray.Length).OrderBy(i => startArray[i]).ToArray();
            // The lists stay in file order, so one index order rearranges all three arrays alike.
            startArray = order.Select(i => starts[i]).ToArray();
            endArray = order.Select(i => ends[i]).ToArray();
            baseArray = order.Select(i => bases[i]).ToArray();
        }

        // The bases are never negative, so lookups take the linear branch and the explicit glyph
        // list stays empty.
        return new CharacterMap(12, startArray, endArray, baseArray, [], glyphCount);
    }
}
