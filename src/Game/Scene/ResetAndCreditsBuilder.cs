/*
 * Places the reset and credits cards upwards from the bottom of the settings body, then wires the
 * full reset. The credits card appears when the manifest has a link or a credits text. The reset
 * button only opens the prompt; the prompt's confirm button carries the handlers that hide it,
 * call Settings.FullReset and show a popup. Settings also receives the prompt's root and both
 * buttons, so other code can reach them through it.
 */
using System.Numerics;
using ChatPhone.Game.Content;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Widgets;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;
using View = ChatPhone.Platform.Scenes.View;

namespace ChatPhone.Game.Scene;

/// <summary>
/// The foot of the settings screen: the credits card with the content's links, and the full
/// reset's control with its confirmation prompt.
/// </summary>
public sealed class ResetAndCreditsBuilder(PlatformScene scene, ContentPack pack)
{
    public const string ResetButtonText = "Reset all progress";
    public const string ResetTitle = "Reset all progress?";
    public const string ResetBody = "Every chat, photo, checkpoint and ending is deleted, and the phone starts again with the tutorial.";
    public const string ResetDoneText = "Progress reset";
    public const string OpeningText = "Opening your browser";
    public const string OpenFailedText = "Could not open the browser";
    public const float CardHeight = 300;

    public void Build(Settings settings, View body, HomePageManager home)
    {
        var bottom = 40f;
        var reset = Card(body, "ResetCard", CardHeight - 90, bottom);
        var resetButton = PromptCard.Pill(scene, reset, "FullReset", ResetButtonText, PromptCard.DangerColor, Color.White, new Vector2(0, 80), new Vector2(560, 110));
        var note = ViewKit.TopStrip(scene, reset, "Note", 60, 20);
        note.SizeOffset = new Vector2(-80, 60);
        ViewKit.AddLabel(note, "Start over from a new phone.", 30, PhoneLook.InkSoft, HorizontalAlign.Center, VerticalAlign.Middle);
        // Moves up past the reset card and a gap of 30: 40 + 210 + 30 = 280 is the bottom of the
        // credits card.
        bottom += CardHeight - 90 + 30;

        if (pack.Manifest.Links.Count > 0 || pack.Manifest.Credits.Length > 0)
        {
            var credits = Card(body, "CreditsCard", CardHeight, bottom);
            var title = ViewKit.TopStrip(scene, credits, "Credits", 130, 20);
            title.SizeOffset = new Vector2(-80, 130);
            ViewKit.AddLabel(title, pack.Manifest.Credits, 30, PhoneLook.InkSoft, HorizontalAlign.Center, VerticalAlign.Middle);
            var links = pack.Manifest.Links;
            for (var i = 0; i < links.Count; i++)
            {
                // A fresh local in each pass, so each click handler keeps its own link after the
                // loop has moved on.
                var link = links[i];
                // Centres the row on the card: two links land at -165 and 165, three at -330, 0
                // and 330. Dividing by 2f keeps the half step that integer division would drop.
                // Pills 310 wide leave gaps of 20.
                var x = (i - ((links.Count - 1) / 2f)) * 330;
                var pill = PromptCard.Pill(scene, credits, "Link " + link.Label, link.Label, PromptCard.CancelColor, PhoneLook.Accent, new Vector2(x, 90), new Vector2(310, 100));
                // Says what happened, with the address, so a player without a browser can type it.
                pill.onClick.Add(() => PopupMessage.CreateGeneric(pill.View, home.OpenURL(link.Url) ? OpeningText : OpenFailedText, link.Url, new Vector2(0, 90)));
            }
        }

        var prompt = PromptCard.Build(scene, body, "FullResetPrompt", ResetTitle, ResetBody, "Reset", PromptCard.DangerColor);
        // The reset text needs more room than the default 110. At 200 high from 170 it reaches
        // down to 370, over the note's strip that starts at 285, so the note is hidden.
        prompt.Body.View.SizeOffset = new Vector2(-100, 200);
        prompt.Note.View.SetActive(false);
        // The popup component sits on the reset button, outside the prompt, so hiding the prompt
        // doesn't deactivate it.
        var done = resetButton.View.AddComponent<CallGenericPopup>();
        done.TextToPopup = ResetDoneText;
        done.LocalPositionOffset = new Vector2(0, 100);
        prompt.Confirm.onClick.Add(() => prompt.Root.SetActive(false));
        prompt.Confirm.onClick.Add(settings.FullReset);
        prompt.Confirm.onClick.Add(done.CallPopup);
        resetButton.onClick.Add(() => prompt.Root.SetActive(true));
        settings.fullResetPromptGO = prompt.Root;
        settings.fullResetButton = resetButton;
        settings.fullResetConfirm = prompt.Confirm;
    }

    private View Card(View body, string name, float height, float bottom)
    {
        var card = ViewKit.BottomStrip(scene, body, name, height, bottom);
        card.SizeOffset = new Vector2(-80, height);
        var image = ViewKit.AddImage(card, Color.White);
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = PhoneLook.SettingsCardCornerRadius;
        return card;
    }
}
