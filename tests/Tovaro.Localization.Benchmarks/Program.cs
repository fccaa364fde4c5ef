/*
 * Times one first build of the text store, then 40 more builds, then three ways of reading a text,
 * and prints a line for each. The steps must stay in this order in one process: only the first
 * build can show the cost of code and shared data not yet loaded. Build makes a new store for each
 * build timing, while the reads go through CompositionRoot's store or the extension classes and
 * are timed by Measure.
 */
using System.Diagnostics;
using System.Globalization;
using Tovaro;
using Tovaro.Localization;
using Vestra.Localization;
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;

// Measures the text store's build, which runs inside the first text request of the process (during
// a frame), and the per-call cost of the accessors the screens use afterwards. With --warm-up the
// start-up warm-up runs on a worker first, as the app does, so the first build shows what a frame pays.
var warmUp = args.Contains("--warm-up");
using var host = new HeadlessHost(new HeadlessOptions
{
    Device = new DeviceFacts { Language = SystemLanguage.English, Culture = CultureInfo.InvariantCulture },
});

var watch = Stopwatch.StartNew();
if (warmUp)
{
    TextModules.WarmUpInBackground().Wait();
    Console.WriteLine(FormattableString.Invariant($"warm-up on a worker thread          {watch.Elapsed.TotalMilliseconds,8:F2} ms"));
}

var before = GC.GetTotalMemory(forceFullCollection: true);
watch.Restart();
var first = Build();
watch.Stop();
var retained = GC.GetTotalMemory(forceFullCollection: true) - before;
Console.WriteLine(FormattableString.Invariant($"first build ({(warmUp ? "after the warm-up" : "cold, JIT included")}) {watch.Elapsed.TotalMilliseconds,8:F2} ms, {retained / 1024.0,8:F0} KiB kept by the store"));
// Keeps the store reachable past the forced collection above; otherwise it could be collected
// there and the retained size would come out far too small.
GC.KeepAlive(first);

const int Builds = 40;
var times = new double[Builds];
long allocated = 0;
for (var i = 0; i < Builds; i++)
{
    var bytes = GC.GetAllocatedBytesForCurrentThread();
    watch.Restart();
    GC.KeepAlive(Build());
    watch.Stop();
    // Overwritten on each pass, so the printed size is that of the last build. The counter covers
    // only this thread's allocations.
    allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
    times[i] = watch.Elapsed.TotalMilliseconds;
}

Array.Sort(times);
Console.WriteLine(FormattableString.Invariant(
    $"later builds ({Builds})              median {times[Builds / 2],6:F2} ms, max {times[^1],6:F2} ms, {allocated / 1024.0,8:F0} KiB allocated per build"));

var game = CompositionRoot.GetGame();
game.Language = SystemLanguage.German;
Measure("GetNative(card) after the build", () => _ = ClardLocalizationExtension.GetNative(CardNameKeys.ABlackCat));
Measure("GetEnglish(dialog)", () => _ = DialogLocalizationExtension.GetEnglish(DialogKeys.LessonCompleteBody));
var store = CompositionRoot.GetLocalizationManager();
Measure("store Get", () => _ = store.Get(AchievementTitleKeys.SaveUp7500CoinsTitle, SystemLanguage.Thai));

static ILocalizationManager Build()
{
    var store = new LocalizationManager(new EnumCache(), new LanguageProvider());
    TextModules.AddAll(store);
    return store;
}

static void Measure(string name, Action action)
{
    const int Iterations = 200_000;
    // Untimed calls first, so that compiling the delegate and first-use set-up stay out of the
    // figures.
    for (var i = 0; i < 1000; i++)
    {
        action();
    }

    var bytes = GC.GetAllocatedBytesForCurrentThread();
    var watch = Stopwatch.StartNew();
    for (var i = 0; i < Iterations; i++)
    {
        action();
    }

    watch.Stop();
    bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
    // Milliseconds times 1,000,000 are nanoseconds: 10 ms over 200,000 calls prints as 50 ns/call.
    Console.WriteLine(FormattableString.Invariant($"{name,-34} {watch.Elapsed.TotalMilliseconds * 1_000_000 / Iterations,8:F0} ns/call {(double)bytes / Iterations,6:F1} B/call"));
}
