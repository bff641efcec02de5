/*
 * Checks how a view animator plays keyframed clips on a scene clock that the test steps by hand.
 * Camera builds a started scene with one view and three states; the tests then call Play, step the
 * scene and compare the pose, the state time and the raised events. No real time is involved, so
 * an expected pose follows from the sum of the steps.
 */
using System.Numerics;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Animation;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Platform.Tests.UI.Animation;

public class ViewAnimatorTests
{
    /// <summary>
    /// Position keys are offsets from the rest position (100, 50), so an x key of 10 puts the view
    /// at 110. The default state and the event listener are in place before Start, so Empty0 is
    /// already current when a test begins.
    /// </summary>
    private static (Scene Scene, View View, ViewAnimator Animator, List<string> Events) Camera()
    {
        var scene = new Scene();
        var view = scene.CreateView("camera");
        view.AnchoredPosition = new Vector2(100, 50);
        var animator = view.AddComponent<ViewAnimator>();
        animator.AddState(new AnimationClip("CameraShake", loop: true)
            .AddPosition(0, 0, 0)
            .AddPosition(0.05f, 10, 0)
            .AddPosition(0.1f, 0, 0)
            .AddEvent(0.05f, "peak"));
        animator.AddState(new AnimationClip("Empty0"));
        animator.AddState(new AnimationClip("Pop")
            .AddScale(0, 0.5f, 0.5f)
            .AddScale(0.2f, 1, 1)
            .AddRotation(0, 0)
            .AddRotation(0.2f, 90)
            .AddAlpha(0, 0)
            .AddAlpha(0.2f, 1)
            .AddEvent(0.2f, "done"));
        animator.DefaultState = "Empty0";
        var events = new List<string>();
        animator.onEvent.Add(events.Add);
        scene.Start();
        return (scene, view, animator, events);
    }

    [Fact]
    public void ALoopingStateFollowsTheSteppedClockAroundItsRestPosition()
    {
        var (scene, view, animator, events) = Camera();
        Assert.Equal("Empty0", animator.CurrentState);

        Assert.True(animator.Play("CameraShake"));
        Assert.True(animator.IsPlaying);
        scene.Step(0.025);
        Assert.Equal(new Vector2(105, 50), view.AnchoredPosition);
        scene.Step(0.025);
        Assert.Equal(new Vector2(110, 50), view.AnchoredPosition);
        // The clock reaches 0.125 s, which wraps in the 0.1 s loop to 0.025 s, halfway to the peak
        // again.
        scene.Step(0.075);
        Assert.Equal(new Vector2(105, 50), view.AnchoredPosition);
        Assert.Equal(0.025f, animator.StateTime, 4);
        // Running on to 0.225 s passes the second peak at 0.15 s, hence two events.
        scene.Step(0.1);
        Assert.Equal(["peak", "peak"], events);
        Assert.True(animator.IsPlaying);

        animator.Play("Empty0");
        // Empty0 has no position keys, so Play itself must take the shake's offset off; no step
        // runs in between.
        Assert.Equal(new Vector2(100, 50), view.AnchoredPosition);
        Assert.Equal("Empty0", animator.CurrentState);
    }

    [Fact]
    public void AStateThatDoesNotLoopEndsOnItsLastPose()
    {
        var (scene, view, animator, events) = Camera();
        animator.Play("Pop");
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), view.LocalScale);
        // Camera adds no FadeGroup, yet the view must have one by now to carry the alpha keys.
        Assert.Equal(0f, view.GetComponent<FadeGroup>()!.Alpha);
        scene.Step(0.1);
        Assert.Equal(0.75f, view.LocalScale.X, 4);
        Assert.Equal(45f, view.Rotation, 3);
        Assert.Equal(0.5f, view.GetComponent<FadeGroup>()!.Alpha, 4);
        // This runs far past the last keys at 0.2 s, so the pose must hold and "done" must not
        // repeat.
        scene.StepFor(0.5);
        Assert.False(animator.IsPlaying);
        Assert.Equal(new Vector3(1, 1, 1), view.LocalScale);
        Assert.Equal(90f, view.Rotation);
        Assert.Equal(["done"], events);
    }

    [Fact]
    public void PlayingTheSameStateGoesOnUnlessRestarted()
    {
        var (scene, view, animator, _) = Camera();
        animator.Play("CameraShake");
        scene.Step(0.025);
        animator.Play("CameraShake");
        Assert.Equal(0.025f, animator.StateTime, 4);
        // A restart also applies the pose at time 0 at once, which removes the offset of 5.
        animator.Play("CameraShake", restart: true);
        Assert.Equal(0f, animator.StateTime);
        Assert.Equal(new Vector2(100, 50), view.AnchoredPosition);
    }

    [Fact]
    public void AnUnknownStateLogsOneWarningAndChangesNothing()
    {
        var (_, _, animator, _) = Camera();
        animator.Play("CameraShake");
        using var log = LogCapture.Start();
        Assert.False(animator.Play("Shake"));
        Assert.Equal(["Animator state not found: Shake"], log.Warnings);
        Assert.Equal("CameraShake", animator.CurrentState);
    }

    [Fact]
    public void AnInactiveAnimatorDoesNotAdvance()
    {
        var (scene, view, animator, _) = Camera();
        animator.Play("CameraShake");
        view.SetActive(false);
        scene.Step(0.025);
        Assert.Equal(0f, animator.StateTime);
    }
}
