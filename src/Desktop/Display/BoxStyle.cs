namespace ChatPhone.Desktop.Display;

/// <summary>How an immediate-mode box is painted: its normal background fills the box.</summary>
public sealed class BoxStyle
{
    /// <summary>The texture stretched over the box; none paints nothing.</summary>
    public IDisplayTexture? NormalBackground { get; set; }
}
