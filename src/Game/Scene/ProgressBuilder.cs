/*
 * Turns the manifest's progress entries into charts of checkpoint nodes with tabs above them, and
 * its endings into tiles that point at those nodes. Charts must run before Endings: it stores the
 * charts on the VornManager, and Endings reads them back from there to match each tile to a node
 * by checkpoint. A checkpoint's text before its first dot is its route, which decides whether a
 * chart gets a tab. The jump prompt takes its warning text from NoteForRoute, which looks up the
 * chats that a restart empties.
 */
using System.Numerics;
using ChatPhone.Game.Content;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Scene;

/// <summary>
/// Builds the progress charts (one per heroine, a node per checkpoint of the manifest) and the
/// endings screen (a tile per ending, reached when its checkpoint's node is lit).
/// </summary>
public sealed class ProgressBuilder(PlatformScene scene, ContentPack pack)
{
    /// <summary>The charts the progress manager knows, in the manifest's chart names.</summary>
    public static readonly string[] ChartNames = ["Rachel", "Lisa", "Alice", "Halloween", "Ashley"];

    /// <summary>
    /// The tab strip's height is also the top inset of the viewport and of the empty text, so that
    /// both begin where the strip ends.
    /// </summary>
    public const float TabsHeight = 120;
    public const string NoChartText = "Checkpoints show here once an assignment has begun.";

    /// <summary>
    /// The progress screen: a row of tabs (one per chart with a written route), the charts as the
    /// direct children of the scroll view's viewport (the selected one is what it scrolls), and
    /// the jump prompt over them.
    /// </summary>
    public void Charts(VornManager vorn, View window, View body)
    {
        vorn.ProgScreenGO = window;
        var viewport = ViewKit.Fill(scene, body, "ProgScreenViewport", 0, 0, 0, TabsHeight);
        ViewKit.AddImage(viewport, PhoneLook.WindowBackground, receivesPointer: true);
        viewport.AddComponent<ClipRect>();
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        scroll.Viewport = viewport;
        vorn.ProgScreenViewport = viewport;
        vorn.ProgScreenScrollRect = scroll;
        // A chart is made for each known name even if the manifest has no entry for it, so none of
        // the five fields stays null. A new name in ChartNames also needs a field here and a place
        // in AllNodes, or endings would not find its nodes.
        var charts = ChartNames.ToDictionary(n => n, n => Chart(viewport, n), StringComparer.Ordinal);
        vorn.RachelProgChart = charts["Rachel"];
        vorn.LisaProgChart = charts["Lisa"];
        vorn.AliceProgChart = charts["Alice"];
        vorn.HalloweenProgChart = charts["Halloween"];
        vorn.AshleyProgChart = charts["Ashley"];

        var tabs = window.AddComponent<ChartTabs>();
        tabs.vorn = vorn;
        var row = ViewKit.TopStrip(scene, body, "Tabs", TabsHeight);
        ViewKit.AddImage(row, Platform.Mathematics.Color.White);
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Padding = new Padding(20, 20, 18, 18);
        layout.Spacing = 12;
        layout.ControlChildWidth = true;
        layout.ControlChildHeight = true;
        layout.ForceExpandWidth = true;
        layout.ForceExpandHeight = true;
        foreach (var entry in pack.Manifest.Progress)
        {
            // An entry for an unknown chart is logged and skipped with its nodes, so an ending
            // that names one of those checkpoints will find no node either.
            if (!charts.TryGetValue(entry.Chart, out var chart))
            {
                Log.Error($"Content manifest: progress chart {entry.Chart} is not one of {string.Join(", ", ChartNames)}; left out");
                continue;
            }

            var title = string.IsNullOrEmpty(entry.Title) ? entry.Chart : entry.Title;
            // Child 0 is the title that Chart creates first, and nodes are appended after it.
            // Putting anything before the title would break this line.
            chart.GetChild(0).GetComponent<Label>()!.Text = title;
            foreach (var node in entry.Nodes)
            {
                Node(chart, node);
            }

            // The tab takes the route of the first node whose route exists in the pack. With nodes
            // one.a and two.b and only the route two written, the tab gets two. If none is
            // written, the chart keeps its nodes but has no tab.
            var route = entry.Nodes.Select(n => RouteOf(n.Checkpoint)).FirstOrDefault(Written);
            if (route is not null)
            {
                Tab(row, tabs, chart, route, title);
            }
        }

        var empty = ViewKit.Fill(scene, body, "Empty", 80, 0, 80, TabsHeight);
        ViewKit.AddLabel(empty, NoChartText, PhoneLook.ProgressLabelFontSize, PhoneLook.InkSoft, HorizontalAlign.Center, VerticalAlign.Middle);
        tabs.EmptyText = empty;
        // With no tabs the strip is hidden.
        row.SetActive(tabs.Tabs.Count > 0);
        // The scroll view starts on the first tab's chart, in manifest order. Without tabs it
        // still gets a chart, so its content is not null, though that chart stays inactive as
        // Chart left it.
        scroll.Content = tabs.Tabs.Count > 0 ? tabs.Tabs[0].Chart : charts["Rachel"];
        // The prompt is created last so that it lies over the charts, the tabs and the empty text.
        vorn.nodeJumpPrompt = JumpPrompt(body);
    }

