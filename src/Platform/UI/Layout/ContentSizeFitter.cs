using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Layout;

/// <summary>
/// Sizes its own view to the view's minimum or preferred size (from its text, picture or
/// group), per axis, keeping the anchors. Placed on a layout's top view (a list's content), not
/// on a child that a group already sizes.
/// </summary>
public class ContentSizeFitter : Component, ILayoutController
{
    private FitMode _horizontalFit;
    private FitMode _verticalFit;

    public FitMode HorizontalFit
    {
        get => _horizontalFit;
        set
        {
            if (_horizontalFit != value)
            {
                _horizontalFit = value;
                Layouts.MarkDirty(this);
            }
        }
    }

    public FitMode VerticalFit
    {
        get => _verticalFit;
        set
        {
            if (_verticalFit != value)
            {
                _verticalFit = value;
                Layouts.MarkDirty(this);
            }
        }
    }

    public bool SizesSelf => true;

    public void MeasureLayout(int axis)
    {
    }

    public void ArrangeLayout(int axis)
    {
        if (axis == 0)
        {
            SetLayoutHorizontal();
        }
        else
        {
            SetLayoutVertical();
        }
    }

    /// <summary>The horizontal fit step of a rebuild; the view's sizes along x are measured.</summary>
    public virtual void SetLayoutHorizontal() => Fit(0, _horizontalFit);

    /// <summary>The vertical fit step of a rebuild, after every horizontal step.</summary>
    public virtual void SetLayoutVertical() => Fit(1, _verticalFit);

    protected internal override void OnActivate() => Layouts.MarkDirty(this);

    protected void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
        {
            return;
        }

        var sizes = Layouts.SizesOf(View, axis);
        View.SetSize(axis, mode == FitMode.MinSize ? sizes.Min : sizes.Preferred);
    }
}
