namespace Zelk.Hosting;

/// <summary>
/// Runs the engine with no window: a fixed frame time, a seeded random source, in-memory
/// preferences (unless given others) and a captured log. Tests drive it frame by frame.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>Makes the engine and makes it current.</summary>
    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        FrameTime = options.FrameTime;
        Log = new LogCapture();
        Preferences = options.Preferences ?? new MemoryPreferenceStore();
        try
        {
            Engine = new Engine(new EngineOptions
            {
                Seed = options.Seed,
                Preferences = Preferences,
                Device = options.Device ?? new DeviceFacts { Language = SystemLanguage.English, Culture = System.Globalization.CultureInfo.InvariantCulture },
                AssetRoots = options.AssetRoots,
            });
        }
        catch
        {
            // Another engine still runs (a test that did not dispose its host): do not leave the capture attached.
            Log.Dispose();
            throw;
        }

        // Tests choose their frame time; a stall cap would only distort long fixed frames.
        Engine.Time.MaximumDeltaTime = float.PositiveInfinity;
    }

    /// <summary>The engine being driven.</summary>
    public Engine Engine { get; }

    /// <summary>Every log line written while the host runs.</summary>
    public LogCapture Log { get; }

    /// <summary>The preference store.</summary>
    public IPreferenceStore Preferences { get; }

    /// <summary>Seconds per frame.</summary>
    public float FrameTime { get; set; }

    /// <summary>Runs one frame of <see cref="FrameTime"/> seconds.</summary>
    public void RunFrame() => Engine.Step(FrameTime);

    /// <summary>Runs <paramref name="count"/> frames.</summary>
    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of unscaled time (rounded up to whole frames).</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling((seconds / FrameTime) - 1e-4f));

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds (checked before each frame), at most
    /// <paramref name="maxFrames"/>; throws with <paramref name="what"/> and the last log lines otherwise.
    /// Returns the number of frames run.
    /// </summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 600, string? what = null)
    {
        for (int frames = 0; frames <= maxFrames; frames++)
        {
            if (condition())
            {
                return frames;
            }

            if (frames < maxFrames)
            {
                RunFrame();
            }
        }

        var tail = string.Join(Environment.NewLine, Log.Entries.TakeLast(15).Select(e => "  " + e));
        throw new TimeoutException($"{what ?? "The condition"} did not hold within {maxFrames} frames. Last log lines:{Environment.NewLine}{tail}");
    }

    /// <summary>Loads the scene <paramref name="name"/> now and runs one frame.</summary>
    public void LoadScene(string name)
    {
        Engine.LoadSceneNow(name);
        RunFrame();
    }

    /// <summary>Disposes the engine and detaches the log capture.</summary>
    public void Dispose()
    {
        Engine.Dispose();
        Log.Dispose();
    }
}

/// <summary>Settings of a <see cref="HeadlessHost"/>.</summary>
public sealed class HeadlessOptions
{
    /// <summary>Seconds per frame; 1/60 by default.</summary>
    public float FrameTime { get; init; } = 1f / 60f;

    /// <summary>Seed of the random source; 12345 by default.</summary>
    public int Seed { get; init; } = 12345;

    /// <summary>Preference store; in-memory by default.</summary>
    public IPreferenceStore? Preferences { get; init; }

    /// <summary>Device facts; English and a tablet screen by default.</summary>
    public DeviceFacts? Device { get; init; }

    /// <summary>Asset folders; the default folders when null.</summary>
    public IReadOnlyList<string>? AssetRoots { get; init; }
}
