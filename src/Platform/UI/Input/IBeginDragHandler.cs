namespace ChatPhone.Platform.UI.Input;

/// <summary>Implemented by a component that wants to know when the pointer, held, moved past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
