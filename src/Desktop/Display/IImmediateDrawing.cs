namespace ChatPhone.Desktop.Display;

/// <summary>A component that draws in the camera's immediate-mode pass, after the scene has been drawn.</summary>
public interface IImmediateDrawing
{
    /// <summary>Runs once per drawing pass over the screen, while the component is active.</summary>
    void OnImmediateDraw();
}
