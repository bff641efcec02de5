using System.Globalization;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts.Maanager;

/// <summary>
/// The manager behind the heroine cards, each heroine's gallery, the progress chart and the
/// endings screen: it knows which gallery lists are whose, refreshes the cards, collects the
/// progress nodes, lights them by checkpoint id or from the progress log, and announces and
/// refreshes ending tiles.
/// </summary>
public sealed class VornManager : Component
{
    public const string WrongHeroineLine = "wrong heroine name in VornGallery load  func";

    /// <summary>The heroines in card-index order.</summary>
    public static readonly string[] HeroineNames = ["rachel", "lisa", "alice", "halloween", "ashley"];

    public const int HalloweenCard = 3;

    public Picture? GIlockedSprite;
    public View? VornGalleryViewport;
    public View? VornGalleryGO;
    public View? EndingScreenGO;
    public EndingItem[] serializedEndingItems = [];
    public Dictionary<string, string[]> routeByHeroineDic = new(StringComparer.Ordinal);
    public View? vornGITemplate;
    public View? ProgScreenGO;
    public ScrollView? ProgScreenScrollRect;
    public View? ProgScreenViewport;
    public View? RachelProgChart;
    public View? LisaProgChart;
    public View? AliceProgChart;
    public View? AshleyProgChart;
    public View? HalloweenProgChart;
    public List<ProgNode> progNodeList = [];
    public NodeJumpPrompt? nodeJumpPrompt;
    public View? HeroineRoutePrompt;
    public List<HeroineVornCard> HeroineCards = [];

    public GalleryManager? gMan { get; private set; }

    /// <summary>True from creation to the end of the first activation's rebuild from the progress log: nodes and tiles then report no change.</summary>
    public bool RebuildingAtStart { get; private set; }

    public override int CreationOrder => CreationOrders.Managers;

    protected override void OnCreate()
    {
        gMan = ServerLocator.InstanceOf(Scene)?.GalleryManager;
        RebuildingAtStart = true;
        nodeJumpPrompt?.View.SetActive(false);
        BuildDictionary();
        InitializeProgressNodes();
    }

    protected override void OnActivate() => OnEnableSim();

    protected override void OnFirstActivate()
    {
        // The chart and tiles are rebuilt to what they were (the contact set-up lights the route
        // starts again too): no node or tile changes at start.
        SetProgressNodes();
        SetEndingItems();
        RebuildingAtStart = false;
    }

    /// <summary>The heroine catalogue: whose gallery lists are whose, in the order her gallery lists them.</summary>
    public void BuildDictionary()
    {
        routeByHeroineDic = new Dictionary<string, string[]>(StringComparer.Ordinal)
        {
            ["rachel"] = ["route1", "route1A", "route1B", "route1C", "route1D"],
            ["lisa"] = ["route2", "route2A", "route2B", "route2D"],
            ["alice"] = ["alicePrologue1", "aliceChapter1", "aliceChapter2"],
            ["ashley"] = ["routeashley0"],
            ["halloween"] = ["halloween0"],
        };
    }

    /// <summary>Refreshes the four cards of the heroine screen (Halloween's is hidden).</summary>
    public void OnEnableSim() => Refresh(HalloweenCard, show: false, ["rachel", "lisa", "alice", "ashley"]);

    /// <summary>Shows and refreshes the Halloween card alone.</summary>
    public void OnHALLOWEENSim() => Refresh(HalloweenCard, show: true, ["halloween"]);

    /// <summary>Fills the heroine gallery with her tiles (locked ones show the lock picture) and refreshes her card.</summary>
    public void LoadGalleryItems(string _heroineName)
    {
        ClearGalleryItems();
        if (!routeByHeroineDic.TryGetValue(_heroineName ?? string.Empty, out var keys))
        {
            Log.Info(WrongHeroineLine);
            return;
        }

        var unlocked = 0;
        var total = 0;
        foreach (var key in keys)
        {
            foreach (var item in gMan?.routeRef.GetValueOrDefault(key) ?? [])
            {
                var tile = AddTile();
                if (item.unlockStatus)
                {
                    tile?.SetGalleryItem(item);
                    unlocked++;
                }
                else
                {
                    tile?.SetLockedItem(GIlockedSprite);
                }

                total++;
            }
        }

        var counter = unlocked.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
        var index = Array.IndexOf(HeroineNames, _heroineName);
        if (index >= 0 && index < HeroineCards.Count)
        {
            HeroineCards[index].SetHeroineVornGalleryInfo(counter, (float)unlocked / total);
        }
    }

