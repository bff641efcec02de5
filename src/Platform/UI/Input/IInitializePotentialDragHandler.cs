namespace ChatPhone.Platform.UI.Input;

/// <summary>Implemented by a component that wants to know when a button goes down over the view that would receive a drag (a scroll view stops gliding here).</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEvent pointer);
}
