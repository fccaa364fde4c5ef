namespace Zelk;

/// <summary>
/// A typed key-value store (whole numbers, floats, texts) that lasts across runs. A key holds one
/// value of one kind; reading it as another kind gives the default. Writes are visible at once;
/// <see cref="Save"/> makes everything written so far survive a restart.
/// </summary>
public interface IPreferenceStore
{
    /// <summary>True when something was written since the last successful save.</summary>
    bool HasUnsavedChanges { get; }

    /// <summary>The whole number stored under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Stores a whole number under <paramref name="key"/>.</summary>
    void SetInt(string key, int value);

    /// <summary>The float stored under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>Stores a float under <paramref name="key"/>.</summary>
    void SetFloat(string key, float value);

    /// <summary>The text stored under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>Stores a text under <paramref name="key"/>.</summary>
    void SetString(string key, string value);

    /// <summary>True when a value of any kind is stored under <paramref name="key"/>.</summary>
    bool HasKey(string key);

    /// <summary>Removes the value under <paramref name="key"/>, if any.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every value.</summary>
    void DeleteAll();

    /// <summary>Makes everything written so far durable; failures are logged, never thrown.</summary>
    void Save();
}
