using System.Numerics;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Platform.UI.Animation;

/// <summary>
/// Plays named states (authored <see cref="AnimationClip"/>s) on its view, advanced by the
/// scene clock each frame, so stepping the clock steps the animation exactly. A position track
/// moves the view relative to where it rested when the track began; an alpha track drives the
/// view's <see cref="FadeGroup"/> (added when missing).
/// </summary>
public sealed class ViewAnimator : Component
{
    private readonly Dictionary<string, AnimationClip> _states = [];
    private AnimationClip? _clip;
    private float _time;
    private Vector2? _restPosition;

    /// <summary>The state played when the animator is first activated with none playing.</summary>
    public string? DefaultState;

    /// <summary>Playback rate; 1 is authored speed.</summary>
    public float Speed = 1;

    /// <summary>Runs with an event's name when playback passes its time.</summary>
    public ActionList<string> onEvent = new();

    public string? CurrentState => _clip?.Name;

    /// <summary>True while a state is running: always for a looping one, until its end for another.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current state (within one loop for a looping state).</summary>
    public float StateTime => _time;

    public IReadOnlyCollection<string> States => _states.Keys;

    public void AddState(AnimationClip clip) => _states[clip.Name] = clip;

    public bool HasState(string state) => _states.ContainsKey(state);

    /// <summary>
    /// Switches to <paramref name="state"/> from its start. Playing the state already playing
    /// goes on where it is unless <paramref name="restart"/>. An unknown state logs a warning
    /// and changes nothing.
    /// </summary>
    public bool Play(string state, bool restart = false)
    {
        if (!_states.TryGetValue(state, out var clip))
        {
            Log.Warning($"Animator state not found: {state}");
            return false;
        }

        if (ReferenceEquals(clip, _clip) && IsPlaying && !restart)
        {
            return true;
        }

        if (clip.PositionOffset.IsEmpty && _restPosition is { } rest)
        {
            View.AnchoredPosition = rest;
            _restPosition = null;
        }
        else if (!clip.PositionOffset.IsEmpty && _restPosition is null)
        {
            _restPosition = View.AnchoredPosition;
        }

        _clip = clip;
        _time = 0;
        IsPlaying = true;
        RaiseEvents(clip, float.NegativeInfinity, 0);
        Apply(clip, 0);
        if (!clip.Loop && clip.Length <= 0)
        {
            IsPlaying = false;
        }

        return true;
    }

    /// <summary>Stops where it is; the view keeps its current pose.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Moves playback on by <paramref name="seconds"/> (the frame hook does this with the frame's delta).</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying || _clip is null || seconds <= 0)
        {
            return;
        }

        var clip = _clip;
        var length = clip.Length;
        var from = _time;
        var to = from + (seconds * Speed);
        if (clip.Loop && length > 0)
        {
            while (to >= length && IsPlaying && ReferenceEquals(_clip, clip))
            {
                RaiseEvents(clip, from, length);
                to -= length;
                from = 0;
                RaiseEvents(clip, float.NegativeInfinity, 0);
            }

            if (!ReferenceEquals(_clip, clip))
            {
                return;
            }

            RaiseEvents(clip, from, to);
            _time = to;
        }
        else
        {
            to = Math.Min(to, length);
            RaiseEvents(clip, from, to);
            if (!ReferenceEquals(_clip, clip))
            {
                return;
            }

            _time = to;
            if (to >= length)
            {
                IsPlaying = false;
            }
        }

        Apply(clip, _time);
    }

    protected internal override void OnFirstActivate()
    {
        if (_clip is null && DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    protected internal override void OnFrame() => Advance(Scene.Clock.DeltaTime);

    // Events in (from, to]; an event handler may switch state, which ends this pass.
    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var e in clip.Events)
        {
            if (e.Time > from && e.Time <= to)
            {
                onEvent.Invoke(e.Name);
                if (!ReferenceEquals(_clip, clip))
                {
                    return;
                }
            }
        }
    }

    private void Apply(AnimationClip clip, float time)
    {
        if (clip.PositionOffset.Sample(time) is { } offset && _restPosition is { } rest)
        {
            View.AnchoredPosition = rest + offset;
        }

        if (clip.Scale.Sample(time) is { } scale)
        {
            View.LocalScale = new Vector3(scale.X, scale.Y, View.LocalScale.Z);
        }

        if (clip.Rotation.Sample(time) is { } rotation)
        {
            View.Rotation = rotation;
        }

        if (clip.Alpha.Sample(time) is { } alpha)
        {
            var group = View.GetComponent<FadeGroup>() ?? View.AddComponent<FadeGroup>();
            group.Alpha = alpha;
        }
    }
}
