/*
 * Loads the message box scene in a headless 1280x720 host and drives its four boxes through
 * showing, a tap, hiding and showing again. Progress is read from the scene's log, by counting
 * exact lines, and waits are bounded so that a stuck box fails the test. The constructor builds a
 * new host and scene for each test, and Dispose ends it.
 */
using System.Numerics;
using Tovaro.Content.MessageBoxes;
using Wisp;
using Zelk;
using Zelk.Audio;
using Zelk.Hosting;
using Zelk.UI;

namespace Tovaro.Content.Tests.MessageBoxes;

public sealed class MessageBoxesSceneTests : IDisposable
{
    /// <summary>
    /// Each name is used as an object name, as part of the log lines and, with " OK" added, as the
    /// button to tap. The order matters: the position checks take indexes 2 and 3 as the engine
    /// boxes.
    /// </summary>
    private static readonly string[] Boxes = ["ToolkitScalableBox", "ToolkitSpringBox", "EngineScalableBox", "EngineSpringBox"];

    private readonly HeadlessHost host = new(new HeadlessOptions
    {
        Device = new DeviceFacts { ScreenWidth = 1280, ScreenHeight = 720, Culture = System.Globalization.CultureInfo.InvariantCulture },
    });

    public MessageBoxesSceneTests()
    {
        // The scene has to be registered before it can be loaded by name.
        MessageBoxesScene.Register();
        host.LoadScene(MessageBoxesScene.Name);
    }

    public void Dispose() => host.Dispose();

    private int Count(string line) => host.Log.Messages.Count(m => m == line);

    /// <summary>
    /// Finds the button's middle in pixels by one of two routes, then runs a frame so the tap is
    /// handled before the next one. A RectTransform's opposite corners are averaged, so (600, 300)
    /// and (680, 340) give (640, 320); other objects go through UIScreen.
    /// </summary>
    private void Tap(string box)
    {
        var obj = SceneObject.Find(box + " OK")!;
        Vector2 pixel;
        if (obj.GetComponent<RectTransform>() is { } rect)
        {
            Span<Vector3> c = stackalloc Vector3[4];
            rect.GetWorldCorners(c);
            pixel = new Vector2((c[0].X + c[2].X) / 2f, (c[0].Y + c[2].Y) / 2f);
        }
        else
        {
            pixel = UIScreen.ToPixels(obj.Transform.Position);
        }

        PointerEvents.Tap(pixel);
        host.RunFrame();
    }

    [Fact]
    public void Every_box_shows_takes_one_tap_hides_with_its_sounds_and_comes_back()
    {
        host.RunUntil(() => Boxes.All(b => Count($"MessageBoxes: {b} shown") == 1), 300, "all four boxes shown");
        var objects = Boxes.Select(b => SceneObject.Find(b)!).ToList();
        Assert.All(objects, o => Assert.True(o.ActiveSelf));
        // Taken while the boxes are fully shown, to compare with where they stand after coming
        // back.
        var rest = objects.Select(o => o.Transform.Position).ToList();
        var canvas = SceneObject.FindComponent<Canvas>()!;
        Assert.True(Vector3.Distance(canvas.Transform.Position + (new Vector3(480f, 215f, 0f) * canvas.ScaleFactor), rest[2]) < 0.01f, $"the engine pop-up box rests at {rest[2]}");
        Assert.True(Vector3.Distance(canvas.Transform.Position + (new Vector3(480f, -270f, 0f) * canvas.ScaleFactor), rest[3]) < 0.01f, $"the engine spring box rests at {rest[3]}");
        var output = (VirtualAudioOutput)AudioSystem.Current.Output;
        // Sounds may already have started by now, so only the increase is compared.
        int sounds = output.StartCount;

        foreach (var box in Boxes)
        {
            // The second tap comes a frame later and must be ignored: eight taps leave four log
            // lines, a counter of 4 and four sounds.
            Tap(box);
            Tap(box);
        }

        Assert.All(Boxes, b => Assert.Equal(1, Count($"MessageBoxes: {b} tapped")));
        Assert.Equal("Taps: 4", SceneObject.Find("Tap Counter")!.GetComponent<Label>()!.Text);
        Assert.Equal(4, output.StartCount - sounds);

        host.RunUntil(() => Boxes.All(b => Count($"MessageBoxes: {b} hidden") == 1), 120, "all four boxes hidden");
        Assert.All(objects, o => Assert.False(o.ActiveSelf));
        // Log counts add up over the whole run, so the second showing is a count of 2.
        host.RunUntil(() => Boxes.All(b => Count($"MessageBoxes: {b} shown") == 2), 240, "all four boxes back");
        Assert.All(objects.Zip(rest), p => Assert.True(Vector3.Distance(p.First.Transform.Position, p.Second) < 0.01f, $"{p.First.Name} moved from {p.Second} to {p.First.Transform.Position}"));
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void The_title_pops_in_and_the_opening_jingle_is_heard_to_its_end()
    {
        var title = SceneObject.Find("Title")!;
        Assert.True(title.ActiveSelf);
        // The scale is read only after the jingle's end, by which time the title must rest at
        // exactly one.
        host.RunUntil(() => host.Log.Contains("MessageBoxes: the opening jingle ended"), 600, "the jingle's end");
        Assert.Equal(Vector3.One, title.Transform.LocalScale);
    }
}
