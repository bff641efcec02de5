using System.Numerics;

namespace ChatPhone.Platform.UI.Input;

/// <summary>A visible component that can catch the pointer for its view (an image, a label).</summary>
public interface IPointerTarget
{
    /// <summary>False lets the pointer pass through to what lies below.</summary>
    bool ReceivesPointer { get; }

    /// <summary>True when a point of the view's own space lies on the drawn shape.</summary>
    bool ContainsLocal(Vector2 localPoint);
}
