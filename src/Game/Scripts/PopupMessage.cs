/*
 * Builds the phone's popups from templates and runs each one's life as a timed sequence. A static
 * creator asks Spawn for a copy of a template held by the scene's ServerLocator, and the matching
 * setup method fills it, reports it to the observers and starts the sequence, which ends by
 * destroying the view. The sliding kinds share one slot, ActivePopup, taken at the start of
 * PopupAppearC and given back in OnDestroyed. Generic popups hang under their sender, run
 * GenericPopupAppearC, and check that slot without taking it.
 */
using System.Numerics;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Timing;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The phone's popups: a panel slides down into view, rests and slides back out; a tap on a chat
/// popup opens its chat. At most one message, alert, ending or time-skip popup is on screen
/// (the locator's <see cref="ServerLocator.ActivePopup"/>); a new message popup pushes the old
/// one aside.
/// </summary>
public sealed class PopupMessage : Component
{
    /// <summary>
    /// Units moved per step; with the default points the way in is 500 - 385 = 115 units, so 23
    /// steps and 0.23 s of waits.
    /// </summary>
    public const float SlideStep = 5f;
    public const double SlideWait = 0.01;
    public const double RestSeconds = 2.3;
    /// <summary>
    /// Where Spawn puts a new panel. The message, alert and ending setups then move it to
    /// StartPoint, while a time-skip popup stays here until its sequence first places it.
    /// </summary>
    public static readonly Vector3 CreatedScenePosition = new(0, 500, 0);

    public Image? Pic;
    public Label? Name;
    public Label? Text;
    public ChatHandler? Chat;
    /// <summary>
    /// The running slide, kept so that RemovePopup can stop it; generic popups leave it unset.
    /// </summary>
    public SequenceHandle? PopupAppear;
    /// <summary>
    /// StartPoint.Y must lie above EndPoint.Y for a slide. Otherwise both loops in PopupAppearC are
    /// skipped and the panel just rests at EndPoint before it is destroyed.
    /// </summary>
    public Vector2 StartPoint = new(0, 500);
    public Vector2 EndPoint = new(0, 385);

    /// <summary>A message popup for <paramref name="_chat"/>; always shown, pushing any other aside.</summary>
    public static PopupMessage? Create(ChatHandler _chat, Picture? _pic, string _name, string _text)
    {
        var locator = ServerLocator.InstanceOf(_chat.Scene);
        // Not refusing only ignores the slot: the result is still null without a locator, main
        // canvas or template. The older popup is removed later, when this one's sequence starts.
        var popup = Spawn(locator, locator?.PopupMessageTemplate, refuseWhileActive: false);
        popup?.SetupPopup(_chat, _pic, _name, _text);
        return popup;
    }

    /// <summary>An alert popup for <paramref name="_chat"/>; null while another popup is on screen.</summary>
    public static PopupMessage? CreateAlert(ChatHandler _chat, Picture? _pic, string _name)
    {
        var locator = ServerLocator.InstanceOf(_chat.Scene);
        var popup = Spawn(locator, locator?.PopupAlertTemplate, refuseWhileActive: true);
        popup?.SetupAlert(_chat, _pic, _name);
        return popup;
    }

    /// <summary>An ending popup; null while another popup is on screen.</summary>
    public static PopupMessage? CreateEnding(PlatformScene scene, Picture? _img, string _text)
    {
        var locator = ServerLocator.InstanceOf(scene);
        var popup = Spawn(locator, locator?.PopupEndingTemplate, refuseWhileActive: true);
        popup?.SetupEnding(_img, _text);
        return popup;
    }

    /// <summary>A time-skip popup; null while another popup is on screen.</summary>
    public static PopupMessage? CreateTimeSkip(PlatformScene scene, string _text)
    {
        var locator = ServerLocator.InstanceOf(scene);
        var popup = Spawn(locator, locator?.PopupTimeSkipTemplate, refuseWhileActive: true);
        popup?.SetupTimeSkip(_text);
        return popup;
    }

