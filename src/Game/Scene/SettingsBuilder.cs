/*
 * Builds the scrolling settings column and connects its controls to the Settings component it adds
 * to the body. Build takes the column from ShellBuilder.ScrollList and adds the cards in display
 * order; Card makes the frame, and VolumeCard, Steps and Switch fill it. Each control calls a
 * Settings method when the player uses it, and Settings holds references to the slider, value
 * label, step images and toggle. The builder itself does not set the controls to the player's
 * current choices.
 */
using System.Numerics;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;
using View = ChatPhone.Platform.Scenes.View;

namespace ChatPhone.Game.Scene;

/// <summary>
/// The settings cards in a scrolling column: effects volume, text size, message speed, reduced
/// motion. Other screens' settings add their cards to the same column with <see cref="Card"/>.
/// </summary>
public sealed class SettingsBuilder(PlatformScene scene, ShellBuilder shell)
{
    public Settings Build(View body)
    {
        var settings = body.AddComponent<Settings>();
        // The other colours are the same ones Steps gives its buttons and captions, so each step
        // starts out looking unchosen. Change the two places together.
        settings.chosenColor = PhoneLook.Accent;
        settings.otherColor = PhoneLook.SettingsChoiceColor;
        settings.chosenTextColor = Color.White;
        settings.otherTextColor = PhoneLook.ChoiceTextColor;
        var column = shell.ScrollList(body, "SettingsList", grid: false);
        // Relies on grid: false above, which makes ScrollList lay its content out as a column.
        // With a grid there would be no vertical group here and the next line would fail on null.
        // The padding and spacing set below replace the list's defaults.
        var layout = column.GetComponent<VerticalLayoutGroup>()!;
        layout.Padding = new Padding(0, 0, PhoneLook.SettingsCardGap, PhoneLook.SettingsCardGap);
        layout.Spacing = PhoneLook.SettingsCardGap;

        VolumeCard(Card(column, "VolumeCard", "Effects volume", PhoneLook.SettingsCardHeight), settings);
        var size = Card(column, "TextSizeCard", "Text size", PhoneLook.SettingsChoiceCardHeight);
        // SetTextSize receives the zero-based position of the pressed name in TextSizeNames, and
        // the returned images are in the same order. Reordering the names therefore changes what
        // each index means.
        settings.textSizeButtons = Steps(size, PlayerOptions.TextSizeNames, settings.SetTextSize);
        var speed = Card(column, "SpeedCard", "Message speed", PhoneLook.SettingsChoiceCardHeight);
        settings.speedButtons = Steps(speed, PlayerOptions.SpeedNames, settings.SetMessageSpeed);
        settings.reducedMotionToggle = Switch(Card(column, "MotionCard", "Reduced motion", PhoneLook.SettingsSwitchCardHeight), settings.SetReducedMotion);
        return settings;
    }

    /// <summary>A white card of <paramref name="height"/> in the column with its title at the top left; returns the card.</summary>
    public View Card(View column, string name, string title, float height)
    {
        // The row is what the column sizes; the visible card is a child inset at both sides.
        // Callers get the inner card, so what they add is placed against its edges and not the
        // column's.
        var row = scene.CreateView(name, column);
        var element = row.AddComponent<LayoutElement>();
        element.PreferredHeight = height;
        element.FlexibleWidth = 1;
        var card = ViewKit.Fill(scene, row, "Card", PhoneLook.SettingsCardSide, 0, PhoneLook.SettingsCardSide, 0);
        var image = ViewKit.AddImage(card, Color.White);
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = PhoneLook.SettingsCardCornerRadius;
        var label = ViewKit.TopStrip(scene, card, "Title", 60, 30);
        label.SizeOffset = new Vector2(-80, 60);
        ViewKit.AddLabel(label, title, PhoneLook.ContactNameFontSize, PhoneLook.OtherBubbleText, HorizontalAlign.Left, VerticalAlign.Middle).Bold = true;
        return card;
    }

