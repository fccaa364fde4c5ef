using Tovaro.App.Showcase;
using Tovaro.App.Startup;
using Zelk;
using Zelk.Billing;
using Zelk.Desktop.Hosting;

// The tovaro program: opens the window, registers the content, loads the first scene and runs.
var options = AppOptions.Parse(args, out var problems);
if (options.Help)
{
    Console.WriteLine(AppOptions.Usage);
    return 0;
}

if (problems.Count > 0)
{
    foreach (var problem in problems)
    {
        Console.Error.WriteLine(problem);
    }

    Console.Error.WriteLine(AppOptions.Usage);
    return 2;
}

if (!DisplayCheck.CanOpenWindow(out var displayProblem, out var screen))
{
    Console.Error.WriteLine(displayProblem);
    return 3;
}

// A window larger than the screen cannot be shown whole and costs its full size in memory for every frame.
if (options.Width > 0 && (options.Width > screen.Width || options.Height > screen.Height))
{
    Console.Error.WriteLine($"--window {options.Width}x{options.Height} does not fit the screen ({screen.Width}x{screen.Height}): give a size of at most {screen.Width}x{screen.Height}.");
    return 2;
}

Log.AddSink(new ConsoleLogSink());
var device = DeviceFacts.FromEnvironment();
if (options.Language is { } language)
{
    device.Language = language;
}

var (width, height) = (options.Width, options.Height);
switch (options.Layout)
{
    case "phone":
        // A wide window at a phone's density: under 7.5 inches across and at least 1.59 wide for 1 high.
        (width, height) = width > 0 ? (width, height) : (1280, 640);
        device.Dpi = 400f;
        break;
    case "tablet":
        (width, height) = width > 0 ? (width, height) : (1024, 768);
        device.Dpi = 132f;
        break;
}

// The window host starts decoding the game's font as it opens.
Zelk.Text.TextService.FontPath = Tovaro.Content.GameContent.FontPath;

// The text store builds on a worker while the window opens; the first text request takes it.
Tovaro.CompositionRoot.BuildTextStoreInBackground();

var preferencesPath = options.DataDir != null
    ? Path.Combine(Path.GetFullPath(options.DataDir), "preferences.json")
    : FilePreferenceStore.DefaultPath("tovaro");

DesktopHost host;
try
{
    host = new DesktopHost(new DesktopOptions
    {
        Title = "Tovaro",
        Width = width,
        Height = height,
        Fullscreen = options.Fullscreen,
        ScreenshotPath = options.ScreenshotPath,
        Frames = options.Frames,
        Silent = options.Silent,
        Engine = new EngineOptions { Preferences = new FilePreferenceStore(preferencesPath), Device = device },
    });
}
catch (InvalidOperationException e)
{
    Console.Error.WriteLine(e.Message);
    return 3;
}

int code;
using (host)
{
    if (options.Layout == null)
    {
        host.UseMonitorDensity();
    }

    // Purchases go to the local store, whose account file lives beside the preferences.
    options.Store.AccountFile = Path.Combine(Path.GetDirectoryName(preferencesPath)!, "store-account.json");

    var store = new LocalStorePlugin(options.Store) { Sheet = new Tovaro.Content.Store.PurchaseSheet() };
    store.Attach(host.Engine);
    Billing.Plugin = store;

    Tovaro.ContactsPage.Address = options.ContactsUrl;
    AppContent.Register();
    // A plain start opens the menu; a scene named on the command line that does not exist gets the explaining screen.
    var scene = SceneCatalog.Contains(options.Scene) ? options.Scene : SceneUnavailable.For(options.Scene);
    host.Engine.LoadSceneNow(scene);
    Log.Info($"Started in the scene '{scene}'; the window opened after {host.StartupTime.TotalMilliseconds:0} ms.");
    code = host.Run();
    Log.Info($"The first frame was shown {host.FirstFrameSinceProcessStart.TotalMilliseconds:0} ms after the program started.");
}

// The engine has been disposed: its quit handlers ran and the preferences had their last save.
Log.Info($"The program ended (exit code {code}).");
return code;
