namespace ChatPhone.Platform.CommandLine;

/// <summary>
/// One option of a program's command line: its name (<c>--data-dir</c>), the name of its value in
/// the help (none for a switch), one line of help, and whether only the window program takes it.
/// </summary>
public sealed record CommandOption(string Name, string? ValueName, string Help, bool GameOnly = false)
{
    public bool TakesValue => ValueName is not null;
}