    /// <summary>The text under a jump prompt's question: the chats of other routes that the restart also empties.</summary>
    public string NoteForRoute(string route)
    {
        // A route without a reset entry yields an empty list, and chat names the manifest does not
        // know fall out at OfType, which drops nulls. Chats of the route itself are filtered out
        // because the first sentence of the note already covers them. A chat whose contact is
        // missing goes by its own name.
        var others = (RouteResetTable.Find(route)?.Chats ?? [])
            .Select(name => pack.Manifest.Chats.FirstOrDefault(c => c.ChatName == name))
            .OfType<ChatEntry>()
            .Where(c => c.RouteName != route)
            .Select(c => pack.Manifest.Contacts.FirstOrDefault(k => k.Name == c.Contact)?.DisplayName ?? c.ChatName)
            .ToList();
        var note = "The chats of this assignment start again empty; checkpoints you reached stay lit.";
        // With no other chats the plain sentence stands alone. With Lisa and Alice affected, the
        // note ends in "This also empties your chat with Lisa and Alice."
        return others.Count == 0 ? note : note + " This also empties your chat with " + string.Join(" and ", others) + ".";
    }

    /// <summary>The endings screen's tiles; each tile's node is the checkpoint node it names.</summary>
    public EndingItem[] Endings(View body, VornManager vorn)
    {
        var grid = ViewKit.Fill(scene, body, "Endings");
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = PhoneLook.EndingCell;
        layout.Spacing = PhoneLook.EndingSpacing;
        layout.Padding = PhoneLook.EndingPadding;
        // The nodes are collected once for all tiles, in chart order, so if two nodes carry the
        // same checkpoint the earlier one is used.
        var nodes = AllNodes(vorn);
        var tiles = new List<EndingItem>();
        for (var i = 0; i < pack.Manifest.Endings.Count; i++)
        {
            var entry = pack.Manifest.Endings[i];
            var node = nodes.FirstOrDefault(n => n.knotPath == entry.Checkpoint);
            // A missing node is logged but the tile is still made, so the array has one tile per
            // manifest ending and position i matches entry i.
            if (node is null)
            {
                Log.Error($"Content manifest: ending {i} names checkpoint {entry.Checkpoint}, which has no progress node");
            }

            tiles.Add(Tile(grid, i, entry, node));
        }

        return tiles.ToArray();
    }

    // The scene is still being built: the manager collects its node list only when it is created.
    private static List<ProgNode> AllNodes(VornManager vorn) =>
        new[] { vorn.RachelProgChart, vorn.LisaProgChart, vorn.AliceProgChart, vorn.HalloweenProgChart, vorn.AshleyProgChart }
            .Where(c => c is not null)
            .SelectMany(c => c!.Children.Select(v => v.GetComponent<ProgNode>()).OfType<ProgNode>())
            .ToList();

