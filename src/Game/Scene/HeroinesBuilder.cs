/*
 * Builds the heroine screen's view tree and hands its parts to the objects that run it afterwards:
 * HeroineScreen receives the strip, dots, pills and card prompts, and VornManager receives the
 * cards, the gallery and the about prompt. Build is the entry point; it collects the progress
 * nodes, lays out the strip, adds a card per name in VornManager.HeroineNames, then adds the
 * footer, the gallery and the about prompt. Later siblings cover earlier ones, so that sequence
 * matters. The manager's progress charts must already be filled, because each card looks up its
 * starting node in them.
 */
using System.Numerics;
using ChatPhone.Game.Content;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;
using View = ChatPhone.Platform.Scenes.View;

namespace ChatPhone.Game.Scene;

/// <summary>
/// The heroine screen: five cards in a swiped strip (the Halloween night behind its own pill),
/// each with her picture, gallery counter and route button; a prompt per card; the heroine
/// gallery over the cards; and a short note on what assignments are.
/// </summary>
public sealed class HeroinesBuilder(PlatformScene scene, ContentPack pack, TemplateBuilder templates)
{
    /// <summary>
    /// Used twice, as the bottom inset of the card viewport and as the height of the footer strip,
    /// so the two meet without overlapping.
    /// </summary>
    public const float FooterHeight = 250;
    public const float CardInset = 48;
    /// <summary>
    /// Also places the text below the picture: the name starts at 860 + 60 = 920 from the panel's
    /// top and, being 80 high, ends at 1000, where the tagline begins.
    /// </summary>
    public const float PictureHeight = 860;
    public const float TutorialNoteHeight = 80;
    public const float TutorialNoteOffset = 30;
    public const float TutorialNoteFontSize = 32;
    public const string AboutTitle = "Assignments";
    public const string AboutText = "Each heroine's story is an assignment. Begin one from its first day, or switch back to one you have started: it goes on where you left it.";
    public const string HalloweenPillText = "Halloween night";
    public const string EveryonePillText = "All heroines";
    public static readonly Color CardColor = Color.White;
    public static readonly Color PictureBackground = Color.FromBytes(224, 228, 236);
    /// <summary>
    /// Partly transparent (alpha 0.72) because the counter and the next-picture button lie on top
    /// of the picture.
    /// </summary>
    public static readonly Color BadgeColor = new(0.08f, 0.09f, 0.14f, 0.72f);
    public static readonly Color ArrowHover = Color.FromBytes(206, 212, 224);

    /// <summary>
    /// Call once per window: each call appends another set of cards to vorn.HeroineCards and
    /// another screen component to the window.
    /// </summary>
    public void Build(VornManager vorn, View window, View body)
    {
        var screen = window.AddComponent<HeroineScreen>();
        screen.vorn = vorn;
        // Read once and shared by the cards; nodes added to a chart after this point are not
        // found.
        var nodes = AllNodes(vorn);

        var viewport = ViewKit.Fill(scene, body, "Cards", 0, FooterHeight, 0, 0);
        ViewKit.AddImage(viewport, PhoneLook.WindowBackground, receivesPointer: true);
        viewport.AddComponent<ClipRect>();
        var content = scene.CreateView("Strip", viewport);
        // Anchored and pivoted at the left edge, so the strip grows to the right as cards are
        // added. The row takes each card's preferred width, one canvas width, and the fitter sums
        // them: five cards make a strip five canvas widths long.
        content.SetAnchors(new Vector2(0, 0), new Vector2(0, 1));
        content.Pivot = new Vector2(0, 0.5f);
        var row = content.AddComponent<HorizontalLayoutGroup>();
        row.ControlChildWidth = true;
        row.ControlChildHeight = true;
        row.ForceExpandHeight = true;
        content.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Vertical = false;
        scroll.Inertia = false;
        var strip = viewport.AddComponent<SwipeSnap>();
        strip.ContentTransform = content;
        strip.scrollRect = scroll;
        // HeroineScreen.OnCreate subscribes its page dots to the strip only if this is already
        // set, so the assignment has to come before that call.
        screen.strip = strip;

        // Has to precede the card loop, since Card falls back to this picture for a heroine
        // without pictures of her own.
        vorn.GIlockedSprite = pack.PictureOf(pack.Manifest.LockedPicture);
        // A manifest heroine outside HeroineNames gets no card; the error names her and lists the
        // accepted names, and the build goes on.
        foreach (var unknown in pack.Manifest.Heroines.Where(h => !VornManager.HeroineNames.Contains(h.Name)))
        {
            Log.Error($"Content manifest: heroine {unknown.Name} is not one of {string.Join(", ", VornManager.HeroineNames)}; left out");
        }

        foreach (var (name, index) in VornManager.HeroineNames.Select((n, i) => (n, i)))
        {
            // A name the manifest lacks still gets a card, from an entry holding only the name, so
            // card order and count follow HeroineNames and stay in step with the footer's dots. If
            // the manifest repeats a name, the first entry wins.
            var entry = pack.Manifest.Heroines.FirstOrDefault(h => h.Name == name) ?? new HeroineEntry { Name = name };
            vorn.HeroineCards.Add(Card(content, body, screen, vorn, entry, nodes));
        }

        Footer(body, screen, strip);
        Gallery(vorn, body, screen);
        vorn.HeroineRoutePrompt = About(body);
        // The prompts cover everything of the screen, the footer and the gallery included.
        foreach (var prompt in screen.cardPrompts)
        {
            prompt.SetAsLastChild();
        }
    }

