/*
 * Joins the drawing and sound code to the file formats, with a new canvas for each picture.
 */
using ChatPhone.AssetGen.Formats;
using ChatPhone.AssetGen.Pictures;
using ChatPhone.AssetGen.Raster;
using ChatPhone.AssetGen.Sounds;

namespace ChatPhone.AssetGen;

/// <summary>Turns pictures and sounds into file bytes.</summary>
public static class AssetRenderer
{
    public static byte[] Png(IPicture picture)
    {
        var canvas = new Canvas(picture.Width, picture.Height);
        picture.Paint(canvas);
        return PngEncoder.Encode(canvas.Width, canvas.Height, canvas.ToRgba8());
    }

    /// <summary>
    /// No rate is passed on, so a sound has to produce its samples for WavWriter's default rate.
    /// </summary>
    public static byte[] Wav(ISound sound) => WavWriter.Write(sound.Render());
}
