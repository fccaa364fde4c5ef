/*
 * Keeps preferences in a JSON file by adding loading and saving to the in-memory store it derives
 * from. The constructor loads the file once into the inherited Values; reads and writes then touch
 * memory only, until the inherited Save calls Persist. Persist's result tells Save whether to
 * clear HasUnsavedChanges, so a refused or failed save leaves the changes marked as unsaved. Write
 * and Load must agree on the JSON layout, and MoveAside decides whether later saves may write at
 * all.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Zelk;

/// <summary>
/// Preferences in a JSON file, written atomically (a temporary file beside it, flushed, then
/// renamed over it). A file that cannot be read is moved aside with an error logged and never
/// overwritten; if it cannot be moved, the store keeps its values in memory and writes nothing.
/// </summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore
{
    /// <summary>
    /// Runs only after a failed save, and its elapsed time holds back the next attempt.
    /// </summary>
    private readonly Stopwatch sinceFailure = new();
    /// <summary>
    /// Goes false when an unreadable file could not be moved aside, and nothing sets it back during
    /// the store's life.
    /// </summary>
    private bool writable = true;

    /// <summary>Opens the store at <paramref name="path"/>, reading what it holds.</summary>
    public FilePreferenceStore(string path)
    {
        // Must be set before Load, which reads the path from this property.
        FilePath = path;
        Load();
    }

    /// <summary>The file the store lives in.</summary>
    public string FilePath { get; }

    /// <summary>
    /// The default file: $XDG_DATA_HOME/<paramref name="application"/>/preferences.json, or
    /// ~/.local/share/<paramref name="application"/>/preferences.json when the variable is unset.
    /// </summary>
    public static string DefaultPath(string application)
    {
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative value is ignored just like an unset one, so the file's place does not depend
        // on the working directory.
        if (string.IsNullOrWhiteSpace(dataHome) || !Path.IsPathRooted(dataHome))
        {
            dataHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }

        return Path.Combine(dataHome, application, "preferences.json");
    }

    /// <inheritdoc />
    protected override bool Persist()
    {
        if (!writable)
        {
            return false;
        }

        // For two seconds after a failure, saves are refused without touching the disk or logging
        // again. After a failure at 0 s, a Save at 1.5 s does nothing and one at 2 s tries again.
        // A refused save is not queued; the caller has to call Save again.
        if (sinceFailure.IsRunning && sinceFailure.Elapsed < TimeSpan.FromSeconds(2))
        {
            return false;
        }

        var temporary = FilePath + ".tmp";
        try
        {
            // GetFullPath gives a bare file name a directory; without it "preferences.json" would
            // yield an empty one, which CreateDirectory rejects.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
            // The inner block closes the stream before the rename below; FileMode.Create also
            // truncates a temporary file left by an interrupted run.
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                // Disposing the writer pushes its buffered JSON into the stream, so it must end
                // before the flush to disk.
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    Write(writer);
                }

                // Forces the content to disk before the rename, so that a power cut does not leave
                // the final name on a half-written file.
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, FilePath, overwrite: true);
            sinceFailure.Reset();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            Log.Error($"Preferences could not be saved to '{FilePath}': {e.Message}");
            // The previous preferences file is still in place here, because only the rename
            // replaces it.
            DeleteTemporary(temporary);
            sinceFailure.Restart();
            return false;
        }
    }

    // A save that failed after writing its temporary file (the rename was refused) takes the file away again.
    private static void DeleteTemporary(string temporary)
    {
        // Runs inside Persist's catch block, so an exception escaping from here would reach the
        // caller of Save.
        try
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The temporary preferences file '{temporary}' could not be removed: {e.Message}");
        }
    }

    /// <summary>
    /// Produces, for example, {"format":1,"values":{"volume":{"float":0.5}}}. The inner property
    /// name records the kind: a float of 1 is written as plain 1 and could not otherwise be told
    /// from a whole number.
    /// </summary>
    private void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteNumber("format", 1);
        writer.WriteStartObject("values");
        // Ordinal order makes the output independent of the dictionary's own order.
        foreach (var (key, value) in Values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            writer.WriteStartObject(key);
            switch (value.Kind)
            {
                case PreferenceKind.Int:
                    writer.WriteNumber("int", value.Int);
                    break;
                case PreferenceKind.Float when float.IsFinite(value.Float):
                    writer.WriteNumber("float", value.Float);
                    break;
                case PreferenceKind.Float:
                    // JSON has no number for NaN or infinities; they are kept as their names.
                    writer.WriteString("float", value.Float.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    break;
                default:
                    writer.WriteString("text", value.Text);
                    break;
            }

            writer.WriteEndObject();
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    private void Load()
    {
        // A missing file is the normal first run: the store starts empty and stays writable.
        if (!File.Exists(FilePath))
        {
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            var root = document.RootElement;
            // A root that is not an object makes TryGetProperty throw InvalidOperationException,
            // which the catch below handles like malformed JSON.
            if (!root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("no \"values\" object");
            }

            foreach (var entry in values.EnumerateObject())
            {
                if (entry.Value.TryGetProperty("int", out var i))
                {
                    // Assigning to Values directly bypasses the setters, so loading does not raise
                    // HasUnsavedChanges. If a name occurs twice, the later entry wins.
                    Values[entry.Name] = PreferenceValue.Of(i.GetInt32());
                }
                else if (entry.Value.TryGetProperty("float", out var f))
                {
                    // A string here is the name of a non-finite value, such as "NaN"; Write and
                    // this parse must both keep the invariant culture.
                    Values[entry.Name] = PreferenceValue.Of(f.ValueKind == JsonValueKind.String
                        ? float.Parse(f.GetString()!, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture)
                        : f.GetSingle());
                }
                else if (entry.Value.TryGetProperty("text", out var t) && t.ValueKind == JsonValueKind.String)
                {
                    Values[entry.Name] = PreferenceValue.Of(t.GetString()!);
                }
                else
                {
                    // One bad entry rejects the whole file.
                    throw new JsonException($"the value of \"{entry.Name}\" has no kind");
                }
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Drops entries read before the error, so the store never starts with part of a file.
            Values.Clear();
            MoveAside(e.Message);
        }
    }

    private void MoveAside(string reason)
    {
        var aside = $"{FilePath}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}";
        // The stamp is only exact to the second, so a name already taken gets "-2", then "-3".
        for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++)
        {
            aside = $"{FilePath}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}-{n}";
        }

        try
        {
            // After this move the path is free, and the next save creates a new file there.
            // Refusing to overwrite protects a file set aside earlier.
            File.Move(FilePath, aside, overwrite: false);
            Log.Error($"Preferences file '{FilePath}' is unreadable ({reason}); it was moved to '{aside}' and the game starts with fresh preferences.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writable = false;
            Log.Error($"Preferences file '{FilePath}' is unreadable ({reason}) and could not be moved aside ({e.Message}); nothing will be written over it.");
        }
    }
}
