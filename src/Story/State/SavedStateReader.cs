/*
 * Turns saved-state JSON into a RuntimeSnapshot in two stages: Read parses the text and turns
 * parser exceptions into a reason, then ReadRoot checks the fields in order and stops at the first
 * failure. The helpers below signal a wrong form with null or false and leave the wording to
 * ReadRoot. A null result comes with a reason, a snapshot with an empty error. Only form is
 * checked, so a snapshot can still name paths that the script lacks.
 */
using System.Text.Json;
using ChatPhone.Story.Model;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.State;

/// <summary>
/// Reads saved-state JSON into a snapshot, checking every field's form; anything wrong gives a
/// reason, never an exception. Whether the paths fit the script is <see cref="StateResolver"/>'s job.
/// </summary>
internal static class SavedStateReader
{
    /// <summary>
    /// Deeper nesting makes the parse throw, so it is reported as not JSON. The form read here
    /// needs two levels: the root and one array or object inside it.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 8 };

    public static RuntimeSnapshot? Read(string? json, out string error)
    {
        error = string.Empty;
        if (string.IsNullOrWhiteSpace(json))
        {
            error = "the state is empty";
            return null;
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Options);
        }
        catch (JsonException)
        {
            error = "the state is not JSON";
            return null;
        }

        // The elements read from the document are valid only until it is disposed, so the snapshot
        // takes strings and values out of them and keeps no JsonElement.
        using (document)
        {
            try
            {
                return ReadRoot(document.RootElement, out error);
            }
            catch (InvalidOperationException)
            {
                // Valid JSON whose text cannot be read back as a string: an escaped lone surrogate.
                error = "the state holds a text that is not valid Unicode";
                return null;
            }
        }
    }

    private static RuntimeSnapshot? ReadRoot(JsonElement root, out string error)
    {
        error = string.Empty;
        if (root.ValueKind != JsonValueKind.Object)
        {
            error = "the state is not a JSON object";
            return null;
        }

        // The kind is tested before TryGetInt32 because that call throws on anything but a number.
        // A fraction such as 1.5 is a number but no Int32, so it also counts as no version.
        if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out var number))
        {
            error = "the state has no format version";
            return null;
        }

        // Checked before the other fields, so a state in an unreadable format is reported by its
        // version and not by some field that differs.
        if (number < SavedStateFormat.OldestReadable || number > SavedStateFormat.Version)
        {
            error = $"format version {number} is not readable (this version reads {SavedStateFormat.OldestReadable} to {SavedStateFormat.Version})";
            return null;
        }

        var fingerprint = String(root, "script");
        var phase = SavedStateFormat.ParsePhase(String(root, "phase"));
        if (fingerprint is null || phase is null)
        {
            error = fingerprint is null ? "the state names no script" : "the state has no valid phase";
            return null;
        }

        var at = String(root, "at");
        // Only these two phases need a position; in the others a null one goes into the snapshot
        // as it is.
        if (phase is FlowPhase.Flow or FlowPhase.Echo && at is null)
        {
            error = "the state has no position";
            return null;
        }

        var choices = Strings(root, "choices");
        var tags = Strings(root, "tags");
        var variables = Variables(root);
        // Null from a list helper means a wrong form, while a missing list came back empty and
        // passes.
        if (choices is null || tags is null || variables is null || !OptionalString(root, "text", out var text) || !OptionalString(root, "path", out var path))
        {
            error = "a field of the state has the wrong form";
            return null;
        }

        if (phase == FlowPhase.Choices && choices.Count == 0)
        {
            error = "the state offers no choices";
            return null;
        }

        return new RuntimeSnapshot(phase.Value, fingerprint, at, choices, text ?? string.Empty, tags, path, variables);
    }

    /// <summary>
    /// A missing field and one of another kind both give null, so callers can't tell them apart.
    /// </summary>
    private static string? String(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>
    /// Returns false only for a value that is neither text nor JSON null. A missing or null field
    /// succeeds with null, which ReadRoot turns into empty text for "text" and keeps for "path".
    /// </summary>
    private static bool OptionalString(JsonElement root, string name, out string? text)
    {
        text = null;
        if (!root.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return true;
        }

        text = value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        return text is not null;
    }

    /// <summary>
    /// Missing gives an empty list; JSON null, any other non-array, or a single non-text item gives
    /// null for the whole list.
    /// </summary>
    private static IReadOnlyList<string>? Strings(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var value))
        {
            return Array.Empty<string>();
        }

        if (value.ValueKind != JsonValueKind.Array)
        {
            return null;
        }

        var items = new List<string>(value.GetArrayLength());
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String)
            {
                return null;
            }

            items.Add(item.GetString()!);
        }

        return items.AsReadOnly();
    }

    private static IReadOnlyList<KeyValuePair<string, StoryValue>>? Variables(JsonElement root)
    {
        if (!root.TryGetProperty("variables", out var value))
        {
            return Array.Empty<KeyValuePair<string, StoryValue>>();
        }

        if (value.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        var variables = new List<KeyValuePair<string, StoryValue>>();
        foreach (var property in value.EnumerateObject())
        {
            // Each value is converted implicitly to a StoryValue of the matching kind. A number
            // outside Int32 or with a fraction, such as 3000000000 or 1.5, fits no arm and gives
            // null, as do null, arrays and objects; one such variable rejects the whole state.
            StoryValue? item = property.Value.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                JsonValueKind.Number when property.Value.TryGetInt32(out var n) => n,
                JsonValueKind.String => property.Value.GetString()!,
                _ => null,
            };
            if (item is null)
            {
                return null;
            }

            variables.Add(new KeyValuePair<string, StoryValue>(property.Name, item.Value));
        }

        return variables;
    }
}
