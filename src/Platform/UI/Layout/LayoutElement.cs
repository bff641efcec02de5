/*
 * Holds fixed sizes for a view and hands them to layouts through GetLayoutSizes, with -1 standing
 * for a size not given. Setters do nothing for an unchanged value; otherwise they store it and
 * mark the layout dirty.
 */
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Layout;

/// <summary>
/// Sizes authored for a view, ahead of what its text or picture would give; a negative value
/// leaves that size to the other sources. <see cref="IgnoreLayout"/> takes the view out of its
/// parent's layout altogether.
/// </summary>
public sealed class LayoutElement : Component, ILayoutSource
{
    private float _minWidth = -1;
    private float _minHeight = -1;
    private float _preferredWidth = -1;
    private float _preferredHeight = -1;
    private float _flexibleWidth = -1;
    private float _flexibleHeight = -1;
    private bool _ignoreLayout;

    public float MinWidth { get => _minWidth; set => Set(ref _minWidth, value); }

    public float MinHeight { get => _minHeight; set => Set(ref _minHeight, value); }

    public float PreferredWidth { get => _preferredWidth; set => Set(ref _preferredWidth, value); }

    public float PreferredHeight { get => _preferredHeight; set => Set(ref _preferredHeight, value); }

    public float FlexibleWidth { get => _flexibleWidth; set => Set(ref _flexibleWidth, value); }

    public float FlexibleHeight { get => _flexibleHeight; set => Set(ref _flexibleHeight, value); }

    public bool IgnoreLayout
    {
        get => _ignoreLayout;
        set
        {
            if (_ignoreLayout == value)
            {
                return;
            }

            _ignoreLayout = value;
            if (HasView && View.Parent is { } parent)
            {
                // The group checks again whether the view takes part, so the new value is stored
                // before this call.
                Layouts.GroupOf(parent)?.ChildInclusionChanged(View);
            }

            // A group told that a child is now ignored only flags a resync, so the dirty mark has
            // to come from here.
            Layouts.MarkDirty(this);
        }
    }

    /// <summary>
    /// Ranks above a LayoutGroup on the same view, which has 0; sizes left negative still come from
    /// that group.
    /// </summary>
    public int LayoutPriority => 1;

    public LayoutSizes GetLayoutSizes(int axis) => axis == 0
        ? new LayoutSizes(_minWidth, _preferredWidth, _flexibleWidth)
        : new LayoutSizes(_minHeight, _preferredHeight, _flexibleHeight);

    private void Set(ref float field, float value)
    {
        // Equals treats NaN as equal to NaN, so setting NaN twice does not mark the layout dirty
        // again.
        if (field.Equals(value))
        {
            return;
        }

        field = value;
        Layouts.MarkDirty(this);
    }
}
