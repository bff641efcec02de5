using ChatPhone.Platform.Scenes;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// Shows <see cref="note"/> while the screen it sits on has nothing to show yet (no photo, no
/// checkpoint, no ending), so a screen is never a blank page. It looks every frame while the
/// screen is open: the test is a walk over a few flags.
/// </summary>
public sealed class EmptyNote : Component
{
    public View? note;
    public Func<bool>? isEmpty;

    protected override void OnActivate() => Refresh();

    protected override void OnFrame() => Refresh();

    public void Refresh()
    {
        var empty = isEmpty?.Invoke() ?? false;
        if (note is not null && note.ActiveSelf != empty)
        {
            note.SetActive(empty);
        }
    }
}
