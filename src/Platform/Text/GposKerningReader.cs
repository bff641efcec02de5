/*
 * Turns the font's glyph positioning table into a KerningTable whose outer array follows the
 * lookups and whose inner arrays follow their subtables, the shape KerningTable.Get needs to take
 * the first answer in a lookup and add up the lookups. Read goes from script to feature indices
 * and from features to lookup indices, then passes each lookup to ReadLookup, which unwraps
 * extensions and leads to the glyph-pair or class-pair reader. Offsets count from the start of the
 * table that holds them, so each step slices a new FontTable before reading on. One ReadBudget is
 * shared by the whole read and throws FontFormatException when it runs out.
 */
using System.Numerics;

namespace ChatPhone.Platform.Text;

/// <summary>
/// Reads pair kerning from the glyph positioning table: the lookups of the 'kern' feature for
/// Latin text (else the default script), pair positioning formats 1 and 2, also behind
/// extension lookups. Only the first glyph's horizontal advance adjustment is used; that is
/// where fonts put kerning.
/// </summary>
internal static class GposKerningReader
{
    private const int PairPositioning = 2;
    private const int Extension = 9;
    private const int XPlacementBit = 0x0001;
    private const int YPlacementBit = 0x0002;
    private const int XAdvanceBit = 0x0004;
    private const int NoFeature = 0xFFFF;

    public static KerningTable Read(FontTable gpos, int glyphCount, ReadBudget budget)
    {
        if (gpos.U16(0) != 1)
        {
            return KerningTable.None;
        }

        var features = gpos.Slice(gpos.U16(6));
        var lookupList = gpos.Slice(gpos.U16(8));
        var lookupIndices = KernLookups(gpos.Slice(gpos.U16(4)), features);

        var result = new List<PairAdjustment[]>();
        var lookupCount = lookupList.U16(0);
        foreach (var index in lookupIndices)
        {
            // An index past the list would take its offset from whatever bytes follow the offset
            // array, so it is dropped.
            if (index >= lookupCount)
            {
                continue;
            }

            var subtables = ReadLookup(lookupList.Slice(lookupList.U16(2 + (2L * index))), glyphCount, budget);
            if (subtables.Length > 0)
            {
                result.Add(subtables);
            }
        }

        return result.Count == 0 ? KerningTable.None : new KerningTable([.. result]);
    }

    /// <summary>
    /// The sorted set matters twice: a lookup shared by several features is kept once, where a
    /// duplicate would be added twice in KerningTable.Get, and lookups come out in lookup list
    /// order.
    /// </summary>
    private static SortedSet<int> KernLookups(FontTable scripts, FontTable features)
    {
        var featureCount = features.U16(0);
        var chosen = ScriptFeatures(scripts);
        // Null and empty differ here: with no script at all every feature is a candidate, while an
        // empty list from ScriptFeatures means no kerning.
        IEnumerable<int> candidates = chosen ?? Enumerable.Range(0, featureCount);
        var lookups = new SortedSet<int>();
        foreach (var index in candidates)
        {
            if (index >= featureCount)
            {
                continue;
            }

            // Records are 6 bytes (4-byte tag, 2-byte offset) after a 2-byte count: record 3
            // starts at 20 and its offset is at 24.
            var record = 2 + (6L * index);
            if (features.Tag4(record) != "kern")
            {
                continue;
            }

            var feature = features.Slice(features.U16(record + 4));
            var count = feature.U16(2);
            for (var i = 0; i < count; i++)
            {
                lookups.Add(feature.U16(4 + (2L * i)));
            }
        }

        return lookups;
    }

    // The feature indices of the default language of 'latn', else 'DFLT', else the first script;
    // null when the font lists no script at all.
    private static List<int>? ScriptFeatures(FontTable scripts)
    {
        var count = scripts.U16(0);
        if (count == 0)
        {
            return null;
        }

        int latin = -1, fallback = -1;
        for (var i = 0; i < count; i++)
        {
            var tag = scripts.Tag4(2 + (6L * i));
            if (tag == "latn" && latin < 0)
            {
                latin = i;
            }
            else if (tag == "DFLT" && fallback < 0)
            {
                fallback = i;
            }
        }

        // With neither tag found, fallback is still -1 and Math.Max turns it into 0, the first
        // script.
        var pick = latin >= 0 ? latin : Math.Max(fallback, 0);
        var script = scripts.Slice(scripts.U16(2 + (6L * pick) + 4));
        // Zero means the script has no default language; the first listed one then stands in, its
        // offset at 8 following the default offset, the count and a 4-byte tag. With no languages
        // either, the result is empty.
        int langSysOffset = script.U16(0);
        if (langSysOffset == 0)
        {
            if (script.U16(2) == 0)
            {
                return [];
            }

            langSysOffset = script.U16(8);
        }

        var langSys = script.Slice(langSysOffset);
        var indices = new List<int>();
        // The required feature is stored apart from the list below, so it is added by hand;
        // KernLookups still drops it unless its tag is 'kern'.
        int required = langSys.U16(2);
        if (required != NoFeature)
        {
            indices.Add(required);
        }

        var featureCount = langSys.U16(4);
        for (var i = 0; i < featureCount; i++)
        {
            indices.Add(langSys.U16(6 + (2L * i)));
        }

        return indices;
    }

