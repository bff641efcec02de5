namespace ChatPhone.Desktop.Tests.Display;

/// <summary>Tests that touch the strip texture every enforcer shares run in this collection, one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class DisplayCollection
{
    public const string Name = "Display";
}
