using ChatPhone.Platform.Scenes;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// Watches the newest end of a chat's bubble list (its first child): how many bubbles arrived
/// there since the last look. Views the rebuild makes for older history go to the other end and
/// do not count; an emptied list starts the count again.
/// </summary>
public sealed class NewestBubbleWatch
{
    private View? _newest;
    private bool _primed;

    /// <summary>True after a look that found the list emptied (a cleared chat, a reset).</summary>
    public bool Emptied { get; private set; }

    /// <summary>The bubbles added at the newest end since the last call; the first call only takes a look.</summary>
    public int TakeAdded(View? list)
    {
        if (list is null)
        {
            return 0;
        }

        var newest = list.ChildCount > 0 ? list.GetChild(0) : null;
        Emptied = _primed && newest is null && _newest is not null;
        if (!_primed || ReferenceEquals(newest, _newest))
        {
            _primed = true;
            _newest = newest;
            return 0;
        }

        var added = newest is null ? 0
            : _newest is not null && ReferenceEquals(_newest.Parent, list) ? _newest.GetChildIndex()
            : list.ChildCount;
        _newest = newest;
        return added;
    }
}
