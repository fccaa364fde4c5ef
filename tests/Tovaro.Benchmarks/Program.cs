/*
 * Prints the time and the allocated bytes per call for four reads on a Game inside a headless
 * host. The host's clock is pinned to 12:00, two hours after the offer start set below, so the
 * offer check sees the same time on each call.
 */
using System.Diagnostics;
using System.Globalization;
using Tovaro;
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;

// Measures the core operations that run repeatedly while the menu is open: the offer banner asks
// IsOfferStillActive once a second, the menu reads coins and the achievement list.
using var host = new HeadlessHost(new HeadlessOptions
{
    Device = new DeviceFacts { Culture = CultureInfo.InvariantCulture, Now = () => new DateTime(2026, 6, 1, 12, 0, 0) },
});
var prefs = new PlayerPrefsWrapper();
var game = new Game(new ReleaseConfig(), prefs, new Analytics());
game.OfferStartTime = new DateTime(2026, 6, 1, 10, 0, 0);
game.OfferStatus = OfferStatus.Active;
var checker = new SpecialOfferChecker(game, new ReleaseConfig());

Measure("IsOfferStillActive", () => _ = checker.IsOfferStillActive);
Measure("CoinsCount read", () => _ = game.CoinsCount);
Measure("IsAvailable(Lesson012)", () => _ = game.IsAvailable(Lessons.Lesson012));
Measure("Language read", () => _ = game.Language);

static void Measure(string name, Action action)
{
    const int Iterations = 200_000;
    // These unmeasured calls keep first-call costs such as JIT compilation out of the figures.
    for (int i = 0; i < 1000; i++)
    {
        action();
    }

    // The counter covers this thread only. The Stopwatch is allocated after this reading, but
    // spread over 200,000 calls it rounds to 0.0 B.
    long bytes = GC.GetAllocatedBytesForCurrentThread();
    var watch = Stopwatch.StartNew();
    for (int i = 0; i < Iterations; i++)
    {
        action();
    }

    watch.Stop();
    bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
    // Milliseconds times 1,000,000 are nanoseconds: 20 ms over 200,000 calls prints as 100
    // ns/call.
    Console.WriteLine(FormattableString.Invariant($"{name,-24} {watch.Elapsed.TotalMilliseconds * 1_000_000 / Iterations,8:F0} ns/call {(double)bytes / Iterations,8:F1} B/call"));
}
