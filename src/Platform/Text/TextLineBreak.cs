namespace ChatPhone.Platform.Text;

/// <summary>Where a line being laid out ends (<see cref="End"/>, exclusive) and the next one starts (<see cref="Next"/>, −1 at the end of the text).</summary>
internal readonly record struct TextLineBreak(int End, int Next, float Width, int FirstGlyph);