    /// <summary>
    /// Builds one page of the strip and wires its views into the HeroineVornCard, which is created
    /// first because the buttons below take its methods as click handlers. Most views go under the
    /// strip, but the prompt goes under body.
    /// </summary>
    private HeroineVornCard Card(View strip, View body, HeroineScreen screen, VornManager vorn, HeroineEntry entry, List<ProgNode> nodes)
    {
        var tab = scene.CreateView("Card " + entry.Name, strip);
        tab.AddComponent<LayoutElement>().PreferredWidth = PhoneLook.CanvasSize.X;
        var card = tab.AddComponent<HeroineVornCard>();
        card.route = entry.Route;
        // Exact match of the node's knotPath with the manifest's Start, the first match winning.
        // Without a match the card is still built with a null StartingNode; the error is logged
        // only when Start is not empty, so a heroine with no start yet stays quiet.
        card.StartingNode = nodes.FirstOrDefault(n => n.knotPath == entry.Start);
        if (card.StartingNode is null && entry.Start.Length > 0)
        {
            Log.Error($"Content manifest: heroine {entry.Name} starts at checkpoint {entry.Start}, which has no progress node");
        }

        // Pictures that cannot be resolved are dropped here, so with three listed and one missing
        // the card cycles through two. VornSprites never ends up empty, though its single fallback
        // element is null when the locked picture is missing too.
        var pictures = entry.Pictures.Select(p => pack.PictureOf(p)).OfType<Picture>().ToArray();
        // A heroine the content has no picture of yet shows the lock picture (or her blank frame).
        card.VornSprites = pictures.Length > 0 ? pictures : [vorn.GIlockedSprite!];

        var panel = ViewKit.Fill(scene, tab, "Panel", CardInset, CardInset, CardInset, CardInset);
        var panelImage = ViewKit.AddImage(panel, CardColor);
        panelImage.Shape = ImageShape.RoundedRectangle;
        panelImage.CornerRadius = 44;

        var frame = ViewKit.TopStrip(scene, panel, "Picture", PictureHeight, 36);
        frame.SizeOffset = new Vector2(-72, PictureHeight);
        var frameImage = ViewKit.AddImage(frame, PictureBackground);
        frameImage.Shape = ImageShape.RoundedRectangle;
        frameImage.CornerRadius = 32;
        var picture = ViewKit.Fill(scene, frame, "Image");
        card.VornImage = ViewKit.AddImage(picture, Color.White);
        card.VornImage.PreserveAspect = true;
        card.VornImage.Shape = ImageShape.RoundedRectangle;
        card.VornImage.CornerRadius = 32;

        var badge = ViewKit.Box(scene, frame, "Counter", new Vector2(190, 70), new Vector2(1, 1), new Vector2(-125, -55));
        var badgeImage = ViewKit.AddImage(badge, BadgeColor);
        badgeImage.Shape = ImageShape.RoundedRectangle;
        badgeImage.CornerRadius = 35;
        card.GalleryUnlockCounter1 = ViewKit.LabelIn(scene, badge, "Label", "0/0", 32, Color.White, HorizontalAlign.Center);
        card.GalleryUnlockCounter1.Bold = true;

        var iterate = ViewKit.Box(scene, frame, "NextPicture", new Vector2(96, 96), new Vector2(1, 0), new Vector2(-78, 78));
        var iterateImage = ViewKit.AddButton(iterate, BadgeColor, card.IterateSprite).GetComponent<Image>()!;
        iterateImage.Shape = ImageShape.Circle;
        ViewKit.LabelIn(scene, iterate, "Label", "↻", 52, Color.White, HorizontalAlign.Center).Wrap = false;
        card.IterateSpriteButton = iterate;

        // The display name is only for showing: it heads the card, the prompt and the gallery.
        // Lookups keep using entry.Name, which is why OpenGallery is given both.
        var display = string.IsNullOrEmpty(entry.DisplayName) ? entry.Name : entry.DisplayName;
        var name = ViewKit.TopStrip(scene, panel, "Name", 80, PictureHeight + 60);
        name.SizeOffset = new Vector2(-80, 80);
        ViewKit.AddLabel(name, display, 52, PhoneLook.InkDark, HorizontalAlign.Left, VerticalAlign.Middle).Bold = true;
        var tagline = ViewKit.TopStrip(scene, panel, "Tagline", 60, PictureHeight + 140);
        tagline.SizeOffset = new Vector2(-80, 60);
        ViewKit.AddLabel(tagline, entry.Tagline, 32, PhoneLook.InkSoft, HorizontalAlign.Left, VerticalAlign.Middle);

        var gallery = PromptCard.Pill(scene, panel, "GalleryButton", "Gallery", PromptCard.CancelColor, PhoneLook.InkDark, new Vector2(-250, 180), new Vector2(300, 110));
        gallery.onClick.Add(() => screen.OpenGallery(entry.Name, display));
        // Relies on PromptCard.Pill making the caption its first child. The caption gives up 110
        // units on the right of the 300 wide pill to make room for the counter, which fills the
        // span from 170 to 280.
        var galleryLabel = gallery.View.GetChild(0);
        galleryLabel.StretchToParent(0, 0, 110, 0);
        var count = ViewKit.Fill(scene, gallery.View, "Count", 170, 0, 20, 0);
        card.GalleryUnlockCounter2 = ViewKit.AddLabel(count, "0/0", 32, PhoneLook.Accent, HorizontalAlign.Center, VerticalAlign.Middle);
        card.GalleryUnlockCounter2.Bold = true;

        var button = PromptCard.Pill(scene, panel, "RouteButton", card.StartAssignmentLabel, card.StartButtonActiveColor, card.StartButtonLabelColor, new Vector2(155, 180), new Vector2(500, 110));
        button.DisabledColor = Color.White;
        button.onClick.Add(card.RouteActivationButton);
        card.routeActivationButton = button;
        card.routeActivationButtonText = button.View.GetComponentInChildren<Label>(includeInactive: true);
        TutorialNote(tab, panel);

        // Parented to body and not to the card, since the strip's viewport clips its content and
        // scrolls it. Adding the root to cardPrompts lets HeroineScreen.Show close it on each
        // opening and lets Build raise it to the top. The confirm button gets no handler here; it
        // is handed to the card.
        var prompt = PromptCard.Build(scene, body, "RoutePrompt " + entry.Name, display, HeroineVornCard.StartPromptText, "Go", PhoneLook.Accent);
        prompt.Body.Wrap = true;
        card.VornRouteStartButtonPrompt = prompt.Root;
        card.PromptButton = prompt.Confirm;
        card.PromptTextField = prompt.Body;
        screen.cardPrompts.Add(prompt.Root);
        return card;
    }

