namespace ChatPhone.Platform.UI.Input;

/// <summary>Implemented by a component that wants to know when the pointer comes over the view or one of its descendants.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
