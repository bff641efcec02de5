namespace ChatPhone.Platform.UI.Animation;

/// <summary>A named moment of a clip; the animator raises it when its time is passed.</summary>
public readonly record struct ClipEvent(float Time, string Name);
