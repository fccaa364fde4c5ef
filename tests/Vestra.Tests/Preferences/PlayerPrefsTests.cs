/*
 * Covers two preference classes used the same way: a mockup that keeps nothing and a wrapper that
 * passes calls on to the engine's store. The wrapper takes no host argument, so the tests open a
 * HeadlessHost before they use it. A restart is played by disposing one host and opening another
 * on the same file. Tests that touch the disk work in a folder unique to the test instance.
 */
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;

namespace Vestra.Tests.Preferences;

public sealed class PlayerPrefsTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vestra-prefs-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The folder exists only if a test led to its creation, so that is checked first; deleting a
    /// missing directory would throw.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_mockup_stores_nothing_and_answers_with_the_callers_defaults()
    {
        var prefs = new PlayerPrefsMockup();
        prefs.SetInt("CoinsCount", 120);
        prefs.SetFloat("Volume", 0.5f);
        prefs.SetString("Language", "German");
        prefs.Save();

        Assert.Equal(0, prefs.GetInt("CoinsCount", 0));
        Assert.Equal(1f, prefs.GetFloat("Volume", 1f));
        Assert.False(prefs.HasKey("CoinsCount"));
        const string fallback = "ERROR";
        // Same compares references, so the mockup has to return the caller's own string object and
        // not an equal one.
        Assert.Same(fallback, prefs.GetString("Language", fallback));
        Assert.Same(fallback, prefs.GetString("anything", fallback));
    }

    [Fact]
    public void The_wrapper_reads_writes_and_deletes_through_the_engine_store_before_any_save()
    {
        using var host = new HeadlessHost();
        var prefs = new PlayerPrefsWrapper();

        Assert.Equal(7, prefs.GetInt("CoinsCount", 7));
        Assert.False(prefs.HasKey("CoinsCount"));
        prefs.DeleteKey("CoinsCount");

        prefs.SetInt("CoinsCount", 120);
        prefs.SetFloat("Volume", 0.25f);
        prefs.SetString("Group", "B");
        Assert.True(prefs.HasKey("CoinsCount"));
        Assert.Equal(120, prefs.GetInt("CoinsCount", 0));
        Assert.Equal(0.25f, prefs.GetFloat("Volume", 1f));
        Assert.Equal("B", prefs.GetString("Group", "A"));
        // Reads the host's store directly to show that the value arrived there although Save was
        // not called.
        Assert.Equal(120, host.Preferences.GetInt("CoinsCount"));

        // Group holds a string, so reading it as an int gives the caller's default instead of a
        // conversion or an error.
        Assert.Equal(-1, prefs.GetInt("Group", -1));

        prefs.DeleteKey("CoinsCount");
        Assert.False(prefs.HasKey("CoinsCount"));
        prefs.DeleteAll();
        Assert.False(prefs.HasKey("Group"));
        Assert.False(prefs.HasKey("Volume"));
    }

    [Fact]
    public void Values_saved_through_the_wrapper_survive_a_restart()
    {
        var file = Path.Combine(folder, "preferences.json");
        using (var host = new HeadlessHost(new HeadlessOptions { Preferences = new FilePreferenceStore(file) }))
        {
            var prefs = new PlayerPrefsWrapper();
            prefs.SetInt("CoinsCount", 345);
            prefs.SetFloat("SoundVolume", 0.75f);
            prefs.SetString("Lesson1Paid", "yes");
            prefs.Save();
        }

        // The second host gets a new store object, so the values can come only from the file.
        using (var host = new HeadlessHost(new HeadlessOptions { Preferences = new FilePreferenceStore(file) }))
        {
            var prefs = new PlayerPrefsWrapper();
            Assert.Equal(345, prefs.GetInt("CoinsCount", 0));
            Assert.Equal(0.75f, prefs.GetFloat("SoundVolume", 0f));
            Assert.Equal("yes", prefs.GetString("Lesson1Paid", ""));
        }
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_logged_and_the_game_starts_empty()
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "preferences.json");
        File.WriteAllText(file, "{ not json");
        // Capturing starts before the store exists, so the error is caught no matter when the file
        // is read.
        using var log = new LogCapture();

        using var host = new HeadlessHost(new HeadlessOptions { Preferences = new FilePreferenceStore(file) });
        var prefs = new PlayerPrefsWrapper();

        Assert.False(prefs.HasKey("CoinsCount"));
        Assert.Contains(log.Errors, e => e.Contains("unreadable", StringComparison.Ordinal));
        // Exactly one renamed copy may exist, and its text must be unchanged so that the data can
        // still be recovered by hand.
        var aside = Assert.Single(Directory.GetFiles(folder, "preferences.json.unreadable-*"));
        Assert.Equal("{ not json", File.ReadAllText(aside));
    }
}
