namespace ChatPhone.AssetGen;

/// <summary>A file of the content folder and the code that makes its bytes.</summary>
public sealed record Asset(string RelativePath, Func<byte[]> Render);
