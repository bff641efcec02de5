/*
 * Builds a demo scene in code from fixed coordinates, with the origin at the canvas's centre and y
 * pointing up. Build registers the text measure, lays a background, then calls one helper per
 * group of widgets, and the scene it returns is ready to draw. The helpers place their outer views
 * with Box and add children stretched or anchored inside them. One ITextMeasure runs through it
 * all: it sizes the chat bubbles here and is the scene's service for laying out labels, so
 * measured and drawn lines agree. The only state that lives past building is the tap count held by
 * the button's click handler.
 */
using System.Numerics;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Animation;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Desktop.Showcase;

/// <summary>
/// A scene with every kind of widget the phone is made of, shown until the phone's own scene
/// exists: pictures (shared, tinted, turned, cut round), labels with accents, symbols and emoji,
/// a button, a toggle, a slider, a faded panel, an animated badge and a scrolling chat.
/// </summary>
public static class ShowcaseScene
{
    /// <summary>
    /// Logged on every click, after the button's colour and caption have changed.
    /// </summary>
    public const string ButtonClickedLine = "Showcase button clicked";

    /// <summary>Centre of the button, in scene units.</summary>
    public static readonly Vector2 ButtonCentre = new(-260, 440);

    /// <summary>
    /// The label with accented letters and emoji given as the story's escapes, shown as the
    /// characters they name, and where its text box starts (top-left, scene units).
    /// </summary>
    public const string GlyphEscapes = @"Caf\u00e9 d\u00e9j\u00e0 vu \U0001F600 \u2605 \U0001F970";

    /// <summary>
    /// GlyphLabel hangs its 100-unit-high box below this point, so the box's lower edge is at 800 -
    /// 100 = 700.
    /// </summary>
    public static readonly Vector2 GlyphTopLeft = new(-500, 800);

    public const float GlyphFontSize = 64;

    /// <summary>The button's colour before and after it was clicked.</summary>
    public static readonly Color ButtonColor = Color.FromBytes(52, 120, 246);

    /// <summary>
    /// Also fills the toggle's check mark, so a change here shows in both places. Nothing sets the
    /// button back to ButtonColor after the first click.
    /// </summary>
    public static readonly Color ClickedColor = Color.FromBytes(46, 184, 92);

    private static readonly Color Background = Color.FromBytes(236, 239, 244);
    private static readonly Color Ink = Color.FromBytes(28, 30, 36);
    private static readonly Picture Landscape = new("pictures/gallery/route0_1.png", 1280, 720);
    private static readonly Picture Avatar = new("pictures/contacts/mia.png", 256, 256);
    /// <summary>
    /// Pictures makes one box per entry, 150 units apart from x = -500. The fourth spans -50 to 70,
    /// and further entries extend the row to the right.
    /// </summary>
    private static readonly Picture[] Icons =
    [
        new("pictures/icons/messenger.png", 192, 192),
        new("pictures/icons/gallery.png", 192, 192),
        new("pictures/icons/camera.png", 192, 192),
        new("pictures/icons/settings.png", 192, 192),
    ];

    public static Scene Build(ITextMeasure measure, int bubbles = 40)
    {
        var scene = new Scene();
        // SceneDrawer asks the scene for this service and uses it when it is a FontTextMeasure,
        // otherwise its own fallback. Registering the instance that also sizes the bubbles keeps
        // their text wrapping where it was measured.
        scene.SetService(measure);
        var root = scene.Root;
        // Made before the other views, because drawing follows tree order and the background has
        // to lie beneath them.
        var background = scene.CreateView("Background");
        background.StretchToParent();
        var bg = background.AddComponent<Image>();
        bg.Color = Background;
        bg.ReceivesPointer = false;

        // The quit key is a component and needs a view to live on; the background serves for that.
        // It does nothing while the scene has no IInput service, and only logs its line when there
        // is no IApplication.
        background.AddComponent<QuitOnEscape>();
        TopBar(scene);
        GlyphLabel(scene);
        Pictures(scene);
        Controls(scene);
        // The area spans y from -940 to 140, which leaves 40 units below the icon row that starts
        // at 180.
        Chat(scene, measure, bubbles, new RectF(-520, -940, 1040, 1080));
        return scene;
    }

