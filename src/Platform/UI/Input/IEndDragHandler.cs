namespace ChatPhone.Platform.UI.Input;

/// <summary>Implemented by a component that wants to know when the button comes up after a drag.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
