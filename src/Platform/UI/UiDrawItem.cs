using System.Numerics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI;

/// <summary>
/// One thing to draw: an <see cref="Widgets.Image"/> or a <see cref="Widgets.Label"/> on
/// <see cref="View"/>, with the view's matrix from its own space to the scene's, the alpha of
/// the fade groups above it, and the scene rectangle drawing is clipped to (null: none).
/// </summary>
public readonly record struct UiDrawItem(View View, Component Visual, Matrix3x2 SceneMatrix, float Alpha, RectF? Clip);
