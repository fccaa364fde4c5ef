/*
 * Lets game code read and write preferences without holding a store, by forwarding each call
 * unchanged to the store of the current engine. The class keeps no state of its own, so the rules
 * on kinds, defaults and unsaved changes are those of the store. Values set here are meant to
 * outlast a restart only once Save has succeeded.
 */
namespace Zelk;

/// <summary>Static access to the current engine's preference store.</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up again on each call; caching it in a static field would tie callers to one engine's
    /// store after another engine became current.
    /// </summary>
    private static IPreferenceStore Store => Engine.Require().Preferences;

    /// <inheritdoc cref="IPreferenceStore.GetInt"/>
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    /// <inheritdoc cref="IPreferenceStore.SetInt"/>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <inheritdoc cref="IPreferenceStore.GetFloat"/>
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    /// <inheritdoc cref="IPreferenceStore.SetFloat"/>
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    /// <inheritdoc cref="IPreferenceStore.GetString"/>
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    /// <inheritdoc cref="IPreferenceStore.SetString"/>
    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <inheritdoc cref="IPreferenceStore.HasKey"/>
    public static bool HasKey(string key) => Store.HasKey(key);

    /// <inheritdoc cref="IPreferenceStore.DeleteKey"/>
    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <inheritdoc cref="IPreferenceStore.DeleteAll"/>
    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="IPreferenceStore.Save"/>
    public static void Save() => Store.Save();
}
