namespace ChatPhone.Platform.UI.Widgets;

/// <summary>The easing a scroll view uses; pure functions of their arguments.</summary>
internal static class ScrollMath
{
    /// <summary>How far content pulled <paramref name="overStretching"/> past an end shows: less and less the further it goes.</summary>
    public static float RubberDelta(float overStretching, float viewSize)
    {
        if (viewSize <= 0)
        {
            return 0;
        }

        return (1 - (1 / ((Math.Abs(overStretching) * 0.55f / viewSize) + 1))) * viewSize * Math.Sign(overStretching);
    }

    /// <summary>
    /// A critically damped spring from <paramref name="current"/> towards <paramref name="target"/>
    /// that reaches it in about <paramref name="smoothTime"/> seconds without overshooting.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        var output = target + ((change + temp) * decay);
        if ((target - current > 0) == (output > target))
        {
            output = target;
            velocity = deltaTime > 0 ? (output - target) / deltaTime : 0;
        }

        return output;
    }
}
