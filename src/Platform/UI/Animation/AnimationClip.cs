using System.Numerics;

namespace ChatPhone.Platform.UI.Animation;

/// <summary>
/// One authored animation state: keyframes over time of a view's position offset (from where
/// the view rests), scale, rotation (degrees) and fade alpha, and named events. Clips are shared
/// records: every animator that plays one refers to the same clip.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipEvent> _events = [];

    public AnimationClip(string name, bool loop = false)
    {
        Name = name;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Starts again from the beginning when it reaches its end.</summary>
    public bool Loop { get; }

    public Track<Vector2> PositionOffset { get; } = new(Vector2.Lerp);

    public Track<Vector2> Scale { get; } = new(Vector2.Lerp);

    public Track<float> Rotation { get; } = new(static (a, b, t) => a + ((b - a) * t));

    public Track<float> Alpha { get; } = new(static (a, b, t) => a + ((b - a) * t));

    public IReadOnlyList<ClipEvent> Events => _events;

    /// <summary>The clip's length: its last keyframe or event.</summary>
    public float Length => Math.Max(
        Math.Max(PositionOffset.EndTime, Scale.EndTime),
        Math.Max(Math.Max(Rotation.EndTime, Alpha.EndTime), _events.Count == 0 ? 0 : _events.Max(e => e.Time)));

    public AnimationClip AddPosition(float time, float x, float y)
    {
        PositionOffset.Add(time, new Vector2(x, y));
        return this;
    }

    public AnimationClip AddScale(float time, float x, float y)
    {
        Scale.Add(time, new Vector2(x, y));
        return this;
    }

    public AnimationClip AddRotation(float time, float degrees)
    {
        Rotation.Add(time, degrees);
        return this;
    }

    public AnimationClip AddAlpha(float time, float alpha)
    {
        Alpha.Add(time, alpha);
        return this;
    }

    public AnimationClip AddEvent(float time, string name)
    {
        var index = _events.FindLastIndex(e => e.Time <= time);
        _events.Insert(index + 1, new ClipEvent(time, name));
        return this;
    }
}
