namespace ChatPhone.Platform.UI.Layout;

/// <summary>
/// A component that places views: a group places its children, a fitter sizes its own view.
/// A rebuild runs, for x and then for y, a measure pass (children before parents) and then an
/// arrange pass (parents before children). Controllers keep what they measured and work only on
/// what changed.
/// </summary>
public interface ILayoutController
{
    /// <summary>True for controllers that size their own view; they arrange before those that place children.</summary>
    bool SizesSelf { get; }

    /// <summary>Measures what changed below the view along <paramref name="axis"/>.</summary>
    void MeasureLayout(int axis);

    /// <summary>Sets sizes and positions along <paramref name="axis"/>.</summary>
    void ArrangeLayout(int axis);
}