    public void ClearGalleryItems()
    {
        if (VornGalleryViewport is null)
        {
            return;
        }

        for (var i = VornGalleryViewport.ChildCount - 1; i >= 0; i--)
        {
            VornGalleryViewport.GetChild(i).Destroy();
        }
    }

    /// <summary>Collects the direct children of the charts, Halloween before Ashley.</summary>
    public void InitializeProgressNodes()
    {
        progNodeList = [];
        foreach (var chart in new[] { RachelProgChart, LisaProgChart, AliceProgChart, HalloweenProgChart, AshleyProgChart })
        {
            if (chart is null)
            {
                continue;
            }

            foreach (var child in chart.Children)
            {
                if (child.GetComponent<ProgNode>() is { } node)
                {
                    progNodeList.Add(node);
                }
            }
        }
    }

    /// <summary>Lights or darkens every node from the progress log; without a log every node goes dark.</summary>
    public void SetProgressNodes()
    {
        var lines = ServerLocator.InstanceOf(Scene)?.BacklogManager?.GetProgressLog();
        if (lines is null)
        {
            foreach (var node in progNodeList)
            {
                node.SwitchNode(false);
            }

            return;
        }

        var reached = lines.Select(l => l.Trim()).ToHashSet(StringComparer.Ordinal);
        foreach (var node in progNodeList)
        {
            node.SwitchNode(reached.Contains(node.knotPath));
        }
    }

    /// <summary>Switches the first node whose checkpoint id is <paramref name="nodeID"/>.</summary>
    public void SwitchProgressNode(bool on, string nodeID)
    {
        foreach (var node in progNodeList)
        {
            if (node.knotPath == nodeID)
            {
                node.SwitchNode(on);
                return;
            }
        }

        Log.Error("Progress Node not found:" + nodeID);
    }

    /// <summary>Shows one chart and makes it what the progress screen scrolls; where each chart was scrolled stays.</summary>
    public void SetProgressionChartMenuForHeroine(View progMenu)
    {
        if (ProgScreenViewport is not null)
        {
            foreach (var child in ProgScreenViewport.Children)
            {
                child.SetActive(false);
            }
        }

        progMenu.SetActive(true);
        if (ProgScreenScrollRect is not null)
        {
            ProgScreenScrollRect.Content = progMenu;
        }
    }

    /// <summary>Announces ending <paramref name="_edID"/> and refreshes its tile.</summary>
    public void UnlockEnding(int _edID)
    {
        if (_edID < 0 || _edID >= serializedEndingItems.Length)
        {
            Log.Error("No ending tile " + _edID.ToString(CultureInfo.InvariantCulture));
            return;
        }

        var tile = serializedEndingItems[_edID];
        PopupMessage.CreateEnding(Scene, tile.UnlockedSprite, tile.UnlockedEndingName);
        tile.SetEnding();
    }

    public void SetEndingItems()
    {
        foreach (var tile in serializedEndingItems)
        {
            tile.SetEnding();
        }
    }

    private void Refresh(int onlyCard, bool show, string[] heroines)
    {
        VornGalleryGO?.SetActive(true);
        EndingScreenGO?.SetActive(true);
        ProgScreenGO?.SetActive(true);
        for (var i = 0; i < HeroineCards.Count; i++)
        {
            HeroineCards[i].View.SetActive((i == onlyCard) == show);
        }

        foreach (var name in heroines)
        {
            LoadGalleryItems(name);
        }

        VornGalleryGO?.SetActive(false);
        EndingScreenGO?.SetActive(false);
        ProgScreenGO?.SetActive(false);
        HeroineRoutePrompt?.SetActive(false);
    }

    private GalleryItem? AddTile()
    {
        if (vornGITemplate is null || VornGalleryViewport is null)
        {
            return null;
        }

        var tile = Scene.Instantiate(vornGITemplate, VornGalleryViewport);
        tile.LocalPosition = System.Numerics.Vector3.Zero;
        tile.Rotation = 0;
        return tile.GetComponent<GalleryItem>();
    }
}
