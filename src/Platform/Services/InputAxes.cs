namespace ChatPhone.Platform.Services;

/// <summary>Names of the input axes the game reads.</summary>
public static class InputAxes
{
    /// <summary>The wheel's turn this frame: positive away from the user, one notch is 1.</summary>
    public const string MouseScrollWheel = "Mouse ScrollWheel";
}
