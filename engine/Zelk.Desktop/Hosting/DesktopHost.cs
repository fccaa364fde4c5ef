using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zelk.Audio;
using Zelk.Desktop.Audio;
using Zelk.Desktop.Input;
using Zelk.Desktop.Platform;
using Zelk.Desktop.Rendering;
using Zelk.Rendering;
using Zelk.Text;

namespace Zelk.Desktop.Hosting;

/// <summary>
/// The desktop window around the engine: opens a resizable window titled as asked (F11 toggles
/// full screen), drives <see cref="Zelk.Engine.Step"/> at the engine's target frame rate (60 by
/// default) with the measured frame time, draws through raylib, hears through the sound card
/// (or the virtual device when none answers), and gives the engine the window's clipboard, link
/// opening and screen size. Input is polled many times a frame so quick clicks are kept.
/// </summary>
public sealed partial class DesktopHost : IDisposable
{
    /// <summary>Default window width: fits a 1366x768 screen with its panels and frame.</summary>
    public const int DefaultWidth = 1280;

    /// <summary>Default window height.</summary>
    public const int DefaultHeight = 720;

    private readonly DesktopOptions options;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly RaylibRenderer renderer = new();
    private readonly RaylibInput input;
    private readonly RaylibAudioOutput? audio;
    private readonly TextBlock noticeText = new();
    private const int RecordedFrames = 1 << 16;

    private readonly List<double> frameTimes = new(RecordedFrames);
    private readonly List<double> workTimes = new(RecordedFrames);
    private readonly List<double> stepTimes = new(RecordedFrames);
    private readonly Task<(Picture Page, Image Image)[]> fontPages;
    private readonly PicturePrefetch prefetch;
    private bool disposed;

    // Set from a termination signal (SIGTERM, SIGINT, SIGHUP) so the frame loop ends and the engine is disposed in order.
    private volatile bool quitRequested;
    private volatile int quitSignal;
    private readonly List<PosixSignalRegistration> signals = new();

    /// <summary>Opens the window and makes the engine; throws <see cref="InvalidOperationException"/> when no window can open.</summary>
    public DesktopHost(DesktopOptions? options = null)
    {
        this.options = options ??= new DesktopOptions();
        if (!DisplayCheck.CanOpenWindow(out var problem))
        {
            throw new InvalidOperationException(problem);
        }

        // The font and its atlas decode while the window opens; the atlas is uploaded before the first frame.
        fontPages = Task.Run(() => TextService.Shared.Font.Pages
            .Where(p => p.FilePath != null)
            .Select(p => (p, Raylib.LoadImage(p.FilePath!)))
            .ToArray());
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        int width = options.Width > 0 ? options.Width : DefaultWidth;
        int height = options.Height > 0 ? options.Height : DefaultHeight;
        Raylib.InitWindow(width, height, options.Title);
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened. " + DisplayCheck.NoDisplayMessage);
        }

        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(0);
        if (options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        var device = options.Engine.Device ?? DeviceFacts.FromEnvironment();
        ReadScreen(device);
        Engine = new Engine(new EngineOptions
        {
            Seed = options.Engine.Seed,
            Preferences = options.Engine.Preferences,
            Device = device,
            AssetRoots = options.Engine.AssetRoots,
        });
        RenderSystem.For(Engine).Attach(renderer);
        renderer.Overlay = DrawNotice;

        // Until the first frame, pictures the scene loads are decoded on other threads while it is built.
        prefetch = new PicturePrefetch(Math.Clamp(Environment.ProcessorCount - 1, 1, 4));
        renderer.Textures.Prefetch = prefetch;
        Engine.Assets.PictureFound += prefetch.Add;
        input = new RaylibInput(InputSystem.For(Engine));
        Clipboard.Current = new RaylibClipboard();
        Application.UrlOpener = new XdgUrlOpener();
        if (!options.Silent)
        {
            audio = RaylibAudioOutput.TryOpen();
        }

        if (audio != null)
        {
            AudioSystem.For(Engine).UseOutput(audio);
        }
        else
        {
            Log.Info(options.Silent ? "Sound is off: sounds play silently." : "No sound device: sounds play silently.");
        }

        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            signals.Add(PosixSignalRegistration.Create(signal, OnTerminationSignal));
        }

