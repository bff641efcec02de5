/*
 * Turns a snapshot into the JSON text that SavedStateReader reads back. Write puts the fields out
 * in one fixed order, using WriteList for the string arrays and WriteValue for the variables. It
 * sorts nothing itself, so variables, choices and tags keep the snapshot's order, and equal texts
 * depend on equal order there.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using ChatPhone.Story.Model;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.State;

/// <summary>Writes a snapshot as compact JSON with a fixed key order, so equal states give equal texts.</summary>
internal static class SavedStateWriter
{
    private static readonly JsonWriterOptions Options = new()
    {
        // Lines are shown on a phone, never put into HTML; keep them readable in the store.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = false,
    };

    public static string Write(RuntimeSnapshot snapshot)
    {
        using var buffer = new MemoryStream(256);
        // Disposing the writer flushes its pending bytes into the buffer, so this inner block must
        // end before the buffer is read.
        using (var json = new Utf8JsonWriter(buffer, Options))
        {
            json.WriteStartObject();
            json.WriteNumber("version", SavedStateFormat.Version);
            json.WriteString("script", snapshot.Fingerprint);
            json.WriteString("phase", SavedStateFormat.PhaseName(snapshot.Phase));
            if (snapshot.At is not null)
            {
                json.WriteString("at", snapshot.At);
            }

            // In other phases the key is left out, and the reader takes a missing list as empty.
            if (snapshot.Phase == FlowPhase.Choices)
            {
                WriteList(json, "choices", snapshot.Choices);
            }

            json.WriteString("text", snapshot.Text);
            WriteList(json, "tags", snapshot.Tags);
            if (snapshot.Path is not null)
            {
                json.WriteString("path", snapshot.Path);
            }

            json.WriteStartObject("variables");
            foreach (var (name, value) in snapshot.Variables)
            {
                WriteValue(json, name, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        // GetBuffer returns the whole backing array, which can be longer than what was written, so
        // Length bounds the decoding.
        return System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static void WriteList(Utf8JsonWriter json, string name, IReadOnlyList<string> items)
    {
        json.WriteStartArray(name);
        foreach (var item in items)
        {
            json.WriteStringValue(item);
        }

        json.WriteEndArray();
    }

    private static void WriteValue(Utf8JsonWriter json, string name, StoryValue value)
    {
        // The JSON type carries the kind back to the reader: the text 5 must be written as a
        // quoted string, or it would load as an Int.
        switch (value.Kind)
        {
            case StoryValueKind.Bool:
                json.WriteBoolean(name, value.AsBool);
                break;
            case StoryValueKind.Int:
                json.WriteNumber(name, value.AsInt);
                break;
            default:
                json.WriteString(name, value.AsText);
                break;
        }
    }
}
