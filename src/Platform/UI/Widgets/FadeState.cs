using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Widgets;

/// <summary>
/// The combined effect of the fade groups down to a view. Walking the tree from the root, take
/// <see cref="Root"/> and <see cref="Enter"/> each view on the way down.
/// </summary>
public readonly record struct FadeState(float Alpha, bool BlocksInput, bool Interactable)
{
    public static FadeState Root => new(1, true, true);

    /// <summary>The state below <paramref name="view"/>, given the state above it.</summary>
    public FadeState Enter(View view)
    {
        var state = this;
        var components = view.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is FadeGroup group && !group.IsDestroyed)
            {
                if (group.IgnoreParentGroups)
                {
                    state = Root;
                }

                state = new FadeState(state.Alpha * group.Alpha, state.BlocksInput && group.BlocksInput, state.Interactable && group.Interactable);
            }
        }

        return state;
    }

    /// <summary>The state at <paramref name="view"/> (its own groups included), found by walking up.</summary>
    public static FadeState Of(View view)
    {
        float alpha = 1;
        bool blocks = true, interactable = true;
        for (var v = view; v is not null; v = v.Parent)
        {
            var components = v.Components;
            for (var i = components.Count - 1; i >= 0; i--)
            {
                if (components[i] is FadeGroup group && !group.IsDestroyed)
                {
                    alpha *= group.Alpha;
                    blocks &= group.BlocksInput;
                    interactable &= group.Interactable;
                    if (group.IgnoreParentGroups)
                    {
                        return new FadeState(alpha, blocks, interactable);
                    }
                }
            }
        }

        return new FadeState(alpha, blocks, interactable);
    }
}
