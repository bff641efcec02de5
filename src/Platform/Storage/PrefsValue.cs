namespace ChatPhone.Platform.Storage;

/// <summary>One stored preference: its kind and the payload of that kind.</summary>
internal readonly record struct PrefsValue(PrefsValueKind Kind, int IntValue, float FloatValue, string StringValue)
{
    public static PrefsValue OfInt(int value) => new(PrefsValueKind.Int, value, 0f, string.Empty);

    public static PrefsValue OfFloat(float value) => new(PrefsValueKind.Float, 0, value, string.Empty);

    public static PrefsValue OfString(string value) => new(PrefsValueKind.String, 0, 0f, value);
}
