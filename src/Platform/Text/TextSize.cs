namespace ChatPhone.Platform.Text;

/// <summary>The width and height of a piece of laid-out text, in canvas units.</summary>
public readonly record struct TextSize(float Width, float Height);
