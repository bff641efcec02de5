using System.Globalization;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts.Maanager;

/// <summary>
/// The manager of the progress chart and the endings screen: it collects every progress node,
/// lights nodes by checkpoint id, rebuilds the chart from the progress log, and announces and
/// refreshes ending tiles.
/// </summary>
public sealed class VornManager : Component
{
    public View? ProgScreenGO;
    public ScrollView? ProgScreenScrollRect;
    public View? ProgScreenViewport;
    public View? RachelProgChart;
    public View? LisaProgChart;
    public View? AliceProgChart;
    public View? AshleyProgChart;
    public View? HalloweenProgChart;
    public List<ProgNode> progNodeList = [];
    public View? nodeJumpPrompt;
    public EndingItem[] serializedEndingItems = [];

    public override int CreationOrder => CreationOrders.Managers;

    protected override void OnCreate()
    {
        nodeJumpPrompt?.SetActive(false);
        InitializeProgressNodes();
    }

    protected override void OnFirstActivate()
    {
        SetProgressNodes();
        SetEndingItems();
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

    /// <summary>Shows one chart and makes it what the progress screen scrolls.</summary>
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
}
