namespace ChatPhone.Platform.UI.Layout;

/// <summary>Children in a column, the first at the top (at the bottom when reversed).</summary>
public sealed class VerticalLayoutGroup() : LinearLayoutGroup(1);
