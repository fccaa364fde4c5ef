/*
 * Times the toolkit and the tween library in headless hosts and prints median, p99, maximum and
 * allocated bytes. Main runs tweens, then a full widget screen, then taps among a growing number
 * of idle objects. A case builds its scene in a host of its own and hands a delegate to
 * TimeFrames, which runs whole engine frames, or to TimeAction, which calls the delegate alone;
 * both warm up first and return a Result that Report prints. A host is disposed before the next
 * one is made, so scenes do not add to each other.
 */
using System.Diagnostics;
using System.Numerics;
using Wisp;
using Zelk;
using Zelk.Benchmarking;
using Zelk.Hosting;
using Zelk.Rendering;
using Zelk.Tweening;

namespace Wisp.Benchmarks;

/// <summary>
/// Stopwatch figures for the toolkit and the tweening library: run with
/// "dotnet run -c Release --project tests/Wisp.Benchmarks". Every case is warmed up, then timed
/// frame by frame; bytes are those allocated on this thread over the timed frames.
/// </summary>
internal static class Program
{
    private const int Frames = 2000;

    private static void Main()
    {
        // The labels measure with the game's baked font, as in the game.
        Zelk.Text.TextService.FontPath = "Fonts/Tovaro";
        Console.WriteLine($".NET {Environment.Version}, {Environment.ProcessorCount} cores, {(Debugger.IsAttached ? "debugger" : "no debugger")}");
        TweenFrames();
        WidgetScreen();
        TapCost();
    }

    // One tap (press and release, from the toolkit's pointer input to the click listener) on a
    // page of 30 buttons in a scroll list, with more and more objects elsewhere in the scene that
    // take no taps: the cost must stay flat. The scene walk the hit test used before is timed beside it.
    private static void TapCost()
    {
        foreach (int extra in new[] { 0, 1000, 10000 })
        {
            using var host = new HeadlessHost(new HeadlessOptions { Device = new DeviceFacts { ScreenWidth = 2048, ScreenHeight = 1536 } });
            var root = new SceneObject("UI Root").AddComponent<UIRoot>();
            var list = new SceneObject("List").AddComponent<Panel>();
            list.Transform.SetParent(root.Transform, false);
            list.Depth = 1;
            list.Clipping = Clipping.Clip;
            list.BaseClipRegion = new Vector4(0f, 0f, 2048f, 1536f);
            int clicks = 0;
            SceneObject? target = null;
            for (int i = 0; i < 30; i++)
            {
                var book = new SceneObject("Book " + i);
                book.Transform.SetParent(list.Transform, false);
                // Three columns at x -600, 0 and 600, rows 300 apart from y 600 down: i = 4 lands
                // at (0, 300).
                book.Transform.LocalPosition = new Vector3(((i % 3) * 600f) - 600f, 600f - ((i / 3) * 300f), 0f);
                book.AddComponent<Widget>().SetDimensions(400, 250);
                book.AddComponent<HitArea>();
                ClickListener.Get(book).OnClick = () => clicks++;
                for (int c = 0; c < 6; c++)
                {
                    var part = new SceneObject("Part").AddComponent<Widget>();
                    part.Transform.SetParent(book.Transform, false);
                    part.Depth = c;
                }

                target ??= book;
            }

            var holder = new SceneObject("Elsewhere");
            for (int i = 0; i < extra; i++)
            {
                var o = new SceneObject("idle " + i);
                o.Transform.SetParent(holder.Transform, false);
                // One idle object in four is a widget, so 10000 extras add 2500 widgets, none with
                // a HitArea.
                if (i % 4 == 0)
                {
                    o.AddComponent<Widget>();
                }
            }

            host.RunFrames(3);
            var context = WispContext.Current;
            // Computed once; it stays right because no frame runs and nothing moves the button
            // during the taps.
            var pixel = UIScreen.ToPixels(target!.Transform.Position);
            // Press and release at one pixel with no frame between them, so the figure holds the
            // input path and the listener, not layout or drawing.
            var tap = TimeAction(null, () =>
            {
                context.Input.PointerDown(0, pixel);
                context.Input.PointerUp(0, pixel);
            });
            Report($"one tap to its click listener, 30 buttons and {extra} other objects", tap);
            // One collection and one hit test per call; double this figure to set it against the
            // tap above.
            var walk = TimeAction(null, () =>
            {
                context.Collector.Collect();
                context.Collector.TopmostHit(UIScreen.ToWorld(pixel));
            });
            Report($"  the scene walk a hit test took before (twice per tap), {extra} other objects", walk);
            GC.KeepAlive(clicks);
        }
    }