    private static PairAdjustment[] ReadLookup(FontTable lookup, int glyphCount, ReadBudget budget)
    {
        var type = lookup.U16(0);
        if (type is not (PairPositioning or Extension))
        {
            return [];
        }

        var count = lookup.U16(4);
        var subtables = new List<PairAdjustment>(count);
        for (var i = 0; i < count; i++)
        {
            // Charged before the subtable is looked at, so skipped ones cost too: 65,535 entries
            // spend about 4.2 million units.
            budget.Spend(64);
            var subtable = lookup.Slice(lookup.U16(6 + (2L * i)));
            if (type == Extension)
            {
                if (subtable.U16(0) != 1 || subtable.U16(2) != PairPositioning)
                {
                    continue;
                }

                // The 32-bit offset counts from the extension subtable itself, not from the
                // lookup, so the slice is taken from the current subtable.
                subtable = subtable.Slice(subtable.U32(4));
            }

            var adjustment = ReadPairPositioning(subtable, glyphCount, budget);
            if (adjustment is not null)
            {
                subtables.Add(adjustment);
            }
        }

        return [.. subtables];
    }

    private static PairAdjustment? ReadPairPositioning(FontTable table, int glyphCount, ReadBudget budget)
    {
        var format = table.U16(0);
        var coverage = table.Slice(table.U16(2));
        int format1 = table.U16(4);
        int format2 = table.U16(6);
        // Returning null leaves the subtable out of its lookup, so it cannot answer for a pair
        // with 0 and hide a later subtable that has an advance.
        if ((format1 & XAdvanceBit) == 0)
        {
            return null; // nothing for horizontal spacing here
        }

        var size1 = ValueSize(format1);
        var size2 = ValueSize(format2);
        // Fields are stored in bit order and absent ones take no room, so the advance sits after
        // whichever placements are present: format 0x0005 gives offset 2 in a 4-byte value.
        var xAdvanceAt = 2 * BitOperations.PopCount((uint)(format1 & (XPlacementBit | YPlacementBit)));
        return format switch
        {
            1 => ReadGlyphPairs(table, coverage, glyphCount, budget, size1 + size2, xAdvanceAt),
            2 => ReadClassPairs(table, coverage, glyphCount, budget, size1 + size2, xAdvanceAt),
            _ => null,
        };
    }

    private static GlyphPairAdjustment ReadGlyphPairs(FontTable table, FontTable coverage, int glyphCount, ReadBudget budget, int valuesSize, int xAdvanceAt)
    {
        var pairSetCount = table.U16(8);
        var pairs = new Dictionary<uint, short>();
        // A record is the second glyph's id followed by both value records. With only an advance
        // for the first glyph it is 4 bytes, so record 2 starts at 10 and its value is at 12.
        var recordSize = 2 + valuesSize;
        GlyphCoverage.Read(coverage, glyphCount, budget, (first, index) =>
        {
            if (index >= pairSetCount)
            {
                return;
            }

            var set = table.Slice(table.U16(10 + (2L * index)));
            var count = set.U16(0);
            budget.Spend(count);
            for (var i = 0; i < count; i++)
            {
                var record = 2 + ((long)i * recordSize);
                int second = set.U16(record);
                if (second < glyphCount)
                {
                    // TryAdd keeps the first value when a pair is listed again.
                    pairs.TryAdd(GlyphPairAdjustment.Key(first, second), set.I16(record + 2 + xAdvanceAt));
                }
            }
        });
        return new GlyphPairAdjustment(pairs);
    }

    private static ClassPairAdjustment ReadClassPairs(FontTable table, FontTable coverage, int glyphCount, ReadBudget budget, int valuesSize, int xAdvanceAt)
    {
        var class1Count = table.U16(12);
        var class2Count = table.U16(14);
        // Computed as long because 65,535 × 65,535 overflows int; the budget is charged before the
        // array is allocated, so an oversized grid throws first.
        var cells = (long)class1Count * class2Count;
        table.Require(16, cells * valuesSize);
        budget.Spend(cells);
        var values = new short[cells];
        for (long i = 0; i < cells; i++)
        {
            values[i] = table.I16(16 + (i * valuesSize) + xAdvanceAt);
        }

        return new ClassPairAdjustment(
            GlyphCoverage.ReadSet(coverage, glyphCount, budget),
            GlyphCoverage.ReadClasses(table.Slice(table.U16(8)), glyphCount, budget),
            GlyphCoverage.ReadClasses(table.Slice(table.U16(10)), glyphCount, budget),
            class2Count,
            values);
    }

    /// <summary>
    /// Each set bit in the low byte is one 2-byte field, device offsets included, since they take
    /// up room even though they are not read.
    /// </summary>
    private static int ValueSize(int format) => 2 * BitOperations.PopCount((uint)(format & 0xFF));
}
