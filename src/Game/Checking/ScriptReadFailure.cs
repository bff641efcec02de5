namespace ChatPhone.Game.Checking;

/// <summary>Why a script could not be read, and for bytes that are not UTF-8 the line and column of the first bad one.</summary>
public readonly record struct ScriptReadFailure(string Message, int Line, int Column);
