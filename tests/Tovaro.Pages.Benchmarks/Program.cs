using System.Diagnostics;
using System.Globalization;
using Tovaro;
using Tovaro.Content;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Benchmarking;
using Zelk.Hosting;

// Measures the achievements and games pages: making the achievements page (41 items from their
// templates), a steady frame with both pages up (time and bytes allocated, target 0 bytes), and a
// whole reward collection (tap to the counter's end, with the coin burst). Exits with 1 when the
// steady frame allocates or a page takes longer than its budget.
using var host = new HeadlessHost(new HeadlessOptions
{
    Device = new DeviceFacts { ScreenWidth = 1280, ScreenHeight = 720, Language = SystemLanguage.English, Culture = CultureInfo.InvariantCulture },
});
GameContent.RegisterAll();
var game = CompositionRoot.GetGame();
Transform? pin = null;
SceneCatalog.Register("PagesBenchmark", () =>
{
    var root = new SceneObject("UI Root").AddComponent<UIRoot>();
    var widget = new SceneObject("Pin").AddComponent<Widget>();
    widget.Transform.SetParent(root.Transform, keepWorldPlacement: false);
    widget.SetDimensions(2048, 1296);
    pin = widget.Transform;
});
host.LoadScene("PagesBenchmark");
_ = CompositionRoot.GetLocalizationManager();

// The first page pays for the templates and pictures; the ones after show the cost of a menu start.
var watch = Stopwatch.StartNew();
var first = new AchievementsPage(pin!);
double firstMs = watch.Elapsed.TotalMilliseconds;
first.Disable();
const int Pages = 10;
watch.Restart();
for (int i = 0; i < Pages; i++)
{
    new AchievementsPage(pin!).Disable();
}

double pageMs = watch.Elapsed.TotalMilliseconds / Pages;
first.Enable();
var games = new GamesPage(pin!);
host.RunFrames(5);
first.AdjustLessonGrid();
games.AdjustLessonGrid();

// Collect one reward and run to the end of its counter, then measure the steady page.
CompositionRoot.GetAchievementManager().Unlock(Achievements.Lesson1Completed);
first.UpdateAchievement(Achievements.Lesson1Completed);
var item = SceneObject.FindComponents<AchievementItemWisp>().First(i => i.Achievement == Achievements.Lesson1Completed && i.SceneObject.ActiveInHierarchy);
long collectBytes = GC.GetAllocatedBytesForCurrentThread();
watch.Restart();
first.ReceiveReward(item, Achievements.Lesson1Completed);
host.RunSeconds(3f);
double collectMs = watch.Elapsed.TotalMilliseconds;
collectBytes = GC.GetAllocatedBytesForCurrentThread() - collectBytes;

host.RunFrames(120);
const int Frames = 600;
var steady = FrameMeter.Frames(host, Frames);
double frameMs = steady.Median;
long bytes = steady.Bytes;

Console.WriteLine(FormattableString.Invariant($"achievements page, first (templates and pictures) {firstMs,8:F1} ms"));
Console.WriteLine(FormattableString.Invariant($"achievements page, each after                      {pageMs,8:F2} ms (budget 50)"));
Console.WriteLine(FormattableString.Invariant($"reward collection, tap to counter end (3 s)         {collectMs,8:F1} ms, {collectBytes / 1024.0,8:F1} KB"));
Console.WriteLine(FormattableString.Invariant($"steady frame, achievements and games pages up   {frameMs,8:F3} ms, {bytes} B over {Frames} frames (target 0)"));
return bytes == 0 && pageMs < 50 ? 0 : 1;
