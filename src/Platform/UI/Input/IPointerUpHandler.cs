namespace ChatPhone.Platform.UI.Input;

/// <summary>Implemented by a component that wants to know when the button that went down over the view comes up, wherever the pointer is, or a drag starts elsewhere.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
