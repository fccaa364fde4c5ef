using System.Diagnostics;
using System.Globalization;
using Tovaro;
using Tovaro.Benchmarking;
using Tovaro.Content.Settings;
using Tovaro.Content.Shop;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Benchmarking;
using Zelk.Billing;
using Zelk.Hosting;
using Zelk.UI;

// Shop and settings benchmark, headless on a 1280 x 720 screen. The scene "Shop": the cost of one
// opening of the shop (a new screen instantiated, filled with the store's prices) and of closing
// it; 300 frames with the wait overlay's spinner turning, and 600 frames of the filled shop, each
// with the bytes they allocate. The scene "Settings": 600 steady frames, and one language tap
// (the list marked and scrolled, the language stored, the labels set again).
//   dotnet run -c Release --project tests/Tovaro.Shop.Benchmarks
// Exits with 1 when a steady frame allocates.
var inv = CultureInfo.InvariantCulture;
GameBenchmark.Register();
var store = new ScriptedBillingPlugin { RememberSuccess = true };
Billing.Plugin = store;
bool steady = true;

using (var host = NewHost())
{
    host.LoadScene(ShopScene.Name);
    var showcase = SceneObject.FindComponent<ShopShowcase>()!;
    var shop = showcase.Shop!;
    host.RunFrames(30);
    steady &= Frames(host, 300, "shop waiting for the store (spinner turning)");

    store.AnswerConnect(store.ConnectCalls.Count - 1, true);

    // Past the opening's 8-second connection limit, whose timer ends on its own.
    host.RunSeconds(4f);
    steady &= Frames(host, 600, "filled shop, idle");

    var openings = new List<double>();
    long bytes = 0;
    for (int i = 0; i < 40; i++)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long t0 = Stopwatch.GetTimestamp();
        shop.BuyLesson(Lessons.Lesson007);
        openings.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        host.RunFrame();
        shop.Disable();
        host.RunFrame();
    }

    openings.Sort();
    Console.WriteLine(string.Create(inv, $"shop opening (screen made and filled, store connected): median {openings[20]:0.000} ms, max {openings[^1]:0.000} ms, {bytes / 40} bytes each"));
    int screens = SceneObject.FindComponents<ShopPageView>(includeInactive: true).Count(v => !v.IsDestroyed);
    Console.WriteLine(string.Create(inv, $"shop screens alive after 40 openings and closes: {screens} (the scene reopens its own a second after a close)"));
}

using (var host = NewHost())
{
    host.LoadScene(SettingsScene.Name);
    host.RunFrames(90);
    steady &= Frames(host, 600, "settings page, idle");
    var view = SceneObject.FindComponent<SettingsPageView>()!;
    var taps = new List<double>();
    foreach (var language in new[] { SystemLanguage.German, SystemLanguage.English, SystemLanguage.French })
    {
        for (int i = 0; i < 10; i++)
        {
            var button = view.LangButtons.First(b => b.Language == language);
            long t0 = Stopwatch.GetTimestamp();
            ClickListener.Get(button.SceneObject).OnClick();
            taps.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            host.RunFrame();
        }
    }

    taps.Sort();
    Console.WriteLine(string.Create(inv, $"language tap (marked, scrolled, stored, relabelled): median {taps[15]:0.000} ms, max {taps[^1]:0.000} ms over {taps.Count} taps"));
}

return steady ? 0 : 1;

// A host whose frames are built for drawing (the toolkit's collection and draw lists counted) and then dropped.
static HeadlessHost NewHost()
{
    var host = GameBenchmark.NewHost();
    Zelk.Rendering.RenderSystem.For(host.Engine).Attach(new DroppedFrames());
    return host;
}

static bool Frames(HeadlessHost host, int count, string what)
{
    var frames = FrameMeter.Frames(host, count);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what} (update + frame built for drawing): median {frames.Median:0.000} ms, p99 {frames.P99:0.000} ms, {frames.Bytes} bytes over {count} frames"));
    return frames.Bytes == 0;
}

/// <summary>A backend that takes each built frame and draws nothing, so only the building is measured.</summary>
internal sealed class DroppedFrames : Zelk.Rendering.IRenderBackend
{
    public void Render(Zelk.Rendering.RenderFrame frame)
    {
    }
}
