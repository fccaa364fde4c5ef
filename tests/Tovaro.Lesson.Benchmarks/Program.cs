using System.Diagnostics;
using System.Globalization;
using Tovaro;
using Tovaro.Benchmarking;
using Tovaro.Content.Lesson;
using Wisp;
using Zelk;
using Zelk.Benchmarking;
using Zelk.Desktop.Hosting;
using Zelk.UI;

// Lesson benchmark. Headless: the scene "LessonTest" waiting for a tap, 600 frames of update and
// draw (recorded), with the bytes they allocate; then the cost of one tap on a card from the input
// queue to the controller's judging (ProcessAnswer), over 40 taps. With --window (needs a display;
// under CI xvfb-run -a -s '-screen 0 1280x720x24'), the same scene in the real window: the step
// (update and drawing commands) and the frame's own work (step, drawing, swap) per frame.
//   dotnet run -c Release --project tests/Tovaro.Lesson.Benchmarks [-- --window]
// Exits with 1 when a steady frame allocates.
var inv = CultureInfo.InvariantCulture;
GameBenchmark.Register();
if (args.Contains("--window"))
{
    return Window();
}

using var host = GameBenchmark.NewHost();
host.LoadScene(LessonScene.TestSceneName);
var lesson = SceneObject.FindComponent<Lesson>()!;
var view = SceneObject.FindComponents<LessonViewWisp>(includeInactive: true).Single();
host.RunSeconds(1.5f);
Tap(Vector3Zero());
WaitForCards();
host.RunFrames(120);

var steady = FrameMeter.Frames(host, 600);
Console.WriteLine(string.Create(inv, $"steady lesson frame (headless, update + recorded draw): median {steady.Median:0.000} ms, p99 {steady.P99:0.000} ms, {steady.Bytes} bytes over 600 frames"));

long judged = 0;
view.CardClicked += _ => judged = Stopwatch.GetTimestamp();
var taps = new List<double>();
for (int i = 0; i < 40 && lesson.IsRunning && lesson.RightAnswerCount < 14; i++)
{
    var hand = lesson.CurrentHand;
    var place = hand.QuestionCard == hand.Card1 ? view.CardPlace1! : hand.QuestionCard == hand.Card2 ? view.CardPlace2! : view.CardPlace3!;
    PointerEvents.Tap(UIScreen.ToPixels(place.Transform.Position));
    long t0 = Stopwatch.GetTimestamp();
    host.RunFrame();
    taps.Add(Stopwatch.GetElapsedTime(t0, judged).TotalMilliseconds);
    WaitForCards();
}

taps.Sort();
Console.WriteLine(string.Create(inv, $"tap to ProcessAnswer (input stage included): median {taps[taps.Count / 2]:0.000} ms, max {taps[^1]:0.000} ms over {taps.Count} taps"));
return steady.Bytes == 0 ? 0 : 1;

void Tap(System.Numerics.Vector3 world)
{
    PointerEvents.Tap(UIScreen.ToPixels(world));
    host.RunFrame();
}

void WaitForCards() => host.RunUntil(() => !ReferenceEquals(ClickListener.Get(view.CardPlace1!.SceneObject).OnClick, ClickListener.Empty) && !view.CardsAndQuestion!.IsTweening && !view.CardsQuestionProgress!.IsTweening, 600, "the cards");

static System.Numerics.Vector3 Vector3Zero() => System.Numerics.Vector3.Zero;

int Window()
{
    using var desktop = new DesktopHost(new DesktopOptions { Frames = 900, Silent = true, Width = 1280, Height = 720 });
    desktop.Engine.LoadSceneNow(LessonScene.TestSceneName);
    desktop.Run();
    var step = desktop.StepTimes.Skip(180).Select(t => t * 1000.0).Order().ToArray();
    var work = desktop.WorkTimes.Skip(180).Select(t => t * 1000.0).Order().ToArray();
    Console.WriteLine(string.Create(inv, $"lesson in the window (hint book open): step median {step[step.Length / 2]:0.00} ms, p99 {step[(int)(step.Length * 0.99)]:0.00} ms; frame work median {work[work.Length / 2]:0.00} ms, p99 {work[(int)(work.Length * 0.99)]:0.00} ms"));
    return 0;
}
