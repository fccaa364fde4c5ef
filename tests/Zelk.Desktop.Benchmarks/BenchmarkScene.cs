/*
 * Builds the scene the window benchmark loads: a camera, ten generated pictures, then quads and
 * labels whose transforms are handed to one Mover, which shifts them on each update. Program
 * registers Build as the scene's builder, and each child run calls for it anew. The fixed random
 * seed gives those runs the same layout, so their figures can be compared.
 */
using System.Numerics;
using Zelk;
using Zelk.Rendering;
using Zelk.Text;

namespace Zelk.Desktop.Benchmarks;

/// <summary>A screen of 300 textured quads and 100 labels in mixed scripts, all moving every frame.</summary>
internal static class BenchmarkScene
{
    public static readonly string[] Texts =
    [
        "English – Hello, cat!", "Русский – Привет, кошка!", "Ελληνικά – Γεια σου, γάτα!", "ไทย – สวัสดี แมว น้ำ ที่นี่ ปู่",
        "日本語 – 「こんにちは、猫！」", "한국어 – 안녕하세요, 고양이!", "中文 – 你好，猫？", "Tiếng Việt – Xin chào, mèo!",
        "Polski – Cześć, kocie! ąęłńśźż", "Deutsch – „Grüß dich!“",
    ];

    public static void Build()
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 768f;

        var pictures = new Picture[10];
        for (int p = 0; p < pictures.Length; p++)
        {
            pictures[p] = Gradient($"Picture {p}", 128, p);
        }

        var mover = new SceneObject("Mover").AddComponent<Mover>();
        // Quads and labels draw from this one sequence, so another BENCH_QUADS count also changes
        // where the labels land.
        var random = new Random(7);
        // BENCH_QUADS replaces the count of 300; the condition reads and parses it again before
        // each pass, and text that is no integer throws.
        for (int i = 0; i < (Environment.GetEnvironmentVariable("BENCH_QUADS") is { } q ? int.Parse(q) : 300); i++)
        {
            var obj = new SceneObject($"Quad {i}");
            obj.Transform.Position = new Vector3(random.Next(-1300, 1300), random.Next(-700, 700), 0f);
            var sprite = obj.AddComponent<SpriteRenderer>();
            // The quads cycle through the ten pictures; with BENCH_ONE_TEXTURE set, picture 0 goes
            // on all of them.
            sprite.Sprite = Sprite.Create(pictures[Environment.GetEnvironmentVariable("BENCH_ONE_TEXTURE") != null ? 0 : i % pictures.Length], 1f);
            sprite.SortingOrder = i % 7;
            sprite.Color = new Color(1f, 1f, 1f, 0.85f);
            mover.Things.Add(obj.Transform);
        }

        for (int i = 0; i < (Environment.GetEnvironmentVariable("BENCH_LABELS") is { } l ? int.Parse(l) : 100); i++)
        {
            var obj = new SceneObject($"Label {i}");
            obj.Transform.Position = new Vector3(random.Next(-1100, 900), random.Next(-700, 700), 0f);
            var label = obj.AddComponent<TextRenderer>();
            label.Text = Texts[i % Texts.Length];
            // Sizes step through 24, 44, 64, 84, 104 and 124, then start again.
            label.Style = new TextStyle(24f + (i % 6 * 20f));
            label.Color = new Color(0.05f, 0.05f, 0.1f);
            label.SortingOrder = 10;
            mover.Things.Add(obj.Transform);
        }
    }

    private static Picture Gradient(string name, int size, int seed)
    {
        var rgba = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                int i = ((y * size) + x) * 4;
                // The cast keeps the low eight bits, so red wraps: x = 127 with seed 9 gives 254 +
                // 225 = 479, stored as 223.
                rgba[i] = (byte)(x * 2 + (seed * 25));
                rgba[i + 1] = (byte)(y * 2);
                rgba[i + 2] = (byte)(255 - (seed * 20));
                rgba[i + 3] = 255;
            }
        }

        return Picture.FromPixels(name, size, size, rgba);
    }
}
