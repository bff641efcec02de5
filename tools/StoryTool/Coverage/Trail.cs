namespace ChatPhone.StoryTool.Coverage;

/// <summary>The way to a point of the walk: where its walk began, the choices taken since and the bubbles shown on the way.</summary>
internal sealed record Trail(string Origin, IReadOnlyList<int> Choices, int Bubbles = 0)
{
    /// <summary>The origin of a walk from the route's own start.</summary>
    public const string RouteStart = "";

    public bool FromRouteStart => Origin.Length == 0;

    public Trail Then(int choice) => this with { Choices = [.. Choices, choice] };

    public Trail Plus(int bubbles) => this with { Bubbles = Bubbles + bubbles };

    public string ChoiceList => string.Join(',', Choices);
}
