using ChatPhone.AssetGen.Pictures.Characters;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures;

/// <summary>
/// A contact picture: the character's head and shoulders on a colour. The face sits in the middle
/// so the picture still reads when the list crops it to a circle. A costume may go under the
/// figure (a standing collar) and over it (a hat), and a tall hat may ask for a smaller figure.
/// </summary>
public sealed class AvatarPicture(CharacterLook look, Rgba background, Action<Canvas, Placement>? under = null, Action<Canvas, Placement>? over = null, Placement? at = null) : IPicture
{
    public int Width => 256;

    public int Height => 256;

    public void Paint(Canvas c)
    {
        c.FillAll(new RadialGradient(128, 96, 190, GradientStops.Even(background.Mix(Rgba.White, 0.22f), background, background.Shade(0.72f))));
        // Two faint rings behind the figure give the flat colour some depth.
        c.Fill(Shapes.Ring(128, 118, 118, 104), Rgba.White, 0.07f);
        c.Fill(Shapes.Circle(128, 118, 86), Rgba.White, 0.06f);
        var placement = at ?? new Placement(128, 114, 52);
        under?.Invoke(c, placement);
        CharacterPainter.Paint(c, look, placement);
        over?.Invoke(c, placement);
    }
}