    /// <summary>
    /// The comparison is exact, case included, so a checkpoint must spell its route just as the
    /// pack does.
    /// </summary>
    private bool Written(string route) => pack.Routes.Any(r => r.name == route);

    /// <summary>
    /// Takes the part before the first dot: "intro.wake.up" gives "intro", and a checkpoint with no
    /// dot is its own route.
    /// </summary>
    private static string RouteOf(string checkpoint) => checkpoint.Split('.')[0];

    private void Tab(View row, ChartTabs tabs, View chart, string route, string title)
    {
        var view = scene.CreateView("Tab " + title, row);
        // The click handler keeps hold of the chart itself, not an index, so it selects the right
        // one whatever the order of the tabs. A new tab starts in the idle colour.
        var image = ViewKit.AddButton(view, ChartTabs.IdleColor, () => tabs.Select(chart)).GetComponent<Image>()!;
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = 40;
        var caption = ViewKit.LabelIn(scene, view, "Label", title, 30, PhoneLook.InkDark, HorizontalAlign.Center);
        caption.Bold = true;
        caption.Wrap = false;
        // The list order is the tab order, and its first entry decides which chart the scroll view
        // starts on.
        tabs.Tabs.Add((chart, route, image, caption));
    }

    private NodeJumpPrompt JumpPrompt(View body)
    {
        var card = PromptCard.Build(scene, body, "NodeJumpPrompt", string.Empty, NodeJumpPrompt.Question, "Restart", PhoneLook.Accent);
        var prompt = card.Root.AddComponent<NodeJumpPrompt>();
        prompt.CaptionField = card.Title;
        prompt.NoteField = card.Note;
        // Passed as a function, not as finished text, because the note depends on the route and no
        // route has been chosen while the scene is being built.
        prompt.NoteForRoute = NoteForRoute;
        card.Confirm.onClick.Add(prompt.CallbackToNode);
        prompt.ConfirmButton = card.Confirm;
        return prompt;
    }

    private View Chart(View viewport, string name)
    {
        // The strip starts with no height and FitHeight below makes it follow its content, so it
        // grows as nodes are added.
        var chart = ViewKit.TopStrip(scene, viewport, name, 0);
        // The column sets widths but not heights. The width of 1 given to the title and the nodes
        // is therefore stretched to the chart, while the height each one asks for is kept.
        ViewKit.AddColumn(chart, 0, PhoneLook.ChartPadding, controlWidth: true, controlHeight: false).ForceExpandWidth = true;
        ViewKit.FitHeight(chart);
        var title = scene.CreateView("Title", chart);
        title.SetSize(1, PhoneLook.ChartTitleHeight);
        ViewKit.AddLabel(title, name, PhoneLook.ChartTitleFontSize, PhoneLook.InkDark, HorizontalAlign.Left, VerticalAlign.Middle).Bold = true;
        // The charts all lie in the same place in the viewport, so each begins hidden and has to
        // be switched on when it is selected.
        chart.SetActive(false);
        return chart;
    }