    /// <summary>
    /// While the tutorial runs every route button is greyed: a line under the buttons says why.
    /// It sits inside the card, clear of the footer's arrows, pill and page dots.
    /// </summary>
    private void TutorialNote(View tab, View panel)
    {
        var note = ViewKit.BottomStrip(scene, panel, "EmptyNote", TutorialNoteHeight, TutorialNoteOffset);
        note.SizeOffset = new Vector2(-80, TutorialNoteHeight);
        var label = ViewKit.LabelIn(scene, note, "Text", PhoneLook.HeroinesEmptyText, TutorialNoteFontSize, PhoneLook.InkSoft, HorizontalAlign.Center);
        label.Wrap = false;
        var empty = tab.AddComponent<EmptyNote>();
        empty.note = note;
        // For this note "empty" means the tutorial flag is non-zero. The preference is read at
        // each call, so the answer follows the flag without rebuilding the card.
        empty.isEmpty = () => GameServices.Prefs(scene).GetInt(ChatManager.TutorialKey) != 0;
    }

    /// <summary>
    /// Fills screen.dots in name order, which HeroineScreen relies on: it lights the dot whose
    /// position equals the selected tab index and hides dots beyond the number of cards in the
    /// strip.
    /// </summary>
    private void Footer(View body, HeroineScreen screen, SwipeSnap strip)
    {
        var footer = ViewKit.BottomStrip(scene, body, "Footer", FooterHeight);
        var dots = ViewKit.TopStrip(scene, footer, "Dots", 50, 10);
        for (var i = 0; i < VornManager.HeroineNames.Length; i++)
        {
            // Dots stand 44 apart around index 2: index 0 lands at -88, index 2 at 0 and index 4
            // at 88. The row is centred only for five names, so change the 2 if their number
            // changes.
            var dot = ViewKit.Box(scene, dots, "Dot" + i, new Vector2(22, 22), new Vector2(0.5f, 0.5f), new Vector2((i - 2) * 44, 0));
            var image = ViewKit.AddImage(dot, HeroineScreen.DotOff);
            image.Shape = ImageShape.Circle;
            screen.dots.Add(image);
        }

        foreach (var (name, text, x, slide) in new (string, string, float, Action)[] { ("Previous", "‹", -420, strip.SlidePrevious), ("Next", "›", 420, strip.SlideNext) })
        {
            var arrow = PromptCard.Pill(scene, footer, name, text, PromptCard.CancelColor, PhoneLook.InkDark, new Vector2(x, 60), new Vector2(110, 110));
            arrow.onClick.Add(slide);
            arrow.View.AddComponent<ButtonInteraction>().hoverColor = ArrowHover;
        }
        var halloween = PromptCard.Pill(scene, footer, "HalloweenPill", HalloweenPillText, Color.FromBytes(255, 138, 61), Color.White, new Vector2(0, 60), new Vector2(440, 110));
        halloween.onClick.Add(() => screen.Show(halloween: true));
        // Shares its place and size with the Halloween pill. HeroineScreen.Show keeps exactly one
        // of the two active, and this one starts hidden because the screen opens on the full set
        // of heroines.
        var everyone = PromptCard.Pill(scene, footer, "EveryonePill", EveryonePillText, PromptCard.CancelColor, PhoneLook.InkDark, new Vector2(0, 60), new Vector2(440, 110));
        everyone.onClick.Add(() => screen.Show(halloween: false));
        everyone.View.SetActive(false);
        screen.halloweenPill = halloween.View;
        screen.everyonePill = everyone.View;

        var about = ViewKit.Box(scene, dots, "AboutButton", new Vector2(64, 64), new Vector2(1, 0.5f), new Vector2(-80, 0));
        // The prompt is looked up at the click, not captured, because Build assigns
        // HeroineRoutePrompt only after the footer is made.
        var aboutImage = ViewKit.AddButton(about, PromptCard.BackdropColor, () => screen.vorn?.HeroineRoutePrompt?.SetActive(true)).GetComponent<Image>()!;
        aboutImage.Shape = ImageShape.Circle;
        ViewKit.LabelIn(scene, about, "Label", "?", 36, Color.White, HorizontalAlign.Center).Bold = true;
    }