    private void VolumeCard(View card, Settings settings)
    {
        // Shares the title's strip, with the same height, offset and width. The title is aligned
        // left and the value right, so both sit on one line.
        var value = ViewKit.TopStrip(scene, card, "Value", 60, 30);
        value.SizeOffset = new Vector2(-80, 60);
        settings.volumeValue = ViewKit.AddLabel(value, string.Empty, PhoneLook.ContactNameFontSize, PhoneLook.InkSoft, HorizontalAlign.Right, VerticalAlign.Middle);

        // The slider's own view is the touch area; the thin track, its fill and the knob sit inside it.
        var sliderView = ViewKit.TopStrip(scene, card, "Volume", 90, 110);
        sliderView.SizeOffset = new Vector2(-80, 90);
        // The image is invisible but receives the pointer, so the whole 90-high strip reacts to
        // touch and not just the thin track.
        ViewKit.AddImage(sliderView, Color.Clear, receivesPointer: true);
        var slider = sliderView.AddComponent<Slider>();
        var track = ViewKit.Box(scene, sliderView, "Track", Vector2.Zero, new Vector2(0.5f, 0.5f));
        // Stretches the track across the slider at mid-height. The size offset is then relative to
        // those anchors: 0 extra width, and the full track height because the vertical anchors
        // coincide.
        track.SetAnchors(new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        track.SizeOffset = new Vector2(0, PhoneLook.SliderTrackHeight);
        var trackImage = ViewKit.AddImage(track, PhoneLook.Hairline);
        trackImage.Shape = ImageShape.RoundedRectangle;
        trackImage.CornerRadius = PhoneLook.SliderTrackHeight / 2;
        var fill = ViewKit.Fill(scene, track, "Fill");
        var fillImage = ViewKit.AddImage(fill, PhoneLook.Accent);
        fillImage.Shape = ImageShape.RoundedRectangle;
        fillImage.CornerRadius = PhoneLook.SliderTrackHeight / 2;
        var handle = ViewKit.Fill(scene, track, "Handle");
        // The handle fills the track, so its height is the track's plus this offset; taking the
        // track height off leaves exactly the knob size. With a track of 12 and a knob of 48, the
        // offset is 36 and 12 + 36 = 48. The width has no such correction, so it equals the knob
        // size only while the handle's left and right anchors coincide.
        handle.SizeOffset = new Vector2(PhoneLook.SliderKnobSize, PhoneLook.SliderKnobSize - PhoneLook.SliderTrackHeight);
        var knob = ViewKit.AddImage(handle, Color.White);
        knob.Shape = ImageShape.Circle;
        var knobDot = ViewKit.Fill(scene, handle, "Dot", 10, 10, 10, 10);
        ViewKit.AddImage(knobDot, PhoneLook.Accent).Shape = ImageShape.Circle;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        // The volume follows each change of value, while the test sound is tied to the release, so
        // a drag doesn't set it off at each step.
        slider.onValueChanged.Add(settings.SetSFXVolume);
        slider.onReleased.Add(settings.PlayTestSound);
        settings.SFXVolumeSlider = slider;
    }

    /// <summary>A row of buttons, one per step name, each calling <paramref name="choose"/> with its step.</summary>
    private Image[] Steps(View card, string[] names, Action<int> choose)
    {
        var row = ViewKit.TopStrip(scene, card, "Steps", PhoneLook.SettingsStepHeight, 110);
        row.SizeOffset = new Vector2(-80, PhoneLook.SettingsStepHeight);
        // The group sets the buttons' sizes: they share the row's width, less 16 between
        // neighbours, whatever the number of names.
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 16;
        layout.ControlChildWidth = true;
        layout.ControlChildHeight = true;
        layout.ForceExpandWidth = true;
        layout.ForceExpandHeight = true;
        var buttons = new Image[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            // The handler needs its own copy. The loop variable is shared by all passes, so
            // capturing i would make each button report names.Length.
            var step = i;
            var view = scene.CreateView(names[i], row);
            buttons[i] = ViewKit.AddButton(view, PhoneLook.SettingsChoiceColor, () => choose(step)).GetComponent<Image>()!;
            buttons[i].Shape = ImageShape.RoundedRectangle;
            buttons[i].CornerRadius = PhoneLook.SettingsStepHeight / 2;
            ViewKit.AddLabel(view, names[i], PhoneLook.SettingsStepFontSize, PhoneLook.ChoiceTextColor, HorizontalAlign.Center, VerticalAlign.Middle).Bold = true;
        }

        return buttons;
    }

    /// <summary>An on/off switch at the right of the card's title: a grey track, and over it the lit track while on.</summary>
    private Toggle Switch(View card, Action<bool> changed)
    {
        var size = PhoneLook.SwitchSize;
        // Anchored to the card's top right corner. The switch's right edge ends 40 in, level with
        // the title strip's margin, and its centre is 60 down, the middle of that strip (30 + 60 /
        // 2).
        var view = ViewKit.Box(scene, card, "Switch", size, new Vector2(1, 1), new Vector2(-40 - (size.X / 2), -60));
        var off = ViewKit.AddImage(view, PhoneLook.Hairline, receivesPointer: true);
        off.Shape = ImageShape.RoundedRectangle;
        off.CornerRadius = size.Y / 2;
        Knob(view, left: true);
        // This overlay fills the same area as the grey track and carries its own knob on the
        // right. Showing it covers the off state, so no knob has to move.
        var on = ViewKit.Fill(scene, view, "On");
        var onImage = ViewKit.AddImage(on, PhoneLook.Accent);
        onImage.Shape = ImageShape.RoundedRectangle;
        onImage.CornerRadius = size.Y / 2;
        Knob(on, left: false);
        var toggle = view.AddComponent<Toggle>();
        toggle.Checkmark = on;
        on.SetActive(false);
        // Added after the checkmark and its hidden state are in place, so nothing in this setup
        // can reach the handler.
        toggle.onValueChanged.Add(changed);
        return toggle;
    }

    private void Knob(View track, bool left)
    {
        // Leaves a margin of 6 around the knob. For a switch of 100 by 60, the diameter is 48 and
        // the offset 50 - 6 - 24 = 20, so the right knob ends at 44, 6 short of the edge at 50.
        var d = PhoneLook.SwitchSize.Y - 12;
        var x = (left ? -1 : 1) * ((PhoneLook.SwitchSize.X / 2) - 6 - (d / 2));
        var knob = ViewKit.Box(scene, track, "Knob", new Vector2(d, d), new Vector2(0.5f, 0.5f), new Vector2(x, 0));
        ViewKit.AddImage(knob, Color.White).Shape = ImageShape.Circle;
    }
}