    /// <summary>A chat of <paramref name="count"/> bubbles in a scroll view filling <paramref name="area"/> (scene units).</summary>
    public static ScrollView Chat(Scene scene, ITextMeasure measure, int count, RectF area)
    {
        var scrollView = Box(scene, "Chat", null, area);
        var panel = scrollView.AddComponent<Image>();
        panel.Color = Color.White;
        panel.Shape = ImageShape.RoundedRectangle;
        panel.CornerRadius = 36;
        var viewport = scene.CreateView("Viewport", scrollView);
        // The clip is a plain rectangle, while the panel has round corners of 36. With a 16-unit
        // inset, a clip corner lies 20 units from the arc's centre along both axes, about 28 in
        // all, so bubbles cannot show outside the rounding.
        viewport.StretchToParent(16, 16, 16, 16);
        viewport.AddComponent<ClipRect>();
        // Draws nothing, since SceneDrawer skips an image with zero alpha. Unlike the background
        // it leaves ReceivesPointer at its default, so the gaps between bubbles are covered by an
        // image too.
        var catcher = viewport.AddComponent<Image>();
        catcher.Color = Color.Clear;

        var content = scene.CreateView("Content", viewport);
        // Anchored along the viewport's top edge with its pivot at the top, so the list keeps the
        // viewport's width and grows downwards as its height changes.
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeOffset = new Vector2(0, 0);
        // Rows take the column's full width and the height their LayoutElement asks for. Without
        // forced height expansion, spare space is not shared out among them when the list is
        // short.
        var column = content.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 18;
        column.Padding = new Padding(12, 12, 12, 12);
        column.ControlChildWidth = true;
        column.ControlChildHeight = true;
        column.ForceExpandWidth = true;
        column.ForceExpandHeight = false;
        // Gives the content the height of its column, which is what there is to scroll. Forty rows
        // add 39 × 18 of spacing and 24 of padding, 726 units, to their own heights.
        var fitter = content.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;

        var scroll = scrollView.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        for (var i = 0; i < count; i++)
        {
            Bubble(scene, content, measure, i);
        }

        return scroll;
    }

    /// <summary>
    /// These escapes are resolved by the compiler, unlike those in GlyphEscapes, which stay as text
    /// until TextFixUp runs. Several entries join code points into one visible sign, such as the
    /// family, the flags and the stacked accents. Nine lines is a multiple of the three-row side
    /// pattern in Bubble, so a given text stays on the same side each time it comes round.
    /// </summary>
    private static readonly string[] Lines =
    [
        "Hi! Are you coming tonight?",
        "Family \U0001F468\u200D\U0001F469\u200D\U0001F467 thumbs \U0001F44D\U0001F3FD flags \U0001F1EB\U0001F1F7\U0001F1EF\U0001F1F5 keycap 1\uFE0F\u20E3 marks Z\u0308\u0301 a\u0323\u0302 box \uA840",
        "I might be a little late \u2014 the train is delayed again \U0001F625",
        "No worries, we'll save you a seat \u2605",
        "Did you see the photos from the lake? The sunset was unreal.",
        "Na\u00efve question: who brings the cr\u00e8me br\u00fbl\u00e9e? \U0001F36E",
        "Me! \u2713",
        "Long message to check that wrapping in the window breaks exactly where the layout measured it, word by word, line by line.",
        "\U0001F602\U0001F602\U0001F602",
    ];

    private static void Bubble(Scene scene, View content, ITextMeasure measure, int index)
    {
        const float bubbleWidth = 640;
        const float pad = 28;
        var text = Lines[index % Lines.Length];
        var style = new TextStyle(40);
        // Measured at the width the label will really have, 640 - 2 × 28 = 584. The style's size
        // is handed to the label below; if the two differed, the text would no longer fit its row.
        var size = measure.Measure(text, style, bubbleWidth - (2 * pad));
        // Rows 1, 4, 7 and so on are the phone owner's: right-aligned, blue, with white text.
        var mine = index % 3 == 1;
        // The column forces the row to full width, so the bubble is a child of its own that can be
        // narrower and sit at one side.
        var row = scene.CreateView($"Row{index}", content);
        var element = row.AddComponent<LayoutElement>();
        element.PreferredHeight = size.Y + (2 * pad);

        var bubble = scene.CreateView("Bubble", row);
        // The extra unit gives the label slight slack, so rounding cannot push its last word onto
        // a new line. Text 200 wide gives a bubble of 257 and a label of 201; text at the full 584
        // is capped at 640.
        var width = MathF.Min(bubbleWidth, size.X + (2 * pad) + 1);
        // Equal x for both anchors and the pivot pins the bubble to one edge of the row, while the
        // y anchors 0 and 1 stretch it to the row's height.
        bubble.SetAnchors(new Vector2(mine ? 1 : 0, 0), new Vector2(mine ? 1 : 0, 1));
        bubble.Pivot = new Vector2(mine ? 1 : 0, 0.5f);
        bubble.SizeOffset = new Vector2(width, 0);
        var image = bubble.AddComponent<Image>();
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = 32;
        image.Color = mine ? Color.FromBytes(52, 120, 246) : Color.FromBytes(229, 231, 236);
        var labelView = scene.CreateView("Text", bubble);
        labelView.StretchToParent(pad, pad, pad, pad);
        var label = labelView.AddComponent<Label>();
        label.Text = text;
        label.FontSize = style.FontSize;
        label.Color = mine ? Color.White : Ink;
    }

