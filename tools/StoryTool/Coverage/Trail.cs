namespace ChatPhone.StoryTool.Coverage;

/// <summary>The way to a point of the walk: where its walk began and the choices taken since.</summary>
internal sealed record Trail(string Origin, IReadOnlyList<int> Choices)
{
    /// <summary>The origin of a walk from the route's own start.</summary>
    public const string RouteStart = "";

    public bool FromRouteStart => Origin.Length == 0;

    public Trail Then(int choice) => this with { Choices = [.. Choices, choice] };

    public string ChoiceList => string.Join(',', Choices);
}
