/*
 * Takes the place of a real drawing surface and turns drawing calls into counts, so a pass can be
 * measured without a GPU. Call Reset before each pass to measure it alone.
 */
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Text;

namespace ChatPhone.Desktop.Rendering;

/// <summary>A surface that draws nothing and counts what it was asked: the drawer's cost without the GPU's.</summary>
internal sealed class CountingSurface : IDrawSurface
{
    public int Shapes { get; private set; }

    public int Pictures { get; private set; }

    public int Texts { get; private set; }

    public int Glyphs { get; private set; }

    public int ClipDepth { get; private set; }

    /// <summary>
    /// The deepest nesting since creation, as Reset leaves both clip depths alone: push, push, pop
    /// leaves a depth of 1 and a maximum of 2.
    /// </summary>
    public int MaxClipDepth { get; private set; }

    /// <summary>The layouts drawn, when <see cref="RecordTexts"/>.</summary>
    public List<TextLayout> DrawnTexts { get; } = [];

    public bool RecordTexts { get; set; }

    public void Reset()
    {
        Shapes = Pictures = Texts = Glyphs = 0;
        DrawnTexts.Clear();
    }

    public void FillRoundedRect(in ScreenFrame frame, RectF local, float radius, Color color) => Shapes++;

    public bool DrawPicture(in ScreenFrame frame, RectF local, string picture, float radius, Color tint)
    {
        Pictures++;
        // Reports success for whatever picture is named, since nothing is loaded.
        return true;
    }

    public void DrawText(in ScreenFrame frame, RectF box, TextLayout layout, FontSet fonts, float alignX, float alignY, Color color)
    {
        Texts++;
        // Two texts of 5 and 7 glyphs give Texts 2 and Glyphs 12.
        Glyphs += layout.Glyphs.Count;
        if (RecordTexts)
        {
            DrawnTexts.Add(layout);
        }
    }

    public void PushClip(RectF windowPixels)
    {
        ClipDepth++;
        MaxClipDepth = Math.Max(MaxClipDepth, ClipDepth);
    }

    public void PopClip() => ClipDepth--;
}