    private static void TopBar(Scene scene)
    {
        var bar = Box(scene, "TopBar", null, new RectF(-540, 860, 1080, 100));
        var image = bar.AddComponent<Image>();
        image.Color = Color.FromBytes(30, 41, 59);
        var title = scene.CreateView("Title", bar);
        title.StretchToParent();
        var label = title.AddComponent<Label>();
        label.Text = "ChatPhone \u00b7 showcase";
        label.Bold = true;
        label.FontSize = 44;
        label.Color = Color.White;
        label.HorizontalAlign = HorizontalAlign.Center;
        label.VerticalAlign = VerticalAlign.Middle;
    }

    private static void GlyphLabel(Scene scene)
    {
        var view = Box(scene, "Glyphs", null, new RectF(GlyphTopLeft.X, GlyphTopLeft.Y - 100, 1000, 100));
        var label = view.AddComponent<Label>();
        // The constant is a verbatim string, so without this call the label would show the
        // backslash codes themselves.
        label.Text = TextFixUp.Apply(GlyphEscapes);
        label.FontSize = GlyphFontSize;
        label.Wrap = false;
        label.Color = Ink;
    }

    private static void Pictures(Scene scene)
    {
        var avatar = Box(scene, "Avatar", null, new RectF(-500, 520, 160, 160));
        var a = avatar.AddComponent<Image>();
        a.Picture = Avatar;
        a.Shape = ImageShape.Circle;

        // The same picture record, shared, tinted and smaller.
        var tinted = Box(scene, "AvatarTinted", null, new RectF(-320, 560, 100, 100));
        var t = tinted.AddComponent<Image>();
        t.Picture = Avatar;
        t.Shape = ImageShape.Circle;
        t.Color = Color.FromBytes(150, 200, 255);

        var photo = Box(scene, "Photo", null, new RectF(-170, 520, 320, 180));
        // A turned frame is not upright, so the surface skips pixel snapping and draws the picture
        // from a masked copy whose transparent ring smooths the slanted edges.
        photo.Rotation = -6;
        var p = photo.AddComponent<Image>();
        p.Picture = Landscape;
        p.Shape = ImageShape.RoundedRectangle;
        p.CornerRadius = 24;

        var badge = Box(scene, "Badge", null, new RectF(200, 560, 120, 120));
        var b = badge.AddComponent<Image>();
        b.Shape = ImageShape.Circle;
        b.Color = Color.FromBytes(239, 68, 68);
        // A child of the badge, so the number grows and shrinks with the circle.
        var count = scene.CreateView("Count", badge);
        count.StretchToParent();
        var c = count.AddComponent<Label>();
        c.Text = "3";
        c.Bold = true;
        c.FontSize = 56;
        c.Color = Color.White;
        c.HorizontalAlign = HorizontalAlign.Center;
        c.VerticalAlign = VerticalAlign.Middle;
        var animator = badge.AddComponent<ViewAnimator>();
        // The first and last keys are equal, so the loop restarts without a jump. At 0.6 the
        // 120-unit badge is 134.4 wide. DefaultState must repeat the name given here.
        animator.AddState(new AnimationClip("Pulse", loop: true).AddScale(0, 1, 1).AddScale(0.6f, 1.12f, 1.12f).AddScale(1.2f, 1, 1));
        animator.DefaultState = "Pulse";

        for (var i = 0; i < Icons.Length; i++)
        {
            var icon = Box(scene, $"Icon{i}", null, new RectF(-500 + (i * 150), 180, 120, 120));
            var ii = icon.AddComponent<Image>();
            ii.Picture = Icons[i];
            ii.Shape = ImageShape.RoundedRectangle;
            ii.CornerRadius = 28;
        }

        // A faded panel: everything below the group is drawn at half alpha.
        var faded = Box(scene, "Faded", null, new RectF(340, 520, 180, 200));
        // The alpha is multiplied into the colour of each item as it is drawn, so panel and text
        // are faded separately and the text blends over an already faded panel.
        var group = faded.AddComponent<FadeGroup>();
        group.Alpha = 0.5f;
        var fi = faded.AddComponent<Image>();
        fi.Shape = ImageShape.RoundedRectangle;
        fi.CornerRadius = 28;
        fi.Color = Color.FromBytes(124, 58, 237);
        var ft = scene.CreateView("Text", faded);
        ft.StretchToParent(12, 12, 12, 12);
        var fl = ft.AddComponent<Label>();
        fl.Text = "half faded \u2728";
        fl.FontSize = 34;
        fl.Color = Color.White;
        fl.HorizontalAlign = HorizontalAlign.Center;
        fl.VerticalAlign = VerticalAlign.Middle;
    }

