using Zelk;

namespace Vestra.Utils;

/// <summary>
/// Passes every operation to the running engine's preference store. It holds nothing itself, so
/// dropping it loses nothing. The engine's store writes atomically, logs a failed write as an
/// error and tries again at the next save, and also saves at the end of each frame that changed
/// something, at every scene load and at exit. A value of another kind under a key reads as the default.
/// </summary>
public class PlayerPrefsWrapper : IPlayerPrefs
{
    /// <inheritdoc />
    public void DeleteAll() => Prefs.DeleteAll();

    /// <inheritdoc />
    public void DeleteKey(string key) => Prefs.DeleteKey(key);

    /// <inheritdoc />
    public bool HasKey(string key) => Prefs.HasKey(key);

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    /// <inheritdoc />
    public float GetFloat(string key, float defaultValue) => Prefs.GetFloat(key, defaultValue);

    /// <inheritdoc />
    public string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    /// <inheritdoc />
    public void SetInt(string key, int value) => Prefs.SetInt(key, value);

    /// <inheritdoc />
    public void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    /// <inheritdoc />
    public void SetString(string key, string value) => Prefs.SetString(key, value);

    /// <inheritdoc />
    public void Save() => Prefs.Save();
}
