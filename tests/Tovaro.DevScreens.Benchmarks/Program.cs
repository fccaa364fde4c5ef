using System.Diagnostics;
using System.Globalization;
using Tovaro.Content;
using Zelk;
using Zelk.Benchmarking;
using Zelk.Hosting;
using Zelk.UI;

// Measures the report screens of the development scenes in the phone layout's window: a steady
// frame of a long report (time, and bytes allocated: target 0), a scroll of one line (the page laid
// out again), and the module generator's longest module from the press to its first page. Exits
// with 1 when the steady frame allocates.
Clipboard.Current = new MemoryClipboard();
using var host = new HeadlessHost(new HeadlessOptions
{
    Device = new DeviceFacts { ScreenWidth = 1280, ScreenHeight = 640, Language = SystemLanguage.German, Culture = CultureInfo.InvariantCulture },
});
LocalizationToolScenes.Register();
LocalizationGeneratorScene.Register();
var input = new ScriptedInput(host.Engine);

host.LoadScene(LocalizationGeneratorScene.Name);
host.RunFrames(5);
var view = SceneObject.FindComponent<ReportView>()!;
var button = SceneObject.Find("Card names")!.GetComponent<Button>()!;
var watch = Stopwatch.StartNew();
button.Press();
host.RunFrame();
double firstPageMs = watch.Elapsed.TotalMilliseconds;
Console.WriteLine(FormattableString.Invariant($"card module, press to first page       {firstPageMs,8:F2} ms ({view.LineCount} lines, {view.PageLines} a page)"));

host.RunFrames(120);
const int Frames = 600;
var steady = FrameMeter.Frames(host, Frames);
double frameMs = steady.Median;
long bytes = steady.Bytes;
Console.WriteLine(FormattableString.Invariant($"steady frame of the report             {frameMs,8:F3} ms, {bytes} bytes over {Frames} frames"));

const int Scrolls = 200;
long scrollBytes = GC.GetAllocatedBytesForCurrentThread();
watch.Restart();
for (int i = 0; i < Scrolls; i++)
{
    input.KeyPress(i < Scrolls / 2 ? KeyCode.DownArrow : KeyCode.UpArrow);
    host.RunFrames(2);
}

double scrollMs = watch.Elapsed.TotalMilliseconds / Scrolls;
scrollBytes = (GC.GetAllocatedBytesForCurrentThread() - scrollBytes) / Scrolls;
Console.WriteLine(FormattableString.Invariant($"one line scrolled (two frames)         {scrollMs,8:F3} ms, {scrollBytes} bytes (the page's new text)"));

if (bytes != 0)
{
    Console.WriteLine("FAIL: the steady frame allocates");
    return 1;
}

return 0;
