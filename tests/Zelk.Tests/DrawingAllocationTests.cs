/*
 * Guards against garbage made by the frame loop: a scene of 60 moving sprites and 20 labels is run
 * until it settles, and then 100 more frames must allocate no bytes on this thread. The counting
 * backend walks each frame's passes and commands as a real one would, without allocating, and its
 * count proves that drawing took place.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Rendering;
using Zelk.Text;

namespace Zelk.Tests;

public sealed class DrawingAllocationTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // Reads every command the way a backend would, keeping nothing.
    private sealed class CountingBackend : IRenderBackend
    {
        public int Commands;

        public void Render(RenderFrame frame)
        {
            // Index loops create no enumerator, so the backend adds nothing to the measured bytes.
            for (int p = 0; p < frame.Passes.Count; p++)
            {
                var pass = frame.Passes[p];
                for (int i = 0; i < pass.Commands.Count; i++)
                {
                    // A text command counts its glyphs and a command without text counts as one.
                    Commands += pass.Commands[i].Text?.Glyphs.Length ?? 1;
                }
            }
        }
    }

    private sealed class Wobble : Component
    {
        /// <summary>
        /// Moves the sprite each frame with struct arithmetic, so positions keep changing while the
        /// component itself allocates nothing.
        /// </summary>
        protected internal override void OnUpdate() => Transform.LocalPosition += new Vector3(MathF.Sin(Time.Now), 0f, 0f);
    }

    [Fact]
    public void A_steady_scene_of_sprites_and_labels_draws_without_allocating()
    {
        var backend = new CountingBackend();
        RenderSystem.For(host.Engine).Attach(backend);
        new SceneObject("Camera").AddComponent<Camera>();
        var picture = Picture.Solid("p", 8, 8, Color32.White);
        for (int i = 0; i < 60; i++)
        {
            var obj = new SceneObject($"s{i}");
            obj.AddComponent<Wobble>();
            var sprite = obj.AddComponent<SpriteRenderer>();
            sprite.Sprite = Sprite.Create(picture);
            sprite.SortingOrder = i % 5;
        }

        // Put in place before the labels exist; an empty font keeps the test free of font files.
        TextService.Shared = new TextService(Font.Empty);
        for (int i = 0; i < 20; i++)
        {
            var label = new SceneObject($"t{i}").AddComponent<TextRenderer>();
            label.Text = "label " + i;
            label.Style = new TextStyle(12f, MaxWidth: 40f);
        }

        // Warm-up frames let one-time costs, such as compiling methods and growing buffers, fall
        // outside the measurement.
        host.RunFrames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without this check a scene that drew nothing would pass with zero bytes.
        Assert.True(backend.Commands > 0);
        Assert.Equal(0, allocated);
    }
}
