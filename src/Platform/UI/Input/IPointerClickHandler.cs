namespace ChatPhone.Platform.UI.Input;

/// <summary>Implemented by a component that wants to know when the button went down and up over the same view without a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
