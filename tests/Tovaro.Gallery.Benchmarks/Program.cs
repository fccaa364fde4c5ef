using System.Diagnostics;
using System.Globalization;
using DuskerGame;
using Tovaro.Benchmarking;
using Zelk;
using Zelk.Benchmarking;

// Shooting gallery benchmark, headless at 60 frames a second in the default window: the scene
// "DK_Game" with four targets in the air and nothing spawning or shooting, 600 frames of update,
// physics and recorded drawing, with the bytes they allocate; then the cost of one shot (the click
// from the input queue through the shot, its contacts and the target's messages), over 40 shots.
//   dotnet run -c Release --project tests/Tovaro.Gallery.Benchmarks
// Exits with 1 when a steady frame allocates.
var inv = CultureInfo.InvariantCulture;
GameBenchmark.Register();
using var host = GameBenchmark.NewHost();
host.Preferences.SetInt("CoinsCount", 1000);
host.LoadScene("DK_Game");
host.RunFrame();
var controller = SceneObject.FindComponent<DKGGameController>()!;
controller.lives = 1_000_000;
controller.maximumTargets = 4;
controller.spawnDelay = 0.05f;
host.RunUntil(() => controller.targetCount >= 4, 600, "four targets");
controller.maximumTargets = 0;

// Hold the four in the view, slowly turning, so every frame moves, draws and tests them the same way.
int n = 0;
foreach (var target in SceneObject.FindComponents<DKGTarget>())
{
    var body = target.SceneObject.GetComponent<Zelk.Physics.Rigidbody2D>()!;
    body.GravityScale = 0f;
    body.Velocity = System.Numerics.Vector2.Zero;
    body.AngularVelocity = 30f;
    target.Transform.Position = new System.Numerics.Vector3(-6f + (4f * n++), 1f, 0f);
}

host.RunFrames(60);

var steady = FrameMeter.Frames(host, 600);
Console.WriteLine(string.Create(inv, $"steady game frame, 4 targets in the air (headless, update + physics + recorded draw): median {steady.Median:0.000} ms, p99 {steady.P99:0.000} ms, {steady.Bytes} bytes over 600 frames"));

var input = new ScriptedInput(host.Engine);
var shots = new List<double>();
controller.maximumTargets = 4;
controller.spawnDelay = 0.3f;
for (int i = 0; i < 40; i++)
{
    host.RunFrames(20);
    var target = SceneObject.FindComponents<DKGTarget>().FirstOrDefault(t => MathF.Abs(t.Transform.Position.X) < 7f && t.Transform.Position.Y > -4f);
    var at = target != null ? Zelk.Rendering.Camera.Main!.WorldToScreenPoint(target.Transform.Position) : new System.Numerics.Vector3(640f, 360f, 0f);
    input.Click(new System.Numerics.Vector2(at.X, at.Y));
    long t0 = Stopwatch.GetTimestamp();
    host.RunFrame();
    shots.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
}

shots.Sort();
Console.WriteLine(string.Create(inv, $"frame with a shot (click, shot, contacts, hit bonus, damage): median {shots[20]:0.000} ms, max {shots[^1]:0.000} ms"));
return steady.Bytes == 0 ? 0 : 1;
