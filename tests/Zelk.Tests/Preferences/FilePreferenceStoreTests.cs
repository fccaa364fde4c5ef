/*
 * Checks the preference store that keeps typed values in a file: round trips, failed saves,
 * unreadable files, saving by the engine and the default location. A test usually writes through
 * one store and reads through a new one on the same path, which proves that the value reached the
 * disk and not just memory. Failures are expected as logged errors and a store that still reports
 * unsaved changes, not as exceptions. The files live in a temporary folder that is deleted after
 * the test.
 */
using Zelk.Hosting;

namespace Zelk.Tests.Preferences;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("prefs-").FullName;
    private readonly LogCapture log = new();

    /// <summary>
    /// The subfolder does not exist at first, so a first save has to create it; tests that put a
    /// file there by hand create it themselves.
    /// </summary>
    private string FilePath => Path.Combine(dir, "tovaro", "preferences.json");

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void Values_of_every_kind_survive_a_save_and_a_reload()
    {
        var store = new FilePreferenceStore(FilePath);
        store.SetInt("CoinsCount", 120);
        store.SetFloat("SoundVolume", 0.75f);
        // JSON numbers cannot express NaN or infinity, so these two values need a form of their
        // own in the file.
        store.SetFloat("Odd", float.NaN);
        store.SetFloat("Far", float.NegativeInfinity);
        store.SetString("Missions", "a \"quoted\" ünïcode 文字\nline");
        store.SetInt("Gone", 1);
        store.DeleteKey("Gone");
        store.Save();
        Assert.False(store.HasUnsavedChanges);

        var reloaded = new FilePreferenceStore(FilePath);
        Assert.Equal(120, reloaded.GetInt("CoinsCount"));
        Assert.Equal(0.75f, reloaded.GetFloat("SoundVolume"));
        Assert.True(float.IsNaN(reloaded.GetFloat("Odd")));
        Assert.Equal(float.NegativeInfinity, reloaded.GetFloat("Far"));
        Assert.Equal("a \"quoted\" ünïcode 文字\nline", reloaded.GetString("Missions"));
        Assert.False(reloaded.HasKey("Gone"));
        // A key that holds another kind counts as missing: the float is not converted to an int,
        // and the caller's default comes back.
        Assert.Equal(-1, reloaded.GetInt("SoundVolume", -1));
        Assert.Equal("none", reloaded.GetString("CoinsCount", "none"));
        Assert.False(reloaded.HasUnsavedChanges);
        Assert.Empty(log.Errors);

        reloaded.DeleteAll();
        reloaded.Save();
        Assert.Empty(new FilePreferenceStore(FilePath).Keys);
    }

    [Fact]
    public void A_save_replaces_the_file_whole_and_a_failed_save_leaves_the_old_file_intact()
    {
        var store = new FilePreferenceStore(FilePath);
        store.SetInt("Coins", 1);
        store.Save();
        var before = File.ReadAllText(FilePath);
        // After a good save the folder holds the preferences file alone, with no temporary file
        // beside it.
        Assert.Equal([Path.GetFileName(FilePath)], Directory.GetFiles(Path.GetDirectoryName(FilePath)!).Select(Path.GetFileName));

        // A folder with the temporary file's name makes the next save fail before the real file is
        // touched. The new value 2 stays in memory as unsaved while the disk keeps 1.
        Directory.CreateDirectory(FilePath + ".tmp");
        store.SetInt("Coins", 2);
        store.Save();

        Assert.True(store.HasUnsavedChanges);
        Assert.Equal(before, File.ReadAllText(FilePath));
        Assert.Contains(log.Errors, e => e.StartsWith($"Preferences could not be saved to '{FilePath}'", StringComparison.Ordinal));
        Assert.Equal(1, new FilePreferenceStore(FilePath).GetInt("Coins"));
    }

    [Fact]
    public void A_save_that_cannot_replace_the_file_leaves_no_temporary_file_behind()
    {
        // The preferences path is a folder: every save fails at the rename.
        Directory.CreateDirectory(FilePath);
        var store = new FilePreferenceStore(FilePath);
        store.SetInt("Coins", 3);
        store.Save();

        Assert.True(store.HasUnsavedChanges);
        Assert.Contains(log.Errors, e => e.StartsWith($"Preferences could not be saved to '{FilePath}'", StringComparison.Ordinal));
        Assert.False(File.Exists(FilePath + ".tmp"));
        // GetFiles lists files and not folders, so the folder that blocks the path does not count
        // here.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(FilePath)!));
    }

    /// <summary>
    /// In order: an empty file, broken JSON, an array at the root, no "values", a bare number where
    /// an object is expected, an "int" that is not whole, and an entry without a kind.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"format\": 1}")]
    [InlineData("{\"values\": {\"Coins\": 5}}")]
    [InlineData("{\"values\": {\"Coins\": {\"int\": 1.5}}}")]
    [InlineData("{\"values\": {\"Coins\": {}}}")]
    public void An_unreadable_file_is_moved_aside_with_an_error_and_never_overwritten(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, content);

        var store = new FilePreferenceStore(FilePath);
        Assert.Empty(store.Keys);
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "preferences.json.unreadable-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // The message must name the new place, so that the user can find the old content.
        Assert.Contains(log.Errors, e => e.StartsWith($"Preferences file '{FilePath}' is unreadable", StringComparison.Ordinal) && e.Contains(aside, StringComparison.Ordinal));

        store.SetInt("Coins", 7);
        store.Save();
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(7, new FilePreferenceStore(FilePath).GetInt("Coins"));
    }

    [Fact]
    public void A_second_unreadable_file_gets_a_place_aside_of_its_own()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, "first");
        // Constructing the store is enough to move the bad file aside; no read or save is needed.
        _ = new FilePreferenceStore(FilePath);
        File.WriteAllText(FilePath, "second");
        var store = new FilePreferenceStore(FilePath);

        var asides = Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "preferences.json.unreadable-*");
        // GetFiles promises no order, so the contents are sorted before the comparison.
        Assert.Equal(["first", "second"], asides.Select(File.ReadAllText).Order(StringComparer.Ordinal));
        store.SetInt("Coins", 1);
        store.Save();
        Assert.False(store.HasUnsavedChanges);
    }

    [Fact]
    public void The_engine_saves_at_the_end_of_every_frame_that_wrote_and_when_it_is_disposed()
    {
        var store = new FilePreferenceStore(FilePath);
        var host = new HeadlessHost(new HeadlessOptions { Preferences = store });
        try
        {
            host.RunFrame();
            // A frame without writes must not create the file.
            Assert.False(File.Exists(FilePath));
            new SceneObject("Writer").AddComponent<Writer>();
            host.RunFrame();
            Assert.Equal(1, new FilePreferenceStore(FilePath).GetInt("Frames"));
            host.RunFrame();
            Assert.Equal(2, new FilePreferenceStore(FilePath).GetInt("Frames"));

            // With the writer gone and one more frame run, the string set next is the only unsaved
            // change, and no frame follows it. Only disposing the host can bring it to the disk.
            SceneObject.Destroy(SceneObject.Find("Writer"));
            host.RunFrame();
            Prefs.SetString("Last", "written outside a frame");
        }
        finally
        {
            host.Dispose();
        }

        Assert.Equal("written outside a frame", new FilePreferenceStore(FilePath).GetString("Last"));
    }

    [Fact]
    public void The_default_file_lives_under_the_data_folder_of_the_user()
    {
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", dir);
            Assert.Equal(Path.Combine(dir, "tovaro", "preferences.json"), FilePreferenceStore.DefaultPath("tovaro"));
            // A relative path in the variable is ignored in favour of .local/share in the home
            // folder.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/path");
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(Path.Combine(home, ".local", "share", "tovaro", "preferences.json"), FilePreferenceStore.DefaultPath("tovaro"));
        }
        finally
        {
            // The variable belongs to the whole process, so it is restored even when an assertion
            // fails; a null value removes it again.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved);
        }
    }

    private sealed class Writer : Component
    {
        /// <summary>
        /// A missing key reads as 0, so the first update stores 1 and the value equals the number
        /// of updates.
        /// </summary>
        protected internal override void OnUpdate() => Prefs.SetInt("Frames", Prefs.GetInt("Frames") + 1);
    }
}
