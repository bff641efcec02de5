namespace ChatPhone.Story.State;

/// <summary>The version of the saved-state JSON and the oldest version this code still reads.</summary>
internal static class SavedStateFormat
{
    // 1: first format: version, script, phase, at, choices, text, tags, path, variables.
    public const int Version = 1;

    public const int OldestReadable = 1;

    public static string PhaseName(Model.FlowPhase phase) => phase switch
    {
        Model.FlowPhase.Idle => "idle",
        Model.FlowPhase.Flow => "flow",
        Model.FlowPhase.Echo => "echo",
        Model.FlowPhase.Choices => "choices",
        _ => "ended",
    };

    public static Model.FlowPhase? ParsePhase(string? name) => name switch
    {
        "idle" => Model.FlowPhase.Idle,
        "flow" => Model.FlowPhase.Flow,
        "echo" => Model.FlowPhase.Echo,
        "choices" => Model.FlowPhase.Choices,
        "ended" => Model.FlowPhase.Ended,
        _ => null,
    };
}
