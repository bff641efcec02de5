namespace ChatPhone.Platform.UI.Input;

/// <summary>Implemented by a component that wants to know when the pointer leaves the view and all its descendants.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