    private static void Controls(Scene scene)
    {
        var buttonView = Box(scene, "Button", null, new RectF(ButtonCentre.X - 220, ButtonCentre.Y - 60, 440, 120));
        var image = buttonView.AddComponent<Image>();
        image.Shape = ImageShape.RoundedRectangle;
        // Half the height of 120, which makes both ends full semicircles.
        image.CornerRadius = 60;
        image.Color = ButtonColor;
        var caption = scene.CreateView("Caption", buttonView);
        caption.StretchToParent();
        var label = caption.AddComponent<Label>();
        label.Text = "Tap me";
        label.FontSize = 48;
        label.Bold = true;
        label.Color = Color.White;
        label.HorizontalAlign = HorizontalAlign.Center;
        label.VerticalAlign = VerticalAlign.Middle;
        var button = buttonView.AddComponent<Button>();
        button.TargetImage = image;
        // Captured by the handler below, so the count lasts as long as the button and starts at
        // zero in each scene built.
        var taps = 0;
        button.onClick.Add(() =>
        {
            taps++;
            image.Color = ClickedColor;
            label.Text = $"Tapped \u00d7{taps}";
            Log.Info(ButtonClickedLine);
        });

        // Toggle: a rounded box with a check mark shown while on.
        var toggleView = Box(scene, "Toggle", null, new RectF(40, 390, 100, 100));
        var box = toggleView.AddComponent<Image>();
        box.Shape = ImageShape.RoundedRectangle;
        box.CornerRadius = 22;
        box.Color = Color.FromBytes(203, 213, 225);
        var check = scene.CreateView("Checkmark", toggleView);
        check.StretchToParent(14, 14, 14, 14);
        var ci = check.AddComponent<Image>();
        ci.Shape = ImageShape.RoundedRectangle;
        ci.CornerRadius = 14;
        ci.Color = ClickedColor;
        // The mark covers the middle 72 units of the box; ignoring the pointer lets presses there
        // reach the toggle's own image.
        ci.ReceivesPointer = false;
        var toggle = toggleView.AddComponent<Toggle>();
        toggle.TargetImage = box;
        toggle.Checkmark = check;
        // Set once the check mark is assigned, so the toggle has something to show for its state.
        toggle.IsOn = true;

        // Slider: a track, a fill up to the value and a round handle.
        var sliderView = Box(scene, "Slider", null, new RectF(180, 420, 340, 40));
        var track = sliderView.AddComponent<Image>();
        track.Shape = ImageShape.RoundedRectangle;
        track.CornerRadius = 20;
        track.Color = Color.FromBytes(203, 213, 225);
        var fill = scene.CreateView("Fill", sliderView);
        fill.StretchToParent();
        var fillImage = fill.AddComponent<Image>();
        fillImage.Shape = ImageShape.RoundedRectangle;
        fillImage.CornerRadius = 20;
        fillImage.Color = ButtonColor;
        fillImage.ReceivesPointer = false;
        var handle = scene.CreateView("Handle", sliderView);
        // Larger than the 40-unit track, so the handle stands out 12 units above and below it.
        handle.SizeOffset = new Vector2(64, 64);
        var handleImage = handle.AddComponent<Image>();
        handleImage.Shape = ImageShape.Circle;
        handleImage.Color = Color.White;
        var slider = sliderView.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.TargetImage = handleImage;
        // Comes after the fill and handle are assigned, so the value has parts to act on.
        slider.Value = 0.65f;

        var volume = Box(scene, "SliderLabel", null, new RectF(180, 330, 340, 60));
        var vl = volume.AddComponent<Label>();
        vl.Text = "Effects volume \u266a";
        vl.FontSize = 36;
        vl.Color = Ink;
    }

    /// <summary>A view placed over a rectangle of the scene (lower-left corner, size), anchored at the canvas's centre.</summary>
    private static View Box(Scene scene, string name, View? parent, RectF rect)
    {
        var view = scene.CreateView(name, parent);
        view.SizeOffset = rect.Size;
        // Positions go by the centre: the button's rectangle (-480, 380, 440, 120) yields (-260,
        // 440), which is ButtonCentre again. The callers here pass no parent, which is why their
        // rectangles can be read as scene coordinates.
        view.LocalPosition = new Vector3(rect.Center, 0);
        return view;
    }
}
