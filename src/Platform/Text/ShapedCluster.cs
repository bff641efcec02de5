namespace ChatPhone.Platform.Text;

/// <summary>A cluster as the shaper placed it: glyph ids, and each glyph's advance and offsets in ems.</summary>
internal sealed record ShapedCluster(int[] Glyphs, float[] Advances, float[] OffsetsX, float[] OffsetsY);