    /// <summary>
    /// Turns the two-button prompt into a plain notice: the cancel button is hidden, and the
    /// confirm button moves to the middle and just closes it. It is not in cardPrompts, so
    /// HeroineScreen.Show leaves it as it is.
    /// </summary>
    private View About(View body)
    {
        var prompt = PromptCard.Build(scene, body, "HeroineRoutePrompt", AboutTitle, AboutText, "Got it", PhoneLook.Accent);
        prompt.Body.View.SizeOffset = new Vector2(-100, 260);
        prompt.Cancel.View.SetActive(false);
        prompt.Confirm.View.AnchoredPosition = new Vector2(0, 90);
        prompt.Confirm.onClick.Add(() => prompt.Root.SetActive(false));
        return prompt.Root;
    }

    /// <summary>
    /// Builds the gallery once for all heroines, as a hidden panel over cards and footer.
    /// HeroineScreen.OpenGallery has the manager load one heroine's items, sets the title and
    /// activates the panel through vorn.VornGalleryGO; the back button only deactivates it. The
    /// background receives the pointer so that touches stop here and do not reach the cards
    /// beneath.
    /// </summary>
    private void Gallery(VornManager vorn, View body, HeroineScreen screen)
    {
        var panel = ViewKit.Fill(scene, body, "VornGallery");
        ViewKit.AddImage(panel, PhoneLook.WindowBackground, receivesPointer: true);
        var bar = ViewKit.TopStrip(scene, panel, "Bar", 120);
        ViewKit.AddImage(bar, Color.White);
        var back = ViewKit.Box(scene, bar, "Back", new Vector2(200, 100), new Vector2(0, 0.5f), new Vector2(120, 0));
        ViewKit.AddButton(back, Color.Clear, () => panel.SetActive(false));
        ViewKit.LabelIn(scene, back, "Label", "‹ Back", 36, PhoneLook.Accent, HorizontalAlign.Left).Bold = true;
        screen.galleryTitle = ViewKit.LabelIn(scene, bar, "Title", string.Empty, 40, PhoneLook.InkDark, HorizontalAlign.Center);
        screen.galleryTitle.Bold = true;
        var list = ViewKit.Fill(scene, panel, "List", 0, 0, 0, 120);
        var grid = ViewKit.Fill(scene, list, "Viewport");
        ViewKit.AddImage(grid, PhoneLook.WindowBackground, receivesPointer: true);
        grid.AddComponent<ClipRect>();
        var scroll = grid.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        // Starts with no height and is sized by FitHeight from its tiles, which gives the vertical
        // scroll its range.
        var content = ViewKit.TopStrip(scene, grid, "Tiles", 0);
        var layout = content.AddComponent<GridLayoutGroup>();
        layout.CellSize = PhoneLook.GalleryCell;
        layout.Spacing = PhoneLook.GallerySpacing;
        layout.Padding = PhoneLook.GalleryPadding;
        ViewKit.FitHeight(content);
        scroll.Content = content;
        scroll.Viewport = grid;
        vorn.VornGalleryGO = panel;
        vorn.VornGalleryViewport = content;
        vorn.vornGITemplate = templates.GalleryTile();
        panel.SetActive(false);
    }

    /// <summary>
    /// Takes direct children of the charts only and skips charts that are null and children without
    /// a ProgNode. The order of the charts matters when two nodes share a knotPath, since Card
    /// takes the first one in this list.
    /// </summary>
    private static List<ProgNode> AllNodes(VornManager vorn) =>
        new[] { vorn.RachelProgChart, vorn.LisaProgChart, vorn.AliceProgChart, vorn.HalloweenProgChart, vorn.AshleyProgChart }
            .Where(c => c is not null)
            .SelectMany(c => c!.Children.Select(v => v.GetComponent<ProgNode>()).OfType<ProgNode>())
            .ToList();
}
