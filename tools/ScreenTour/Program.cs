/*
 * Reads the options, makes the machine's facts the same for every run, opens the game with a local
 * store, and then lets each shot bring the game to its screen before the picture is taken. All
 * shots share one host and one driver, so each starts from the state the last one left. The exit
 * code is 0 when every shot tried was taken, 1 when some failed, 2 for bad arguments and 3 when no
 * window can be opened.
 */
using System.Globalization;
using Tovaro.ScreenTour;
using Zelk;
using Zelk.Billing;
using Zelk.Desktop.Hosting;

// The screenshot tour for one layout and one language: opens the game's window at 1280x720, walks
// through every screen of TourShots at a fixed frame time, with a fixed seed and a fixed date, on
// fresh preferences, and saves each picture as DIR/NAME.png.
const string Usage = """
    Usage: ScreenTour --out DIR --layout phone|tablet --language NAME [--width PIXELS] [--only NAME]
      --out DIR          folder for the pictures (made when missing)
      --layout L         phone or tablet, in the default window of 1280x720
      --language NAME    interface language: a number, name or locale (English, de, ru, th, zh, ja)
      --width PIXELS     width of the saved pictures (default 640; 0 keeps the window's 1280)
      --only NAME        take only the shots whose name contains NAME (the ones before still run)
      --list             print the shots (name and title, one a line) and exit
    """;

string? outDir = null, layout = null, only = null;
SystemLanguage? language = null;
int width = 640;
for (int i = 0; i < args.Length; i++)
{
    string? next = i + 1 < args.Length ? args[i + 1] : null;
    // A case whose condition fails falls through to default, so a missing or malformed value is
    // reported under its option's name: "--layout desk" prints "Not understood: '--layout'".
    switch (args[i])
    {
        case "--out" when next != null:
            outDir = next;
            i++;
            break;
        case "--layout" when next is "phone" or "tablet":
            layout = next;
            i++;
            break;
        case "--language" when next != null && DeviceFacts.TryParseLanguage(next, out var parsed):
            language = parsed;
            i++;
            break;
        // NumberStyles.None allows digits alone, so "-5" and "+640" are refused while 0 is taken.
        case "--width" when int.TryParse(next, NumberStyles.None, CultureInfo.InvariantCulture, out int w):
            width = w;
            i++;
            break;
        case "--only" when next != null:
            only = next;
            i++;
            break;
        // Returns at once, so the list needs neither a window nor the required options.
        case "--list":
            foreach (var shot in TourShots.All)
            {
                Console.WriteLine($"{shot.Name}\t{shot.Title}");
            }

            return 0;
        default:
            Console.Error.WriteLine($"Not understood: '{args[i]}'.");
            Console.Error.WriteLine(Usage);
            return 2;
    }
}

if (outDir == null || layout == null || language == null)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

if (!DisplayCheck.CanOpenWindow(out var displayProblem))
{
    Console.Error.WriteLine(displayProblem);
    return 3;
}

Log.AddSink(new ConsoleLogSink());
var device = DeviceFacts.FromEnvironment();
device.Language = language.Value;
device.Culture = CultureInfo.InvariantCulture;
// The window has the same pixels for both layouts, and only the density differs: 1280 pixels are
// 3.2 inches at 400 dpi and about 9.7 inches at 132.
device.Dpi = layout == "phone" ? 400f : 132f;
device.Now = static () => new DateTime(2026, 5, 1, 10, 0, 0);

// Holds the store's account file for this run only, so no purchase carries over to the next one.
var data = Directory.CreateTempSubdirectory("tovaro-tour-");
int failed = 0;
try
{
    Tovaro.CompositionRoot.BuildTextStoreInBackground();
    using var host = new DesktopHost(new DesktopOptions
    {
        Title = "Tovaro screenshot tour",
        Width = DesktopHost.DefaultWidth,
        Height = DesktopHost.DefaultHeight,
        Silent = true,
        Engine = new EngineOptions { Preferences = new MemoryPreferenceStore(), Device = device, Seed = 1 },
    });

    var storeOptions = Tovaro.LocalStoreDefaults.CreateOptions();
    storeOptions.AccountFile = Path.Combine(data.FullName, "store-account.json");
    // The store stays offline until the shop's own shot, so that the can't-connect box can be shown first.
    storeOptions.Preset = StorePreset.Offline;
    // The shots get the same options object that the plugin is built with; the Shop shot later
    // sets its Preset to Online.
    TourShots.Store = storeOptions;
    var store = new LocalStorePlugin(storeOptions) { Sheet = new Tovaro.Content.Store.PurchaseSheet() };
    store.Attach(host.Engine);
    Billing.Plugin = store;
    Tovaro.CompositionRoot.InstallToolkitHook();
    Tovaro.Content.GameContent.RegisterAll();

    var driver = new TourDriver(host);
    foreach (var shot in TourShots.All)
    {
        var started = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            // Runs even for a shot that --only leaves out, because the later shots build on the
            // state it reaches.
            shot.Reach(driver);
            if (only == null || shot.Name.Contains(only, StringComparison.Ordinal))
            {
                driver.Shoot(Path.Combine(outDir, shot.Name + ".png"), width);
            }

            Console.WriteLine($"Tour: {shot.Name} after {started.Elapsed.TotalSeconds:0.0} s.");
        }
        catch (Exception e) when (e is TourException or MissingObjectException or NullReferenceException or InvalidCastException or InvalidOperationException)
        {
            // One lost screen does not end the tour, but the shots after it may fail too, as they
            // start from where it should have led. The caught types include those that the shots'
            // casts, null-forgiving reads and First calls throw.
            failed++;
            Console.Error.WriteLine($"The shot {shot.Name} could not be reached: {e.Message}");
        }

        if (host.ShouldStop)
        {
            break;
        }
    }
}
finally
{
    // The host is disposed when the try block is left, so the folder is deleted only after that.
    data.Delete(recursive: true);
}

return failed == 0 ? 0 : 1;