        StartupTime = clock.Elapsed;
    }

    /// <summary>True once a termination signal asked the program to end; the frame loop stops before its next frame.</summary>
    public bool QuitRequested => quitRequested;

    /// <summary>The engine the window drives.</summary>
    public Engine Engine { get; }

    /// <summary>True when sounds are heard (a sound card answered).</summary>
    public bool IsAudible => audio != null;

    /// <summary>Time from making the host to the window being open.</summary>
    public TimeSpan StartupTime { get; }

    /// <summary>Time from making the host to the first frame shown in the window; zero before it.</summary>
    public TimeSpan FirstFrameTime { get; private set; }

    /// <summary>Time from the process's start to the first frame shown in the window; zero before it.</summary>
    public TimeSpan FirstFrameSinceProcessStart { get; private set; }

    /// <summary>Seconds each frame took, from one frame start to the next (for the benchmark).</summary>
    public IReadOnlyList<double> FrameTimes => frameTimes;

    /// <summary>Seconds each frame's own work took (the engine's step and the copy to the window), without the wait for the next frame.</summary>
    public IReadOnlyList<double> WorkTimes => workTimes;

    /// <summary>Seconds each frame's engine step took (its updates and the drawing commands given to the graphics card), for the benchmark.</summary>
    public IReadOnlyList<double> StepTimes => stepTimes;

    /// <summary>The renderer, for screenshots and counts.</summary>
    public RaylibRenderer Renderer => renderer;

    /// <summary>
    /// Runs frames until the window closes (or, with a screenshot or frame count set, until that
    /// many frames ran, saving the screenshot after the last). Returns the exit code: 0, or 1 when
    /// the screenshot could not be saved.
    /// </summary>
    public int Run()
    {
        AdoptFontPages();
        int frames = 0;
        double previous = clock.Elapsed.TotalSeconds;
        double nextFrame = previous;
        while (!quitRequested && !Raylib.WindowShouldClose())
        {
            int target = Engine.Time.TargetFrameRate;
            double period = target > 0 ? 1.0 / target : 0.0;
            input.Collect(Raylib.GetScreenHeight());
            HandleWindowKeys();
            ReadScreen(Engine.Device);
            double now = clock.Elapsed.TotalSeconds;
            double dt = now - previous;
            previous = now;
            if (frames > 0 && frameTimes.Count < RecordedFrames)
            {
                frameTimes.Add(dt);
            }

            DrawFrame(dt, now, capture: options.ScreenshotPath != null && frames + 1 == options.Frames);
            frames++;

            if (options.Frames > 0 && frames >= options.Frames)
            {
                if (options.ScreenshotPath != null)
                {
                    bool saved = renderer.SaveScreenshot(options.ScreenshotPath);
                    if (saved)
                    {
                        Log.Info($"Saved the screenshot {options.ScreenshotPath} after {frames} frames.");
                    }

                    return saved ? 0 : 1;
                }

                return 0;
            }

            nextFrame = Math.Max(nextFrame + period, clock.Elapsed.TotalSeconds - period);
            WaitAndPoll(nextFrame);
        }

        if (quitRequested)
        {
            Log.Info($"{SignalName((PosixSignal)quitSignal)} received: the program ends in order.");
        }

        return 0;
    }

    // One frame: the engine's step drawn into the window (or, when captured, into the screen target
    // copied to it), with its times recorded; the first frame also ends the picture prefetch.
    private void DrawFrame(double dt, double started, bool capture)
    {
        renderer.CaptureNext = capture;
        Raylib.BeginDrawing();
        Engine.Step((float)dt);
        if (stepTimes.Count < RecordedFrames)
        {
            stepTimes.Add(clock.Elapsed.TotalSeconds - started);
        }

        renderer.Present();
        Raylib.EndDrawing();
        if (workTimes.Count < RecordedFrames)
        {
            workTimes.Add(clock.Elapsed.TotalSeconds - started);
        }

        if (FirstFrameTime == TimeSpan.Zero)
        {
            Engine.Assets.PictureFound -= prefetch.Add;
            prefetch.StopAccepting();
            FirstFrameTime = clock.Elapsed;
            using var self = Process.GetCurrentProcess();
            FirstFrameSinceProcessStart = DateTime.Now - self.StartTime;
        }
    }

    private void OnTerminationSignal(PosixSignalContext context)
    {
        // The loop notices between frames; the engine's quit handlers and the last save then run on the main thread.
        context.Cancel = true;
        quitSignal = (int)context.Signal;
        quitRequested = true;
    }

    private static string SignalName(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGTERM => "SIGTERM",
        PosixSignal.SIGINT => "SIGINT",
        PosixSignal.SIGHUP => "SIGHUP",
        _ => signal.ToString(),
    };

    /// <summary>Sets the device's dots per inch from the monitor's reported size (96 when it reports none).</summary>
    public void UseMonitorDensity()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int widthPixels = Raylib.GetMonitorWidth(monitor);
        int widthMillimetres = Raylib.GetMonitorPhysicalWidth(monitor);
        Engine.Device.Dpi = widthPixels > 0 && widthMillimetres > 0 ? widthPixels / (widthMillimetres / 25.4f) : 96f;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        foreach (var signal in signals)
        {
            signal.Dispose();
        }

        try
        {
            Engine.Dispose();
        }
        finally
        {
            audio?.Dispose();
            input.Dispose();
            renderer.Textures.Prefetch = null;
            prefetch.Dispose();
            renderer.Dispose();
            Clipboard.Current = new MemoryClipboard();
            Application.UrlOpener = new RecordingUrlOpener();
            Raylib.CloseWindow();
        }
    }

    private void AdoptFontPages()
    {
        try
        {
            foreach (var (page, image) in fontPages.GetAwaiter().GetResult())
            {
                if (image.Width > 0)
                {
                    renderer.Textures.Adopt(page, image);
                }
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, "Loading the font atlas");
        }
    }

    private void WaitAndPoll(double until)
    {
        // Poll while waiting, so that a click shorter than a frame is still seen as a press and a release.
        while (true)
        {
            double left = until - clock.Elapsed.TotalSeconds;
            if (left <= 0)
            {
                return;
            }

            if (left > 0.0015)
            {
                Thread.Sleep(1);
            }
            else
            {
                Thread.SpinWait(200);
            }

            Raylib.PollInputEvents();
            input.Collect(Raylib.GetScreenHeight());
            HandleWindowKeys();
        }
    }

    private void HandleWindowKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    private static void ReadScreen(DeviceFacts device)
    {
        device.ScreenWidth = Math.Max(1, Raylib.GetRenderWidth());
        device.ScreenHeight = Math.Max(1, Raylib.GetRenderHeight());
    }

    private void DrawNotice(RaylibRenderer r)
    {
        var notice = Notices.Current;
        if (notice == null)
        {
            return;
        }

        float width = Raylib.GetRenderWidth();
        float size = Math.Clamp(Raylib.GetRenderHeight() / 30f, 14f, 32f);
        noticeText.Set(notice, new TextStyle(size, MaxWidth: width * 0.8f, Align: TextAlign.Center, VerticalAlign: TextVerticalAlign.Bottom));
        var box = noticeText.Bounds;
        float pad = size * 0.6f;
        var origin = new Vector2(width * 0.5f, pad * 2f);
        r.FillRect(new Zelk.Rendering.Rect(origin.X + box.X - pad, origin.Y - pad, box.Width + (2 * pad), box.Height + (2 * pad)), new Color32(20, 20, 30, 220));
        r.DrawText(noticeText, origin, Color32.White);
    }
}
