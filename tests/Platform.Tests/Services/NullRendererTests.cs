/*
 * Checks how the null renderer counts calls by kind and by frame, and how it tracks the nesting of
 * clips between BeginFrame and EndFrame. Unbalanced clips are reported in the log, so a capture is
 * started before anything is drawn. The last test covers the set of headless services that this
 * renderer belongs to.
 */
using System.Numerics;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Services;

namespace ChatPhone.Platform.Tests.Services;

public sealed class NullRendererTests
{
    [Fact]
    public void CallsAreCountedPerKindAndPerFrame()
    {
        var renderer = new NullRenderer();
        using var log = LogCapture.Start();

        renderer.BeginFrame(1080, 1920);
        renderer.FillRect(Vector2.Zero, new Vector2(1080, 1920), Color.Black);
        renderer.PushClip(new Vector2(0, 143), new Vector2(1080, 1777));
        renderer.FillRoundedRect(new Vector2(40, 200), new Vector2(600, 90), 24, Color.FromHex("#2B5CE6"));
        renderer.DrawText("Hi!", new Vector2(60, 220), 36, Color.White);
        renderer.DrawImage("route0_3", Vector2.Zero, new Vector2(300, 300), Color.White.WithAlpha(0.5f));
        renderer.PopClip();
        renderer.EndFrame();
        // Starting a second frame resets the per-frame count to 0 but keeps the totals per kind,
        // and leaves two frames begun against one ended.
        renderer.BeginFrame(1080, 1920);

        Assert.Equal((2, 1, 1080, 1920), (renderer.FramesBegun, renderer.FramesEnded, renderer.Width, renderer.Height));
        Assert.Equal((1, 1, 1, 1), (renderer.FillRectCalls, renderer.FillRoundedRectCalls, renderer.DrawTextCalls, renderer.DrawImageCalls));
        Assert.Equal((1, 1, 0), (renderer.PushClipCalls, renderer.PopClipCalls, renderer.ClipDepth));
        Assert.Equal(0, renderer.DrawCallsThisFrame);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void UnbalancedClipsAreReported()
    {
        var renderer = new NullRenderer();
        using var log = LogCapture.Start();

        renderer.BeginFrame(10, 10);
        // The depth must stay at 0 here. If it fell to -1, the push below would bring it back to 0
        // and the second error would not appear.
        renderer.PopClip();
        renderer.PushClip(Vector2.Zero, Vector2.One);
        renderer.EndFrame();

        Assert.Equal(["Clip popped that was never pushed", "Frame ended with 1 clip(s) still pushed"], log.Errors);
        // EndFrame clears the depth after reporting it, so a leftover clip does not carry into the
        // next frame.
        Assert.Equal(0, renderer.ClipDepth);
    }

    [Fact]
    public void HeadlessServicesAreFreshRecorders()
    {
        var services = PlatformServices.Headless();

        Assert.IsType<HeadlessAudioSystem>(services.Audio);
        Assert.IsType<HeadlessApplication>(services.Application);
        Assert.IsType<HeadlessInput>(services.Input);
        Assert.IsType<NullRenderer>(services.Renderer);
        // A second call gives another audio system, so sounds recorded through one set do not show
        // up in the other.
        Assert.NotSame(services.Audio, PlatformServices.Headless().Audio);
    }
}
