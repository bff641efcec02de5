namespace ChatPhone.Platform.Text;

/// <summary>
/// A colour glyph's PNG image and where it sits: its size in pixels at <see cref="Ppem"/> pixels
/// per em, and the left and top bearings of its box from the pen on the baseline (y up).
/// </summary>
public sealed record ColorBitmap(byte[] Png, int Ppem, int Width, int Height, int BearingX, int BearingY);
