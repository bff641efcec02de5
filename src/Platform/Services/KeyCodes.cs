namespace ChatPhone.Platform.Services;

/// <summary>Key codes the game uses (ASCII where the key has one).</summary>
public static class KeyCodes
{
    public const int Enter = 13;
    public const int Escape = 27;
    public const int Space = 32;
    public const int Digit1 = '1';
    public const int Digit2 = '2';
}
