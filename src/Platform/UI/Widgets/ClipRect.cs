using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Widgets;

/// <summary>
/// Clips everything below its view to the view's rectangle, for drawing and for the pointer: a
/// scroll view's viewport. The view's own pictures are not clipped.
/// </summary>
public sealed class ClipRect : Component
{
    public static bool Clips(View view)
    {
        var components = view.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ClipRect && !components[i].IsDestroyed)
            {
                return true;
            }
        }

        return false;
    }
}
