namespace ChatPhone.Platform.Scenes;

/// <summary>
/// A value held by a component that must be copied, not shared, when its component is copied
/// from a template (an action list, a mutable helper), with its references pointed at the copies.
/// </summary>
public interface ICopyAware
{
    object CopyFor(CopyMap map);
}
