namespace ChatPhone.Platform.Storage;

/// <summary>The three kinds of value the preference store keeps. The kind is part of the value.</summary>
public enum PrefsValueKind
{
    Int,
    Float,
    String,
}