    private static void TweenFrames()
    {
        Result empty;
        // The cost of a frame with an empty scene, to be taken off the whole-frame tween figures
        // below.
        using (var bare = new HeadlessHost())
        {
            empty = TimeFrames(bare, null);
        }

        Console.WriteLine($"  (an empty engine frame: median {empty.Median:F4} ms)");
        using (var host = new HeadlessHost())
        {
            var objects = Enumerable.Range(0, 500).Select(i => new SceneObject("o" + i)).ToArray();
            float sink = 0f;
            // One delegate shared by the 500 float tweens; it is made before timing, as the tweens
            // are, so the timed frames show the cost of running them.
            Action<float> write = v => sink += v;
            foreach (var o in objects)
            {
                // Without the loops these tweens would end after 0.4 and 0.3 s, and the remaining
                // timed frames would have none to run.
                Tweens.LocalScale(o.Transform, Vector3.One, new Vector3(1.2f, 1.2f, 1f), 0.4f).SetEase(Ease.Spring).SetLoops(LoopMode.Restart);
                Tweens.Float(0f, 1f, 0.3f, write).SetLoops(LoopMode.PingPong);
            }

            var result = TimeFrames(host, null);
            Report($"{Tweens.ActiveCount} running tweens (500 scale, spring, restart; 500 float, ping-pong), whole frame", result);
            GC.KeepAlive(sink);
        }

        // Tweens that end and are made again all the time: the pool must keep this allocation-free.
        using var churnHost = new HeadlessHost();
        var churnObjects = Enumerable.Range(0, 100).Select(i => new SceneObject("c" + i)).ToArray();
        Action done = () => { };
        // At 100 starts a frame and about 3 frames of life, some 300 to 400 tweens exist at once,
        // which the 400 made ahead cover.
        Tweens.Prewarm(400);
        var churn = TimeFrames(churnHost, () =>
        {
            foreach (var o in churnObjects)
            {
                Tweens.LocalPosition(o.Transform, Vector3.Zero, Vector3.One, 0.05f).OnComplete(done);
            }
        });
        Report("100 tweens started every frame, each ending after 3 frames, whole frame", churn);
    }

