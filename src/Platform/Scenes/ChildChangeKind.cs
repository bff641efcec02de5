namespace ChatPhone.Platform.Scenes;

/// <summary>What happened to one child of a view.</summary>
public enum ChildChangeKind
{
    /// <summary>The child was put under the view, at <see cref="ChildChange.Index"/>.</summary>
    Added,

    /// <summary>The child left the view (moved elsewhere or destroyed); it was at <see cref="ChildChange.Index"/>.</summary>
    Removed,

    /// <summary>The child moved from <see cref="ChildChange.OldIndex"/> to <see cref="ChildChange.Index"/>.</summary>
    Moved,

    /// <summary>The child was activated or deactivated (its own flag).</summary>
    ActiveChanged,

    /// <summary>The child's width or height changed.</summary>
    Resized,

    /// <summary>The child's anchors, pivot or anchored position changed without a change of size.</summary>
    Repositioned,

    /// <summary>The child's scale or rotation changed.</summary>
    Transformed,
}
