namespace Zelk;

/// <summary>A preference store held in memory only; for tests, and the base of the file store.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    /// <summary>Number of successful saves so far.</summary>
    public int SaveCount { get; private set; }

    /// <inheritdoc />
    public bool HasUnsavedChanges { get; protected set; }

    /// <summary>The keys stored now, in no particular order.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    internal Dictionary<string, PreferenceValue> Values => values;

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    /// <inheritdoc />
    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    /// <inheritdoc />
    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    /// <inheritdoc />
    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Text ? v.Text! : defaultValue;

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.Of(value));
    }

    /// <inheritdoc />
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <inheritdoc />
    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            HasUnsavedChanges = true;
        }
    }

    /// <inheritdoc />
    public void DeleteAll()
    {
        values.Clear();
        HasUnsavedChanges = true;
    }

    /// <inheritdoc />
    public void Save()
    {
        if (Persist())
        {
            HasUnsavedChanges = false;
            SaveCount++;
        }
    }

    /// <summary>Writes the values to lasting storage; true on success. The memory store has nothing to write.</summary>
    protected virtual bool Persist() => true;

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old == value)
        {
            return;
        }

        values[key] = value;
        HasUnsavedChanges = true;
    }
}
