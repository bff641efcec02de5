/*
 * Turns drawing calls into counter changes and ignores the positions, colours and text passed in.
 * BeginFrame stores the canvas size and restarts the per-frame draw count and the clip depth,
 * while the per-method totals keep growing across frames. PushClip and PopClip move the clip
 * depth, which EndFrame expects back at zero. Unbalanced clips are logged, not thrown, so the run
 * goes on.
 */
using System.Numerics;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Mathematics;

namespace ChatPhone.Platform.Services;

/// <summary>Draws nothing; counts the calls so a headless test can see that a frame was drawn and culled.</summary>
public sealed class NullRenderer : IRenderer, IContentFileCache
{
    public int FramesBegun { get; private set; }

    /// <summary>The content names whose files were reported changed, in order.</summary>
    public List<string> ReloadedFiles { get; } = [];

    public void Reload(string contentName) => ReloadedFiles.Add(contentName);

    public int FramesEnded { get; private set; }

    /// <summary>
    /// Zero until the first BeginFrame, then kept after EndFrame.
    /// </summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public int FillRectCalls { get; private set; }

    public int FillRoundedRectCalls { get; private set; }

    public int DrawImageCalls { get; private set; }

    public int DrawTextCalls { get; private set; }

    public int PushClipCalls { get; private set; }

    public int PopClipCalls { get; private set; }

    /// <summary>Draw calls (fills, images, texts) since the last <see cref="BeginFrame"/>.</summary>
    public int DrawCallsThisFrame { get; private set; }

    public int ClipDepth { get; private set; }

    public void BeginFrame(int width, int height)
    {
        FramesBegun++;
        Width = width;
        Height = height;
        DrawCallsThisFrame = 0;
        // Drops any depth left by a frame that never reached EndFrame, without an error line.
        ClipDepth = 0;
    }

    public void EndFrame()
    {
        FramesEnded++;
        // Two pushes and one pop leave 1 here: one error line, then zero again.
        if (ClipDepth != 0)
        {
            Log.Error($"Frame ended with {ClipDepth} clip(s) still pushed");
            ClipDepth = 0;
        }
    }

    public void FillRect(Vector2 position, Vector2 size, Color color)
    {
        FillRectCalls++;
        DrawCallsThisFrame++;
    }

    public void FillRoundedRect(Vector2 position, Vector2 size, float radius, Color color)
    {
        FillRoundedRectCalls++;
        DrawCallsThisFrame++;
    }

    public void DrawImage(string image, Vector2 position, Vector2 size, Color tint)
    {
        DrawImageCalls++;
        DrawCallsThisFrame++;
    }

    public void DrawText(string text, Vector2 position, float fontSize, Color color)
    {
        DrawTextCalls++;
        DrawCallsThisFrame++;
    }

    public void PushClip(Vector2 position, Vector2 size)
    {
        // Clip calls do not add to DrawCallsThisFrame.
        PushClipCalls++;
        ClipDepth++;
    }

    public void PopClip()
    {
        PopClipCalls++;
        // Keeps the depth from going negative. The call is already counted, so push, pop, pop
        // gives PopClipCalls 2 and depth 0.
        if (ClipDepth == 0)
        {
            Log.Error("Clip popped that was never pushed");
            return;
        }

        ClipDepth--;
    }
}
