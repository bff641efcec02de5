using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// Keeps a chat window reading like a messenger's: it opens at the newest message; while the
/// player has scrolled up, arriving messages leave the view where it is and raise a
/// "new messages ↓" chip, which scrolls to the newest message when pressed and goes away once
/// the player is back at the bottom.
/// </summary>
public sealed class NewMessagesChip : Component
{
    /// <summary>Canvas units of list below the view's bottom edge that still count as "at the newest message".</summary>
    public const float AtBottomSlack = 40;

    public ChatHandler? chat;
    public View? chip;

    private readonly NewestBubbleWatch _watch = new();
    private bool _wasOpen;
    private float _contentHeight;

    /// <summary>How much of the list lies below the view's bottom edge.</summary>
    public float HiddenBelow
    {
        get
        {
            var scroll = chat?.scrlRect;
            if (scroll?.Content is null)
            {
                return 0;
            }

            var view = scroll.ViewRect.LocalRect;
            var content = scroll.ContentBounds;
            return Math.Max(0, view.Y - content.Y);
        }
    }

    protected override void OnCreate() => chip?.SetActive(false);

    protected override void OnFrame()
    {
        if (chat?.ChatWindow is not { } list || chat.scrlRect is not { } scroll)
        {
            return;
        }

        var open = chat.CurrentlyDisplayed;
        if (open && !_wasOpen)
        {
            JumpToNewest();
        }

        _wasOpen = open;
        var height = list.Height;
        var added = _watch.TakeAdded(list);
        if (added > 0 && open && HiddenBelow > AtBottomSlack)
        {
            // The list grew at the bottom: hold what the player is reading in place.
            var grew = height - _contentHeight;
            if (grew > 0)
            {
                scroll.MoveContentBy(new Vector2(0, -grew));
            }

            chip?.SetActive(true);
        }
        else if (chip?.ActiveSelf == true && HiddenBelow <= AtBottomSlack)
        {
            chip.SetActive(false);
        }

        _contentHeight = height;
    }

    /// <summary>The chip's action, and every opening of the chat: the newest message in view.</summary>
    public void JumpToNewest()
    {
        if (chat?.scrlRect is { } scroll)
        {
            scroll.StopMovement();
            scroll.VerticalNormalizedPosition = 0;
        }

        chip?.SetActive(false);
    }
}
