/*
 * Checks what disposing a host does at quit: the Quitting handlers run once, a handler that throws
 * is logged without stopping the next, and the preferences are saved afterwards. The test hands
 * the host a SavingCounter, which wraps the in-memory store and notes what each save would write.
 */
using Zelk.Hosting;

namespace Zelk.Tests.Lifecycle;

public sealed class QuittingTests
{
    [Fact]
    public void Quit_handlers_run_once_before_the_last_save_and_one_that_throws_stops_no_other()
    {
        var prefs = new SavingCounter();
        var host = new HeadlessHost(new HeadlessOptions { Preferences = prefs });
        var seen = new List<string>();
        // Registered first, so the second handler is reached only if this exception is contained.
        host.Engine.Quitting += () => throw new InvalidOperationException("quit handler broke");
        host.Engine.Quitting += () =>
        {
            seen.Add($"quit, saves so far {prefs.Saves}");
            prefs.SetInt("Written", 1);
        };

        host.Dispose();
        // The host has already shut its engine down; disposing the engine again must not run the
        // handlers a second time, or seen would hold two entries.
        host.Engine.Dispose();

        Assert.Equal(["quit, saves so far 0"], seen);
        Assert.Equal(1, prefs.SavedWritten);
        Assert.Contains(host.Log.Errors, e => e.Contains("quit handler broke", StringComparison.Ordinal));
    }

    // A store that remembers, at each save, what the key "Written" held.
    private sealed class SavingCounter : IPreferenceStore
    {
        private readonly MemoryPreferenceStore inner = new();

        public int Saves { get; private set; }

        /// <summary>
        /// Starts at -1 to tell the outcomes apart: -1 means no save happened, 0 a save without the
        /// handler's value, 1 a save made after the handler wrote it.
        /// </summary>
        public int SavedWritten { get; private set; } = -1;

        public bool HasUnsavedChanges => inner.HasUnsavedChanges;

        public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

        public void SetInt(string key, int value) => inner.SetInt(key, value);

        public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);

        public void SetFloat(string key, float value) => inner.SetFloat(key, value);

        public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

        public void SetString(string key, string value) => inner.SetString(key, value);

        public bool HasKey(string key) => inner.HasKey(key);

        public void DeleteKey(string key) => inner.DeleteKey(key);

        public void DeleteAll() => inner.DeleteAll();

        public void Save()
        {
            Saves++;
            // Each save overwrites this, so the test reads what the last one held.
            SavedWritten = inner.GetInt("Written", 0);
            inner.Save();
        }
    }
}
