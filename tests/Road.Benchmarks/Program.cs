using System.Globalization;
using Hopway;
using Tovaro.Benchmarking;
using Zelk;
using Zelk.Benchmarking;

// Road-crossing benchmark, headless: the scene "JF_Game" running with the cars driving and the
// character standing (it cannot die here), 600 frames of update and recorded drawing with the bytes
// they allocate (after 15 s of play, so every car has wrapped once); then 600 frames of hopping forward, which lays new lanes ahead and removes old ones.
//   dotnet run -c Release --project tests/Road.Benchmarks
// Exits with 1 when a standing frame allocates.
var inv = CultureInfo.InvariantCulture;
GameBenchmark.Register();
using var host = GameBenchmark.NewHost();
host.LoadScene("JF_Game");
host.RunFrames(2);
var controller = SceneObject.FindComponent<HWGGameController>()!;
var character = controller.playerObjects[controller.currentPlayer]!.SceneObject.GetComponent<HWGPlayer>()!;
character.isInvulnerable = true;
controller.Unpause();
host.RunFrames(900);

var standing = FrameMeter.Frames(host, 600);
Console.WriteLine(string.Create(inv, $"standing frame (headless, update + recorded draw): median {standing.Median:0.000} ms, p99 {standing.P99:0.000} ms, {standing.Bytes} bytes over 600 frames"));
var hopping = FrameMeter.Frames(host, 600, () => controller.MovePlayer("forward"));
Console.WriteLine(string.Create(inv, $"hopping frame (a new lane every hop): median {hopping.Median:0.000} ms, p99 {hopping.P99:0.000} ms, {hopping.Bytes / 600} bytes a frame, {controller.nextLanePosition - 1f:0} lanes laid"));
return standing.Bytes == 0 ? 0 : 1;
