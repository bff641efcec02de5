using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Unicode;
using System.Text.Json;

namespace ChatPhone.Platform.Storage;

/// <summary>
/// The preferences file: a JSON object with the format version and every value under its key,
/// keys in ordinal order so the same store always gives the same bytes.
/// <code>{ "version": 1, "values": { "sfxVolume": { "type": "float", "value": 0.7 } } }</code>
/// </summary>
internal static class PrefsFileFormat
{
    // 1: first format: typed values ("int", "float", "string") under ordinal-sorted keys.
    public const int CurrentVersion = 1;

    // The oldest version this build still reads.
    public const int OldestReadVersion = 1;

    // A store holds a few keys of a few KB each; anything this big is not a file we wrote.
    public const long MaxFileBytes = 64L * 1024 * 1024;

    private const string IntType = "int";
    private const string FloatType = "float";
    private const string StringType = "string";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The file is never embedded in a page, so only what JSON itself needs is escaped; a
        // saved story state then stays readable and no bigger than it must be.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonDocumentOptions ReaderOptions = new()
    {
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
    };

    public static Utf8JsonWriter CreateWriter(IBufferWriter<byte> output) => new(output, WriterOptions);

    /// <summary>Writes the whole store; <paramref name="values"/> must already be in ordinal key order.</summary>
    public static void Write(Utf8JsonWriter writer, SortedDictionary<string, PrefsValue> values)
    {
        writer.WriteStartObject();
        writer.WriteNumber("version", CurrentVersion);
        writer.WriteStartObject("values");
        foreach (var (key, value) in values)
        {
            writer.WriteStartObject(key);
            switch (value.Kind)
            {
                case PrefsValueKind.Int:
                    writer.WriteString("type", IntType);
                    writer.WriteNumber("value", value.IntValue);
                    break;
                case PrefsValueKind.Float:
                    writer.WriteString("type", FloatType);
                    WriteFloat(writer, value.FloatValue);
                    break;
                default:
                    writer.WriteString("type", StringType);
                    writer.WriteString("value", value.StringValue);
                    break;
            }

            writer.WriteEndObject();
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
        writer.Flush();
    }

    /// <summary>
    /// Reads a whole file; on failure <paramref name="problem"/> says what is wrong with it. A
    /// value that cannot be read is left out alone and its key named in <paramref name="dropped"/>.
    /// </summary>
    public static bool TryRead(byte[] content, out SortedDictionary<string, PrefsValue> values, out List<string> dropped, out string problem)
    {
        values = new SortedDictionary<string, PrefsValue>(StringComparer.Ordinal);
        dropped = [];
        // The parser checks structure only; bad bytes inside a string would surface later.
        if (!Utf8.IsValid(content))
        {
            problem = "not valid UTF-8";
            return false;
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(content, ReaderOptions);
        }
        catch (JsonException)
        {
            problem = "not valid JSON";
            return false;
        }

        using (document)
        {
            try
            {
                return TryReadRoot(document.RootElement, values, dropped, out problem);
            }
            catch (InvalidOperationException)
            {
                // A key the reader cannot give back as a string, such as an escaped lone surrogate.
                values.Clear();
                dropped.Clear();
                problem = "not valid JSON";
                return false;
            }
        }
    }

    private static bool TryReadRoot(JsonElement root, SortedDictionary<string, PrefsValue> values, List<string> dropped, out string problem)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            problem = "not a JSON object";
            return false;
        }

        if (!root.TryGetProperty("version", out var versionElement)
            || versionElement.ValueKind != JsonValueKind.Number
            || !versionElement.TryGetInt32(out var version))
        {
            problem = "no format version";
            return false;
        }

        if (version < OldestReadVersion || version > CurrentVersion)
        {
            problem = $"format version {version} is not read by this build ({OldestReadVersion} to {CurrentVersion})";
            return false;
        }

        if (!root.TryGetProperty("values", out var valuesElement) || valuesElement.ValueKind != JsonValueKind.Object)
        {
            problem = "no values object";
            return false;
        }

        foreach (var property in valuesElement.EnumerateObject())
        {
            // One unreadable value costs that key only; the first of a key written twice is kept.
            if (!TryReadValue(property.Value, out var value) || !values.TryAdd(property.Name, value))
            {
                dropped.Add(property.Name);
            }
        }

        problem = string.Empty;
        return true;
    }

    private static bool TryReadValue(JsonElement element, out PrefsValue value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object
            || !element.TryGetProperty("type", out var type)
            || type.ValueKind != JsonValueKind.String
            || !element.TryGetProperty("value", out var payload))
        {
            return false;
        }

        switch (type.GetString())
        {
            case IntType when payload.ValueKind == JsonValueKind.Number && payload.TryGetInt32(out var i):
                value = PrefsValue.OfInt(i);
                return true;
            case FloatType when TryReadFloat(payload, out var f):
                value = PrefsValue.OfFloat(f);
                return true;
            case StringType when payload.ValueKind == JsonValueKind.String && TryReadString(payload, out var text):
                value = PrefsValue.OfString(text);
                return true;
            default:
                return false;
        }
    }

    // An escaped lone surrogate is valid JSON that no string can be read from.
    private static bool TryReadString(JsonElement payload, out string text)
    {
        try
        {
            text = payload.GetString() ?? string.Empty;
            return true;
        }
        catch (InvalidOperationException)
        {
            text = string.Empty;
            return false;
        }
    }

    // JSON has no NaN or infinities; they are kept as words so a stored value never fails a save.
    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value))
        {
            writer.WriteNumber("value", value);
        }
        else
        {
            writer.WriteString("value", float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
        }
    }

    private static bool TryReadFloat(JsonElement payload, out float value)
    {
        value = 0f;
        if (payload.ValueKind == JsonValueKind.Number)
        {
            return payload.TryGetSingle(out value) && float.IsFinite(value);
        }

        if (payload.ValueKind != JsonValueKind.String)
        {
            return false;
        }

        return payload.GetString() switch
        {
            "NaN" => Set(float.NaN, out value),
            "Infinity" => Set(float.PositiveInfinity, out value),
            "-Infinity" => Set(float.NegativeInfinity, out value),
            _ => false,
        };
    }

    private static bool Set(float given, out float value)
    {
        value = given;
        return true;
    }
}
