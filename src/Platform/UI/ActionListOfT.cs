using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI;

/// <summary>
/// Actions that take a value (a toggle's new state, a slider's value, a scroll position); the
/// same rules as <see cref="ActionList"/>.
/// </summary>
public sealed class ActionList<T> : ICopyAware
{
    private readonly List<Action<T>> _actions = [];

    public int Count => _actions.Count;

    public void Add(Action<T> action) => _actions.Add(action);

    /// <summary>Removes the last added equal action; false when there was none.</summary>
    public bool Remove(Action<T> action)
    {
        var index = _actions.LastIndexOf(action);
        if (index < 0)
        {
            return false;
        }

        _actions.RemoveAt(index);
        return true;
    }

    public void RemoveAll() => _actions.Clear();

    public void Invoke(T value)
    {
        if (_actions.Count == 0)
        {
            return;
        }

        foreach (var action in _actions.ToArray())
        {
            try
            {
                action(value);
            }
            catch (Exception ex)
            {
                Log.Error($"Action {action.Method.Name} failed: {ex.GetType().Name}: {ex.Message}");
            }
        }
    }

    object ICopyAware.CopyFor(CopyMap map)
    {
        var copy = new ActionList<T>();
        foreach (var action in _actions)
        {
            copy._actions.Add((Action<T>)TemplateCopier.MapValue(action, map)!);
        }

        return copy;
    }
}
