namespace ChatPhone.Platform.UI.Layout;

/// <summary>
/// The largest of a changing set of values and how many members hold it, so that a member
/// leaving costs a full search only when it was the last one at the maximum.
/// </summary>
internal sealed class RunningMax
{
    public float Value { get; private set; }

    public int Count { get; private set; }

    public void Reset()
    {
        Value = 0;
        Count = 0;
    }

    /// <summary>Counts a member in; values start at 0, the smallest a size can be.</summary>
    public void Include(float value)
    {
        if (value > Value)
        {
            Value = value;
            Count = 1;
        }
        else if (value == Value)
        {
            Count++;
        }
    }

    /// <summary>A member leaves; false when the maximum must be searched for again.</summary>
    public bool Remove(float old)
    {
        if (old == Value)
        {
            Count--;
        }

        return Count > 0;
    }

    /// <summary>A member's value changes; false when the maximum must be searched for again.</summary>
    public bool Change(float old, float value)
    {
        if (old == value)
        {
            return true;
        }

        if (old == Value)
        {
            Count--;
        }

        if (value > Value)
        {
            Value = value;
            Count = 1;
            return true;
        }

        if (value == Value)
        {
            Count++;
        }

        return Count > 0;
    }
}
