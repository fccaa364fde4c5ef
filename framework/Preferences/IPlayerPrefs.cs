namespace Vestra.Utils;

/// <summary>
/// The application's view of the preference store: whole numbers, floats and texts under text
/// keys. A write is visible to the matching read at once; <see cref="Save"/> makes it last.
/// </summary>
public interface IPlayerPrefs
{
    /// <summary>Removes every key.</summary>
    void DeleteAll();

    /// <summary>Removes <paramref name="key"/>; an absent key is left alone.</summary>
    void DeleteKey(string key);

    /// <summary>True exactly when <paramref name="key"/> was stored and not deleted since.</summary>
    bool HasKey(string key);

    /// <summary>The whole number under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    int GetInt(string key, int defaultValue);

    /// <summary>The float under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    float GetFloat(string key, float defaultValue);

    /// <summary>The text under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    string GetString(string key, string defaultValue);

    /// <summary>Stores a whole number under <paramref name="key"/>.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores a float under <paramref name="key"/>.</summary>
    void SetFloat(string key, float value);

    /// <summary>Stores a text under <paramref name="key"/>.</summary>
    void SetString(string key, string value);

    /// <summary>Writes every value stored so far to the device now, so that it survives a restart.</summary>
    void Save();
}
