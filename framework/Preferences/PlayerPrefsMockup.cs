namespace Vestra.Utils;

/// <summary>Stores nothing: every read gives the caller's default, every write, delete and save does nothing.</summary>
public class PlayerPrefsMockup : IPlayerPrefs
{
    /// <summary>Does nothing.</summary>
    public void DeleteAll()
    {
    }

    /// <summary>Does nothing.</summary>
    public void DeleteKey(string key)
    {
    }

    /// <summary>Always false.</summary>
    public bool HasKey(string key) => false;

    /// <summary>Always <paramref name="defaultValue"/>.</summary>
    public int GetInt(string key, int defaultValue) => defaultValue;

    /// <summary>Always <paramref name="defaultValue"/>.</summary>
    public float GetFloat(string key, float defaultValue) => defaultValue;

    /// <summary>Always <paramref name="defaultValue"/>, the very object passed in.</summary>
    public string GetString(string key, string defaultValue) => defaultValue;

    /// <summary>Does nothing.</summary>
    public void SetInt(string key, int value)
    {
    }

    /// <summary>Does nothing.</summary>
    public void SetFloat(string key, float value)
    {
    }

    /// <summary>Does nothing.</summary>
    public void SetString(string key, string value)
    {
    }

    /// <summary>Does nothing.</summary>
    public void Save()
    {
    }
}
