namespace ChatPhone.Platform.UI.Layout;

/// <summary>
/// A view's sizes along one axis as layouts see them: the least it can take, what it asks for,
/// and its share of space left over. From a source, a negative value means "not given".
/// </summary>
public readonly record struct LayoutSizes(float Min, float Preferred, float Flexible)
{
    public static LayoutSizes None => new(-1, -1, -1);
}
