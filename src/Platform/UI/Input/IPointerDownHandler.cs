namespace ChatPhone.Platform.UI.Input;

/// <summary>Implemented by a component that wants to know when a button goes down over the view (the nearest view with this handler wins).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
