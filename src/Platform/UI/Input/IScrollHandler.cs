namespace ChatPhone.Platform.UI.Input;

/// <summary>Implemented by a component that wants to know when the wheel turns over the view.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
