namespace ChatPhone.Platform.UI.Widgets;

/// <summary>How a scroll view treats content dragged past its ends.</summary>
public enum ScrollMovement
{
    /// <summary>No limits.</summary>
    Unrestricted,

    /// <summary>Content can be pulled past an end with growing resistance and springs back.</summary>
    Elastic,

    /// <summary>Content stops at its ends.</summary>
    Clamped,
}
