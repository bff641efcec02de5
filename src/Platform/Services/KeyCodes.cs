namespace ChatPhone.Platform.Services;

/// <summary>Key codes the game uses (ASCII where the key has one).</summary>
public static class KeyCodes
{
    public const int Escape = 27;
}
