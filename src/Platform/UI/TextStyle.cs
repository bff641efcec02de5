namespace ChatPhone.Platform.UI;

/// <summary>What besides the characters decides the size of a text.</summary>
public readonly record struct TextStyle(float FontSize, bool Bold = false, float LineSpacing = 1f);
