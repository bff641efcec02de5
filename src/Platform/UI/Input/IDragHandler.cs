namespace ChatPhone.Platform.UI.Input;

/// <summary>Implemented by a component that wants to know when the pointer moves during a drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
