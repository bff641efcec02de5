using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scene;

/// <summary>
/// The progress screen's chart-selection tabs, one per chart that has a written route. Each time
/// the screen opens it shows the chart of the current route (or keeps the one shown).
/// </summary>
public sealed class ChartTabs : Component
{
    public static readonly Color SelectedColor = PhoneLook.Accent;
    public static readonly Color IdleColor = PhoneLook.PillColor;

    public VornManager? vorn;
    public readonly List<(View Chart, string Route, Image Tab, Label Caption)> Tabs = [];
    public View? EmptyText;

    public View? Shown { get; private set; }

    protected override void OnActivate()
    {
        EmptyText?.SetActive(Tabs.Count == 0);
        var route = CurrentRoute.Of(Scene);
        var current = Tabs.FindIndex(t => t.Route == route);
        if (current >= 0)
        {
            Select(Tabs[current].Chart);
        }
        else if (Shown is not null)
        {
            Select(Shown);
        }
        else if (Tabs.Count > 0)
        {
            Select(Tabs[0].Chart);
        }
    }

    /// <summary>Shows one chart through the manager and marks its tab.</summary>
    public void Select(View chart)
    {
        vorn?.SetProgressionChartMenuForHeroine(chart);
        Shown = chart;
        foreach (var (tabChart, _, tab, caption) in Tabs)
        {
            var selected = ReferenceEquals(tabChart, chart);
            tab.Color = selected ? SelectedColor : IdleColor;
            caption.Color = selected ? Color.White : PhoneLook.InkDark;
        }
    }
}