    /// <summary>A drifting text under <paramref name="_sender"/>; null while a popup is on screen.</summary>
    public static PopupMessage? CreateGeneric(View _sender, string _text, Vector2 _localPosOffset) =>
        CreateGeneric(_sender, string.Empty, _text, _localPosOffset);

    /// <summary>A generic popup with a bold title line above its text.</summary>
    public static PopupMessage? CreateGeneric(View _sender, string _title, string _text, Vector2 _localPosOffset)
    {
        var locator = ServerLocator.InstanceOf(_sender.Scene);
        // The main canvas is not needed here, because the copy goes under the sender and the
        // offset counts from there.
        if (locator?.PopupGenericTemplate is null || locator.ActivePopup is not null)
        {
            return null;
        }

        var view = _sender.Scene.Instantiate(locator.PopupGenericTemplate, _sender);
        view.LocalPosition = new Vector3(_localPosOffset, 0);
        var popup = view.GetComponent<PopupMessage>();
        popup?.SetupGeneric(_title, _text);
        return popup;
    }

    public void SetupPopup(ChatHandler _chat, Picture? _pic, string _name, string _text)
    {
        SetPicture(_pic);
        SetText(Name, _name);
        SetText(Text, _text);
        Chat = _chat;
        PhoneObservers.Of(Scene).OnPopup("message", _name, _text);
        SetLocal(StartPoint);
        Locator?.AudioManager?.Play("popup", 1f);
        PopupAppear = StartSequence(PopupAppearC());
    }

    public void SetupAlert(ChatHandler _chat, Picture? _pic, string _name)
    {
        SetPicture(_pic);
        SetText(Name, "Contact " + _name);
        Chat = _chat;
        // Observers get the bare name, without the "Contact " prefix shown on the label.
        PhoneObservers.Of(Scene).OnPopup("alert", _name, string.Empty);
        SetLocal(StartPoint);
        Locator?.AudioManager?.Play("alert", 1f);
        PopupAppear = StartSequence(PopupAppearC());
    }

    public void SetupEnding(Picture? _pic, string _text)
    {
        SetPicture(_pic);
        SetText(Name, _text);
        PhoneObservers.Of(Scene).OnPopup("ending", _text, string.Empty);
        SetLocal(StartPoint);
        Locator?.AudioManager?.Play("alert", 1f);
        PopupAppear = StartSequence(PopupAppearC());
    }

    /// <summary>
    /// Unlike the other sliding kinds, this one sets no start position and plays no sound.
    /// </summary>
    public void SetupTimeSkip(string _text)
    {
        SetText(Text, _text);
        PhoneObservers.Of(Scene).OnPopup("timeskip", string.Empty, _text);
        PopupAppear = StartSequence(PopupAppearC());
    }

    public void SetupGeneric(string _text) => SetupGeneric(string.Empty, _text);

    public void SetupGeneric(string _title, string _text)
    {
        SetText(Name, _title);
        SetText(Text, _text);
        PhoneObservers.Of(Scene).OnPopup("generic", _title, _text);
        StartSequence(GenericPopupAppearC());
    }

    /// <summary>The popup's tap: opens its chat if that chat's window is available.</summary>
    public void OnClick()
    {
        // Ending, time-skip and generic popups carry no chat, so a tap on them ends here.
        if (Chat is null || !Chat.View.ActiveInTree)
        {
            return;
        }

        var locator = Locator;
        // Index 0 is the app window that hosts the chats. It is switched on, and the chat on show
        // and any full-screen photo are put away, before the popup's own chat opens.
        locator?.HPManager?.SetMenuToggleOn(0);
        locator?.ChatManager?.HideActiveChat();
        if (locator?.FullScreenOverlay is { ActiveInTree: true } overlay)
        {
            overlay.GetComponent<FullScreenPhoto>()?.ExitFullScreen();
        }

        Chat.CallFromContactList();
        RemovePopup();
    }

    public void RemovePopup()
    {
        // Stopped before the view goes, so the slide does not carry on moving a destroyed panel.
        StopSequence(PopupAppear);
        View.Destroy();
    }

