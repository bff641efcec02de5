using System.Text.Json;
using System.Text.Json.Serialization;

namespace ChatPhone.Game.Content;

/// <summary>
/// The manifest's JSON reader, generated at build time: the same rules as a reflection reader
/// (camel case, any letter case, comments and trailing commas allowed), without its start-up cost.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(ContentManifest))]
internal sealed partial class ContentManifestJson : JsonSerializerContext;
