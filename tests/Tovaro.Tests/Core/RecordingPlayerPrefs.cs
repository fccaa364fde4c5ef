/*
 * Implements the preference interface with a dictionary of boxed values and a log of operation
 * names. Writes, deletes, saves and string reads add a log entry, while HasKey, GetInt, GetFloat
 * and the indexer leave the log unchanged.
 */
using Vestra.Utils;

namespace Tovaro.Tests.Core;

/// <summary>An in-memory preference store that records every write and save in order.</summary>
internal sealed class RecordingPlayerPrefs : IPlayerPrefs
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    public List<string> Operations { get; } = [];

    public int SaveCount { get; private set; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>
    /// Returns the boxed value in the type it was written with, or null for an absent key.
    /// </summary>
    public object? this[string key] => values.TryGetValue(key, out var v) ? v : null;

    public void DeleteAll()
    {
        values.Clear();
        Operations.Add("DeleteAll");
    }

    public void DeleteKey(string key)
    {
        values.Remove(key);
        Operations.Add("DeleteKey " + key);
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// A value stored under another type counts as missing: after SetFloat("x", 1f), GetInt("x", 5)
    /// returns 5 and nothing is converted.
    /// </summary>
    public int GetInt(string key, int defaultValue) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue)
    {
        // Logged even when the key is absent, so an empty log shows that no text was read.
        Operations.Add("GetString " + key);
        return values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        values[key] = value;
        Operations.Add("SetInt " + key);
    }

    public void SetFloat(string key, float value)
    {
        values[key] = value;
        Operations.Add("SetFloat " + key);
    }

    public void SetString(string key, string value)
    {
        values[key] = value;
        Operations.Add("SetString " + key);
    }

    public void Save()
    {
        SaveCount++;
        Operations.Add("Save");
    }

    /// <summary>Forgets the recorded operations, keeping the values.</summary>
    public void ClearOperations()
    {
        Operations.Clear();
        SaveCount = 0;
    }
}
