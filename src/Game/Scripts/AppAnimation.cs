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
        View.LocalScale = new Vector3(StartingScale, 1);
        var scale = StartingScale;
        while (scale.X < 1f)
        {
            yield return Wait.FixedTick;
            scale += ScaleStep;
            View.LocalScale = new Vector3(scale, 1);
        }

        View.LocalScale = Vector3.One;
        SetLocalPosition(Vector2.Zero);
    }

    public IEnumerator<Wait?> DisableAnimationC()
    {
        foreach (var wait in Shrink())
        {
            yield return wait;
        }

        View.SetActive(false);
    }

    public IEnumerator<Wait?> HideAnimationC()
    {
        foreach (var wait in Shrink())
        {
            yield return wait;
        }

        SetLocalPosition(IdleChatPosition);
    }

    private IEnumerable<Wait?> Shrink()
    {
        var scale = Vector2.One;
        while (scale.X > StartingScale.X)
        {
            yield return Wait.FixedTick;
            scale -= ScaleStep;
            View.LocalScale = new Vector3(scale, 1);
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
