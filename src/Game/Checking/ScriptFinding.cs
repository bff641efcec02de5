using ChatPhone.Story.Compiler;

namespace ChatPhone.Game.Checking;

/// <summary>One finding on a script, of the story language or of the phone, at a 1-based line and column.</summary>
public sealed record ScriptFinding(string Id, bool IsError, string FileName, int Line, int Column, string Message)
{
    public static ScriptFinding Of(StoryDiagnostic d) => new(d.Id, d.IsError, d.FileName, d.Line, d.Column, d.Message);

    public static ScriptFinding Of(PhoneCheckCode code, bool isError, string file, int line, int column, string message) =>
        new(StoryDiagnostic.CodeId((int)code), isError, file, line, column, message);

    /// <summary><c>FILE:LINE:COLUMN: error CODE: MESSAGE</c>, as the language's own findings print.</summary>
    public override string ToString() => StoryDiagnostic.Format(FileName, Line, Column, IsError, Id, Message);
}
