using System.Diagnostics;
using System.Globalization;
using Submarine;
using Tovaro.Content;
using Tovaro.Content.Minigames.Submarine;
using Zelk;
using Zelk.Hosting;

// Measures a frame of the submarine runner in the middle of a run (the world scrolling, chunks,
// pickups and torpedoes coming, the submarine climbing and sinking, the counters counting), and
// what the frames allocate. Frames without events allocate nothing; the garbage comes from events
// (a coin's sparkle starting its run, a counter's new text, about ten a second). Exits with 1 when
// a frame takes more than 1 ms on average or a second of play allocates more than 32 KB.
var store = new MemoryPreferenceStore();
store.SetInt("CoinsCount", 1000);
using var host = new HeadlessHost(new HeadlessOptions
{
    Preferences = store,
    Device = new DeviceFacts { ScreenWidth = 1280, ScreenHeight = 720, Culture = CultureInfo.InvariantCulture },
});
GameContent.RegisterAll();
host.LoadScene(SubmarineScene.Name);
host.RunFrames(5);
var gui = SceneObject.FindComponent<GUIManager>()!;
var player = SceneObject.FindComponent<PlayerManager>()!;
foreach (var collider in SceneObject.FindComponents<Zelk.Physics.Collider2D>(includeInactive: true))
{
    if (collider.Tag == "Obstacle")
    {
        collider.SceneObject.Tag = "Untagged";
    }
}

gui.PlayTrigger((Zelk.UI.Image)SceneObject.FindComponents<Zelk.UI.Button>(includeInactive: true).First(b => b.Name == "Arrow").TargetGraphic!);
host.RunFrames(900);

const int Frames = 1200;
long bytes = GC.GetAllocatedBytesForCurrentThread();
var watch = Stopwatch.StartNew();
for (int i = 0; i < Frames; i++)
{
    if (i % 60 == 0)
    {
        player.UpdateInput(i % 120 == 0);
    }

    host.RunFrame();
}

watch.Stop();
bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
double perFrame = watch.Elapsed.TotalMilliseconds / Frames;
double perSecond = bytes / (Frames / 60.0);
Console.WriteLine(FormattableString.Invariant($"submarine run frame   {perFrame * 1000,8:F1} us/frame {perSecond,10:F0} B/s of play (distance {gui.distanceTraveled})"));
return perFrame > 1.0 || perSecond > 32 * 1024 ? 1 : 0;
