using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Timing;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// Opens a full-screen window by growing it and closes it by shrinking, one step per fixed tick.
/// A closing app window is deactivated; a closing chat window is parked beside the screen so its
/// conversation goes on.
/// </summary>
public sealed class AppAnimation : Component
{
    public bool HideInsteadOfDisabling;
    public Toggle? toggle;
    public AppAnimation? menuToCallBack;
    public Vector2 StartingScale = new(0.3f, 0.3f);
    public Vector2 ScaleStep = new(0.15f, 0.15f);
    public Vector2 IdleChatPosition = new(700, 0);

    public void EnableAnimation() => StartOpen();

    /// <summary>Full size at (0, 0) at once; the window is shown if it was closed.</summary>
    public void EnableNoAnimation()
    {
        View.SetActive(true);
        View.LocalScale = Vector3.One;
        SetLocalPosition(Vector2.Zero);
    }

    public void ToggleMenu()
    {
        if (toggle is not null && toggle.IsOn)
        {
            StartOpen();
        }
        else
        {
            DisableAnimation();
        }
    }

    public void CallbackFromMenu(AppAnimation _menu) => menuToCallBack = _menu;

    public void ToggleOffWithCallback()
    {
        if (toggle is not null && !toggle.IsOn)
        {
            DisableAnimation();
        }

        if (menuToCallBack is null)
        {
            toggle?.IsOn = false;
        }
        else
        {
            menuToCallBack.View.GetComponent<Toggle>()?.IsOn = true;
        }

        menuToCallBack = null;
    }

    /// <summary>Closes with the shrinking animation; a window already closed is not animated again.</summary>
    public void DisableAnimation()
    {
        menuToCallBack = null;
        if (GetComponent<ChatHandler>() is { } chat)
        {
            chat.CurrentlyDisplayed = false;
            chat.skipActive = false;
        }

        if (IsActive)
        {
            StartSequence(HideInsteadOfDisabling ? HideAnimationC() : DisableAnimationC());
        }
    }

    public void DisableNoAnimation()
    {
        menuToCallBack = null;
        if (GetComponent<ChatHandler>() is { } chat)
        {
            chat.CurrentlyDisplayed = false;
        }

        View.LocalScale = new Vector3(StartingScale, 1);
        if (HideInsteadOfDisabling)
        {
            SetLocalPosition(IdleChatPosition);
        }
        else
        {
            View.SetActive(false);
        }
    }

    public IEnumerator<Wait?> EnableAnimationC()
    {
        SetLocalPosition(Vector2.Zero);
        var still = PlayerOptions.ReducedMotion(Scene);
        SetScale(StartingScale, still);
        var scale = StartingScale;
        while (scale.X < 1f)
        {
            yield return Wait.FixedTick;
            scale += ScaleStep;
            SetScale(scale, still);
        }

        SetScale(Vector2.One, still);
        SetLocalPosition(Vector2.Zero);
    }

    public IEnumerator<Wait?> DisableAnimationC()
    {
        foreach (var wait in Shrink())
        {
            yield return wait;
        }

        View.SetActive(false);
        ClearFade();
    }

    public IEnumerator<Wait?> HideAnimationC()
    {
        foreach (var wait in Shrink())
        {
            yield return wait;
        }

        SetLocalPosition(IdleChatPosition);
        ClearFade();
    }

    private IEnumerable<Wait?> Shrink()
    {
        var still = PlayerOptions.ReducedMotion(Scene);
        var scale = Vector2.One;
        while (scale.X > StartingScale.X)
        {
            yield return Wait.FixedTick;
            scale -= ScaleStep;
            SetScale(scale, still);
        }
    }

    /// <summary>
    /// One step of growing or shrinking. With reduced motion the window keeps its full size and
    /// the same steps fade it instead, the step's scale read as its opacity.
    /// </summary>
    private void SetScale(Vector2 scale, bool still)
    {
        if (!still)
        {
            View.LocalScale = new Vector3(scale, 1);
            return;
        }

        View.LocalScale = Vector3.One;
        (GetComponent<FadeGroup>() ?? View.AddComponent<FadeGroup>()).Alpha = Math.Clamp(scale.X, 0, 1);
    }

    /// <summary>A closed window is whole again for its next opening, whatever the setting is by then.</summary>
    private void ClearFade()
    {
        if (GetComponent<FadeGroup>() is { } fade)
        {
            fade.Alpha = 1;
        }
    }

    /// <summary>Opening needs the view active: a closed app window has deactivated itself.</summary>
    private void StartOpen()
    {
        View.SetActive(true);
        if (IsActive)
        {
            StartSequence(EnableAnimationC());
        }
    }

    private void SetLocalPosition(Vector2 position) =>
        View.LocalPosition = new Vector3(position, View.LocalPosition.Z);
}
