using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// Shows the photo the player is about to send as a small picture in the input field, beside
/// the "image.png" text, for as long as it waits there.
/// </summary>
public sealed class PendingPhotoThumb : Component
{
    public ChatHandler? chat;
    public Image? thumb;

    /// <summary>The input text's view (stretched in the field), narrowed from the left to make room for the picture.</summary>
    public View? text;
    public float textShift;

    private bool _shown;
    private Vector2 _textPosition;
    private Vector2 _textSize;

    protected override void OnCreate()
    {
        thumb?.View.SetActive(false);
        if (text is not null)
        {
            _textPosition = text.AnchoredPosition;
            _textSize = text.SizeOffset;
        }
    }

    protected override void OnFrame()
    {
        var photo = chat is { inputEnabled: true, typeOfInput: 1 } ? chat.photoBuffer : null;
        var show = photo?.sprite is not null;
        if (thumb is not null && show)
        {
            thumb.Picture = photo!.sprite;
        }

        if (show == _shown)
        {
            return;
        }

        _shown = show;
        thumb?.View.SetActive(show);
        if (text is not null)
        {
            // The left edge moves right; the right edge stays where it was.
            var shift = show ? textShift : 0;
            text.AnchoredPosition = new Vector2(_textPosition.X + (shift / 2), text.AnchoredPosition.Y);
            text.SizeOffset = new Vector2(_textSize.X - shift, text.SizeOffset.Y);
        }
    }
}
