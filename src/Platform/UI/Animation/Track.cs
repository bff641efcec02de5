namespace ChatPhone.Platform.UI.Animation;

/// <summary>Keyframes of one property, kept in time order; values between them are blended in a straight line.</summary>
public sealed class Track<T>
    where T : struct
{
    private readonly List<Keyframe<T>> _keys = [];
    private readonly Func<T, T, float, T> _lerp;

    public Track(Func<T, T, float, T> lerp)
    {
        _lerp = lerp;
    }

    public IReadOnlyList<Keyframe<T>> Keys => _keys;

    public bool IsEmpty => _keys.Count == 0;

    public float EndTime => _keys.Count == 0 ? 0 : _keys[^1].Time;

    public void Add(float time, T value)
    {
        var key = new Keyframe<T>(time, value);
        var index = _keys.FindLastIndex(k => k.Time <= time);
        _keys.Insert(index + 1, key);
    }

    /// <summary>The value at <paramref name="time"/>: the first key's before it, the last key's after it.</summary>
    public T? Sample(float time)
    {
        if (_keys.Count == 0)
        {
            return null;
        }

        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Count; i++)
        {
            var next = _keys[i];
            if (time < next.Time)
            {
                var prev = _keys[i - 1];
                var span = next.Time - prev.Time;
                return span <= 0 ? next.Value : _lerp(prev.Value, next.Value, (time - prev.Time) / span);
            }
        }

        return _keys[^1].Value;
    }
}
