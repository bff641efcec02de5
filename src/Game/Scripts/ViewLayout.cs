using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Layout;

namespace ChatPhone.Game.Scripts;

/// <summary>Immediate layout rebuilds of views that may be unassigned.</summary>
public static class ViewLayout
{
    public static void RebuildNow(View? view)
    {
        if (view is not null)
        {
            Layouts.RebuildNow(view);
        }
    }
}
