using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI;

/// <summary>
/// The actions a control runs (a button's click): added and removed at run time, run in the
/// order added. A failing action is logged and the others still run. Copied with a template,
/// an action bound to a view or component of the template is bound to its copy.
/// </summary>
public sealed class ActionList : ICopyAware
{
    private readonly List<Action> _actions = [];

    public int Count => _actions.Count;

    public void Add(Action action) => _actions.Add(action);

    /// <summary>Removes the last added equal action; false when there was none.</summary>
    public bool Remove(Action action)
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

    /// <summary>Runs every action; actions added or removed while running take effect next time.</summary>
    public void Invoke()
    {
        if (_actions.Count == 0)
        {
            return;
        }

        foreach (var action in _actions.ToArray())
        {
            try
            {
                action();
            }
            catch (Exception ex)
            {
                Log.Error($"Action {action.Method.Name} failed: {ex.GetType().Name}: {ex.Message}");
            }
        }
    }

    object ICopyAware.CopyFor(CopyMap map)
    {
        var copy = new ActionList();
        foreach (var action in _actions)
        {
            copy._actions.Add((Action)TemplateCopier.MapValue(action, map)!);
        }

        return copy;
    }
}