    private void Node(View chart, ProgressNodeEntry entry)
    {
        var view = scene.CreateView(entry.Checkpoint, chart);
        view.SetSize(1, PhoneLook.ProgressNodeHeight);
        view.AddComponent<FadeGroup>();
        var node = view.AddComponent<ProgNode>();
        node.persistent = entry.Persistent;
        node.knotPath = entry.Checkpoint;
        // Both values come from the checkpoint: for "intro.wake" the route is "intro", and
        // routeWritten is true only if the pack has a route of that name.
        node.route = RouteOf(entry.Checkpoint);
        node.routeWritten = Written(node.route);
        node.chatsToSetOn = entry.ChatsToSetOn.ToArray();
        // The clear image shows nothing but receives the pointer, so the whole row can be tapped
        // and not just its dot.
        ViewKit.AddImage(view, Platform.Mathematics.Color.Clear, receivesPointer: true);
        view.AddComponent<Button>().onClick.Add(node.CallPrompt);

        // The rod is centred on the dot: with a dot left of 40 and a size of 30, both sit at 55.
        // It spans the full row height and is created before the dot, so the dot is drawn over it.
        var rod = ViewKit.Box(scene, view, "Rod", new Vector2(PhoneLook.ProgressRodWidth, PhoneLook.ProgressNodeHeight), new Vector2(0, 0.5f), new Vector2(PhoneLook.ProgressDotLeft + (PhoneLook.ProgressDotSize / 2), 0));
        ViewKit.AddImage(rod, PhoneLook.ProgressRodColor);
        node.rodOfAtos = rod;

        var dot = Dot(view, "Dot");
        node.image = ViewKit.AddImage(dot, PhoneLook.ProgressDotColor, receivesPointer: true);
        node.image.Shape = ImageShape.Circle;
        var label = ViewKit.Fill(scene, view, "Label", PhoneLook.ProgressLabelLeft);
        node.text = ViewKit.AddLabel(label, entry.Label, PhoneLook.ProgressLabelFontSize, PhoneLook.InkDark, HorizontalAlign.Left, VerticalAlign.Middle);

        // The cover is created last so that it lies over the real dot and label. Its own dot and
        // label use the same offsets, so they fall exactly on the ones they hide; change both sets
        // together.
        var cover = ViewKit.Fill(scene, view, "Cover");
        var coverDot = Dot(cover, "CoverDot");
        ViewKit.AddImage(coverDot, PhoneLook.ProgressCoverColor).Shape = ImageShape.Circle;
        var coverLabel = ViewKit.Fill(scene, cover, "CoverLabel", PhoneLook.ProgressLabelLeft);
        ViewKit.AddLabel(coverLabel, PhoneLook.ProgressCoverText, PhoneLook.ProgressLabelFontSize, PhoneLook.InkSoft, HorizontalAlign.Left, VerticalAlign.Middle);
        node.cover = cover;
    }

    private View Dot(View parent, string name)
    {
        // Shared by the node and its cover so the two dots coincide. It only places a box; the
        // caller adds the image and its shape.
        return ViewKit.Box(scene, parent, name, new Vector2(PhoneLook.ProgressDotSize, PhoneLook.ProgressDotSize), new Vector2(0, 0.5f), new Vector2(PhoneLook.ProgressDotLeft + (PhoneLook.ProgressDotSize / 2), 0));
    }

    private EndingItem Tile(View grid, int index, EndingEntry entry, ProgNode? node)
    {
        var view = scene.CreateView($"Ending{index}", grid);
        var tile = view.AddComponent<EndingItem>();
        // The node may be null when the manifest names an unknown checkpoint, so code that reads
        // it must allow for that.
        tile.edNode = node;
        tile.EndingBGImage = ViewKit.AddImage(view, PhoneLook.EndingUnlockedColor);
        tile.EndingBGImage.CornerRadius = PhoneLook.EndingCornerRadius;
        var inset = PhoneLook.EndingPictureInset;
        // The bottom inset leaves room for the name strip, and the other three sides get an even
        // margin.
        var picture = ViewKit.Fill(scene, view, "Picture", inset, PhoneLook.EndingNameHeight, inset, inset);
        tile.EndingPic = ViewKit.AddImage(picture, Platform.Mathematics.Color.White, pack.PictureOf(entry.Picture));
        tile.EndingPic.CornerRadius = PhoneLook.EndingCornerRadius / 2;
        tile.EndingPic.PreserveAspect = true;
        var name = ViewKit.BottomStrip(scene, view, "Name", PhoneLook.EndingNameHeight);
        tile.EndingNameField = ViewKit.AddLabel(name, entry.Name, PhoneLook.EndingNameFontSize, PhoneLook.InkDark, HorizontalAlign.Center, VerticalAlign.Middle);
        // The cover repeats the picture's insets and corner radius so that it hides exactly the
        // picture. The name strip lies outside it and stays readable.
        var cover = ViewKit.Fill(scene, view, "Cover", inset, PhoneLook.EndingNameHeight, inset, inset);
        ViewKit.AddImage(cover, PhoneLook.EndingCoverColor).CornerRadius = PhoneLook.EndingCornerRadius / 2;
        tile.Cover = cover;
        return tile;
    }
}
