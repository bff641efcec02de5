namespace ChatPhone.Platform.UI.Layout;

public enum FitMode
{
    /// <summary>The fitter leaves this axis alone.</summary>
    Unconstrained,

    /// <summary>The view takes its minimum size.</summary>
    MinSize,

    /// <summary>The view takes its preferred size.</summary>
    PreferredSize,
}
