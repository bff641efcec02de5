namespace ChatPhone.Story.Compiler;

/// <summary>Collects the findings of one file; reporting never stops the pass.</summary>
internal sealed class DiagnosticBag(string fileName)
{
    private readonly List<StoryDiagnostic> _items = [];

    public string FileName { get; } = fileName;

    public bool HasErrors { get; private set; }

    private const int MaxMessage = 1000;

    public void Error(StoryDiagnosticCode code, int line, int column, string message)
    {
        HasErrors = true;
        _items.Add(new StoryDiagnostic(code, StoryDiagnosticSeverity.Error, FileName, line, column, Bounded(message)));
    }

    public void Warning(StoryDiagnosticCode code, int line, int column, string message) =>
        _items.Add(new StoryDiagnostic(code, StoryDiagnosticSeverity.Warning, FileName, line, column, Bounded(message)));

    // A message quotes names and texts of the script; a hostile one must not make a huge log line.
    private static string Bounded(string message) =>
        message.Length <= MaxMessage ? message : message[..(char.IsHighSurrogate(message[MaxMessage - 1]) ? MaxMessage - 1 : MaxMessage)] + "…";

    /// <summary>The findings in file order.</summary>
    public IReadOnlyList<StoryDiagnostic> ToList() =>
        _items.OrderBy(d => d.Line).ThenBy(d => d.Column).ToArray();
}
