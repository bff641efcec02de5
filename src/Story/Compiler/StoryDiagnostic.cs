namespace ChatPhone.Story.Compiler;

/// <summary>One finding of the compiler or the checker, at a 1-based line and column of a file.</summary>
public sealed record StoryDiagnostic(
    StoryDiagnosticCode Code,
    StoryDiagnosticSeverity Severity,
    string FileName,
    int Line,
    int Column,
    string Message)
{
    public bool IsError => Severity == StoryDiagnosticSeverity.Error;

    /// <summary>The stable code printed with the finding, <c>CP</c> and four digits.</summary>
    public string Id => CodeId((int)Code);

    /// <summary>The printed form of a code number: <c>CP0013</c>.</summary>
    public static string CodeId(int number) => "CP" + number.ToString("0000", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// <c>FILE:LINE:COLUMN: error CODE: MESSAGE</c> (or <c>warning</c>), the form editors jump to;
    /// every checker of scripts prints its findings this way.
    /// </summary>
    public static string Format(string file, int line, int column, bool isError, string id, string message) =>
        $"{file}:{line}:{column}: {(isError ? "error" : "warning")} {id}: {message}";

    public override string ToString() => Format(FileName, Line, Column, IsError, Id, Message);
}
