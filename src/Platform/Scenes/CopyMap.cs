namespace ChatPhone.Platform.Scenes;

/// <summary>
/// Maps the views and components of a template to their copies while a template is copied.
/// Anything outside the template maps to itself.
/// </summary>
public sealed class CopyMap
{
    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => _map[original] = copy;

    /// <summary>The copy of <paramref name="original"/>, or the original itself when it lies outside the template.</summary>
    public T Map<T>(T original)
        where T : class => _map.TryGetValue(original, out var copy) ? (T)copy : original;

    /// <summary>The copy of an object of any type, or the object itself.</summary>
    public object? MapObject(object? original) =>
        original is not null && _map.TryGetValue(original, out var copy) ? copy : original;

    public bool Contains(object original) => _map.ContainsKey(original);
}