    private static void WidgetScreen()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Device = new DeviceFacts { ScreenWidth = 2048, ScreenHeight = 1536 } });
        var root = new SceneObject("UI Root").AddComponent<UIRoot>();
        var screen = new SceneObject("Screen").AddComponent<Widget>();
        screen.Transform.SetParent(root.Transform, false);
        screen.SetAnchor(root.Transform);
        var picture = Picture.Solid("tile", 64, 64, Color32.White);
        var panels = new List<Panel>();
        for (int p = 0; p < 4; p++)
        {
            var panel = new SceneObject("Panel " + p).AddComponent<Panel>();
            panel.Transform.SetParent(screen.Transform, false);
            panel.Depth = p;
            panel.Clipping = p == 0 ? Clipping.None : Clipping.Clip;
            panel.BaseClipRegion = new Vector4(0f, 0f, 1600f, 1200f);
            panels.Add(panel);
        }

        int made = 0;
        // Remainders of the index spread the traits: sprites go round the 4 panels, every third is
        // sliced (50), every second takes hits (75) and every tenth is anchored (15).
        for (int i = 0; i < 150; i++, made++)
        {
            var sprite = new SceneObject("Sprite " + i).AddComponent<Sprite2D>();
            sprite.Transform.SetParent(panels[i % 4].Transform, false);
            sprite.Transform.LocalPosition = new Vector3(((i % 15) * 130f) - 900f, ((i / 15) * 130f) - 600f, 0f);
            sprite.SetDimensions(120, 120);
            sprite.Picture = picture;
            sprite.Depth = i % 7;
            sprite.Kind = i % 3 == 0 ? SpriteKind.Sliced : SpriteKind.Simple;
            sprite.Border = new Vector4(12f, 12f, 12f, 12f);
            if (i % 2 == 0)
            {
                sprite.SceneObject.AddComponent<HitArea>();
                ClickListener.Get(sprite.SceneObject).OnClick = ClickListener.Empty;
            }

            if (i % 10 == 0)
            {
                // Anchors these to the screen widget, so they take part in layout; the offsets
                // grow with i, from 10 to 150, which gives them different rectangles.
                sprite.SetAnchor(screen.Transform, 10 + i, 10, -10 - i, -10);
            }
        }

        string[] words = ["Lessons", "Уроки", "บทเรียน", "レッスン", "레슨", "课程", "Μαθήματα"];
        for (int i = 0; i < 50; i++, made++)
        {
            var label = new SceneObject("Label " + i).AddComponent<Label>();
            label.Transform.SetParent(panels[i % 4].Transform, false);
            label.Transform.LocalPosition = new Vector3(((i % 10) * 190f) - 900f, 650f - ((i / 10) * 60f), 0f);
            label.SetDimensions(180, 56);
            // The index makes each of the 50 texts different, so no two labels share a string.
            label.Text = words[i % words.Length] + " " + i;
            label.FontSize = 40;
        }

        RenderSystem.For(host.Engine).Attach(new NullBackend());
        var hitPoints = Enumerable.Range(0, 16).Select(i => new Vector2(100f + (i * 120f), 200f + (i * 70f))).ToArray();
        // Runs on through both hit measurements; the remainder takes it round the 16 points, so
        // successive tests look at different places.
        int hitIndex = 0;
        var layoutAndHit = TimeFrames(host, () => UIEvents.HitObjectAt(hitPoints[hitIndex++ % hitPoints.Length]));
        Report($"a screen of {made} widgets (150 sprites, 50 labels, 4 panels): whole frame with layout, one hit test and drawing", layoutAndHit);

        // No frame runs here, so this is the hit test on a scene at rest.
        var hits = TimeAction(null, () => UIEvents.HitObjectAt(hitPoints[hitIndex++ % hitPoints.Length]));
        Report("  of which one hit test (the kept hit areas under the point, ordered, the topmost)", hits);
        var source = RenderSystem.For(host.Engine);
        var draw = TimeAction(null, () => source.BuildFrame());
        Report("  of which drawing (walk, order, commands for the UI camera)", draw);
    }

    /// <summary>
    /// perFrame runs just before the frame in warm-up and timing alike, and its cost is part of the
    /// figure. Null times the bare frame.
    /// </summary>
    private static Result TimeFrames(HeadlessHost host, Action? perFrame)
    {
        for (int i = 0; i < 300; i++)
        {
            perFrame?.Invoke();
            host.RunFrame();
        }

        return Result.From(FrameMeter.Measure(Frames, () =>
        {
            perFrame?.Invoke();
            host.RunFrame();
        }));
    }

    /// <summary>
    /// Times action without running an engine frame. If given, before runs ahead of each warm-up
    /// call and goes to the meter apart from action.
    /// </summary>
    private static Result TimeAction(Action? before, Action action)
    {
        for (int i = 0; i < 300; i++)
        {
            before?.Invoke();
            action();
        }

        return Result.From(FrameMeter.Measure(Frames, action, before));
    }

    /// <summary>
    /// For figures from TimeAction, "per frame" in the text means per call of the action.
    /// </summary>
    private static void Report(string what, Result r) =>
        Console.WriteLine($"{what}: median {r.Median:F4} ms, p99 {r.P99:F4} ms, max {r.Max:F4} ms per frame; {r.BytesPerFrame:F1} bytes allocated per frame");

    private readonly record struct Result(double Median, double P99, double Max, double BytesPerFrame)
    {
        public static Result From(FrameFigures f) => new(f.Median, f.P99, f.Max, f.BytesPerFrame);
    }

    /// <summary>
    /// Drops the finished frame, so drawing figures cover building the commands and no output to a
    /// device.
    /// </summary>
    private sealed class NullBackend : IRenderBackend
    {
        public void Render(RenderFrame frame)
        {
        }
    }
}
