namespace ChatPhone.Platform.UI.Layout;

/// <summary>Children in a row, the first at the left (at the right when reversed).</summary>
public sealed class HorizontalLayoutGroup() : LinearLayoutGroup(0);