    public IEnumerator<Wait?> PopupAppearC()
    {
        var locator = Locator;
        if (locator is not null)
        {
            if (locator.ActivePopup is { } other && !ReferenceEquals(other, this))
            {
                other.RemovePopup();
            }

            // Taken only after the older popup was told to go. Should that one's OnDestroyed run
            // later, its identity check keeps it from clearing this new entry.
            locator.ActivePopup = this;
        }

        var current = StartPoint;
        // Read once, so a change of the setting during the slide does not switch a popup between
        // moving and fading.
        var still = PlayerOptions.ReducedMotion(Scene);
        if (still)
        {
            // Places the fading popup at alpha 0 before the first wait, so it does not flash fully
            // visible.
            Place(current, still);
        }

        while (current.Y > EndPoint.Y)
        {
            yield return Wait.Seconds(SlideWait);
            current.Y -= SlideStep;
            Place(current, still);
        }

        // Lands exactly on EndPoint even when the distance is no multiple of SlideStep and the
        // last step went past it.
        Place(EndPoint, still);
        yield return Wait.Seconds(RestSeconds);
        current = EndPoint;
        while (current.Y < StartPoint.Y)
        {
            yield return Wait.Seconds(SlideWait);
            current.Y += SlideStep;
            Place(current, still);
        }

        View.Destroy();
    }

    public IEnumerator<Wait?> GenericPopupAppearC()
    {
        const float step = 0.02f;
        var position = View.ScenePosition;
        var color = Text?.Color ?? Color.White;
        // 30 steps of 0.02 s take about 0.6 s, sink the view 30 units and lower the text's alpha
        // by 0.6, so from 1 to 0.4, before the view is removed.
        for (var i = 0; i < 30; i++)
        {
            position.Y -= 1;
            View.ScenePosition = new Vector3(position.X, position.Y, 0);
            color = color.WithAlpha(color.A - step);
            if (Text is not null)
            {
                Text.Color = color;
            }

            yield return Wait.Seconds(0.02);
        }

        View.Destroy();
    }

    protected override void OnDestroyed()
    {
        // Clears the slot only if this popup still holds it; a popup that was pushed aside must
        // not release its successor's place.
        if (Locator is { } locator && ReferenceEquals(locator.ActivePopup, this))
        {
            locator.ActivePopup = null;
        }
    }

    private ServerLocator? Locator => ServerLocator.InstanceOf(Scene);

    private static PopupMessage? Spawn(ServerLocator? locator, View? template, bool refuseWhileActive)
    {
        if (locator?.MainCanvas is null || template is null)
        {
            return null;
        }

        // Checked before instantiating, so a refused popup leaves no view behind and its setup,
        // sound and observer report are skipped.
        if (refuseWhileActive && locator.ActivePopup is not null)
        {
            return null;
        }

        var view = locator.Scene.Instantiate(template, locator.MainCanvas);
        view.Rotation = 0;
        view.ScenePosition = CreatedScenePosition;
        return view.GetComponent<PopupMessage>();
    }

    private void SetPicture(Picture? picture)
    {
        if (Pic is not null)
        {
            Pic.Picture = picture;
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private void SetLocal(Vector2 position) => View.LocalPosition = new Vector3(position, 0);

    /// <summary>
    /// One step of the slide. With reduced motion the popup stays at its resting place and the
    /// same steps fade it in and out instead.
    /// </summary>
    private void Place(Vector2 slid, bool still)
    {
        if (!still)
        {
            SetLocal(slid);
            return;
        }

        SetLocal(EndPoint);
        var travel = StartPoint.Y - EndPoint.Y;
        // Turns the slide height into an alpha: with the default points, 500 gives 0, 440 gives 1
        // - 55/115, about 0.52, and 385 gives 1. Without any travel it is 1, which avoids dividing
        // by zero, and the clamp absorbs a step past either end.
        var shown = travel <= 0 ? 1 : Math.Clamp(1 - ((slid.Y - EndPoint.Y) / travel), 0, 1);
        (GetComponent<FadeGroup>() ?? View.AddComponent<FadeGroup>()).Alpha = shown;
    }
}
