using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Input;
using ChatPhone.Platform.UI.Layout;

namespace ChatPhone.Platform.UI.Widgets;

/// <summary>
/// A horizontally swiped strip of tabs (pages of cards, say): after a drag it snaps to a whole
/// tab, and a flick faster than <see cref="FlickVelocity"/> moves to the neighbouring tab. Put it
/// on the view of the strip's <see cref="ScrollView"/>, whose drags it hears too. Each shown
/// child of <see cref="ContentTransform"/> is one tab; hidden children are not laid out, so they
/// are not tabs either.
/// </summary>
public sealed class SwipeSnap : Component, IBeginDragHandler, IEndDragHandler
{
    /// <summary>Normalized positions per second past which a drag counts as a flick.</summary>
    public const float FlickVelocity = 0.4f;

    /// <summary>How close the strip must come to its tab to count as arrived.</summary>
    public const float ArrivedDistance = 0.0001f;

    private readonly List<float> _itemPositionNormalized = [];
    private float _itemSizeNormalized;
    private int _selectedTabIndex;

    /// <summary>Raised with the tab index whenever a tab is selected.</summary>
    public ActionList<int> TabSelected = new();

    /// <summary>Raised with the tab index when the strip has come to rest on that tab.</summary>
    public ActionList<int> TabSnapped = new();

    public View? ContentTransform;
    public ScrollView? scrollRect;
    public float snapSpeed = 15f;
    public bool isDragging;
    public bool isSnapping;
    public double dragStartTime;
    public float dragStartPos;
    public float dragEndPos;

    public int SelectedTabIndex => _selectedTabIndex;

    /// <summary>The normalized position of each tab, in child order.</summary>
    public IReadOnlyList<float> ItemPositions => _itemPositionNormalized;

    public float ItemSizeNormalized => _itemSizeNormalized;

    private float Position
    {
        get => scrollRect?.HorizontalNormalizedPosition ?? 0;
        set
        {
            if (scrollRect is not null)
            {
                scrollRect.HorizontalNormalizedPosition = value;
            }
        }
    }

    protected internal override void OnFirstActivate() => RecalculatePivot();

    /// <summary>Recomputes the tab positions (after tabs were added, shown or hidden) and selects the selected tab again.</summary>
    public void RecalculatePivot()
    {
        if (ContentTransform is not null)
        {
            Layouts.RebuildNow(ContentTransform);
        }

        _itemPositionNormalized.Clear();
        var n = ContentTransform?.Children.Count(c => c.ActiveSelf) ?? 0;
        _itemSizeNormalized = 1f / (n - 1);
        for (var i = 0; i < n; i++)
        {
            _itemPositionNormalized.Add(_itemSizeNormalized * i);
        }

        // One tab sits at 0 (1/0 is infinite, and infinity times 0 is not a number).
        if (n == 1)
        {
            _itemPositionNormalized[0] = 0;
        }

        SelectTab(Math.Min(_selectedTabIndex, Math.Max(n - 1, 0)));
    }

    public void SelectTab(int tabIndex)
    {
        if (tabIndex < 0 || tabIndex >= _itemPositionNormalized.Count)
        {
            return;
        }

        _selectedTabIndex = tabIndex;
        isSnapping = true;
        TabSelected.Invoke(tabIndex);
    }

    public void SlideNext() => SelectTab(_selectedTabIndex + 1);

    public void SlidePrevious() => SelectTab(_selectedTabIndex - 1);

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        isSnapping = false;
        dragStartTime = Scene.Clock.Time;
        dragStartPos = Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        isSnapping = true;
        dragEndPos = Position;
        var seconds = Scene.Clock.Time - dragStartTime;
        // A drag that began and ended in one frame has no measurable speed: it snaps to the nearest tab.
        var velocity = seconds > 0 ? (float)((dragEndPos - dragStartPos) / seconds) : 0f;
        FindSnappingTab(velocity);
    }

    public void FindSnappingTab(float velocity)
    {
        var count = _itemPositionNormalized.Count;
        if (velocity > FlickVelocity && _selectedTabIndex < count - 1)
        {
            SelectTab(_selectedTabIndex + 1);
            return;
        }

        if (velocity < -FlickVelocity && _selectedTabIndex > 0)
        {
            SelectTab(_selectedTabIndex - 1);
            return;
        }

        var nearest = _selectedTabIndex;
        var best = float.MaxValue;
        var current = Position;
        for (var i = 0; i < count; i++)
        {
            var distance = Math.Abs(_itemPositionNormalized[i] - current);
            if (distance < best)
            {
                best = distance;
                nearest = i;
            }
        }

        SelectTab(nearest);
    }

    protected internal override void OnFrame()
    {
        if (!isDragging && isSnapping)
        {
            SnapContent();
        }
    }

    public void SnapContent()
    {
        if (_itemPositionNormalized.Count < 2)
        {
            isSnapping = false;
            return;
        }

        var target = _itemPositionNormalized[_selectedTabIndex];
        var current = Position;
        var t = Math.Clamp(Scene.Clock.DeltaTime * snapSpeed, 0f, 1f);
        scrollRect?.StopMovement();
        Position = current + ((target - current) * t);
        if (scrollRect is null || Math.Abs(Position - target) <= ArrivedDistance)
        {
            isSnapping = false;
            TabSnapped.Invoke(_selectedTabIndex);
        }
    }
}
