namespace Tovaro.Content.Minigames.Submarine;

/// <summary>
/// The pre-made chunks of the obstacle layer, as a table: each is a group of obstacles with a
/// safe way through and coins along it. Positions are relative to the chunk, in world units; the
/// band the submarine can reach runs from y = -2.6 to 3.7.
/// </summary>
internal static class SubmarineChunks
{
    /// <summary>One obstacle of a chunk: its picture, its place and its size (the picture's height in world units).</summary>
    public readonly record struct Part(string Picture, float X, float Y, float Size);

    /// <summary>A chunk: its obstacles and the path its coins follow (x, y pairs).</summary>
    public sealed record Chunk(string Name, Part[] Obstacles, (float X, float Y)[] Coins);

    public static readonly Chunk[] All =
    [
        new("Low Rock", [new("Rock", 0f, -2.3f, 1.7f)], Arc(-1.6f, 0.6f, 1.6f, 5, 0.9f)),
        new("High Mine", [new("Mine", 0.3f, 2.9f, 1.3f)], Row(-1.5f, -0.8f, 5)),
        new("Jelly Pair", [new("Jellyfish", -1.4f, 2.4f, 1.4f), new("Jellyfish", 1.6f, -1.9f, 1.4f)], Line(-1.6f, -1.2f, 1.6f, 1.8f, 5)),
        new("Mine Gate", [new("Mine", 0f, 3.3f, 1.2f), new("Mine", 0f, -2.4f, 1.2f)], Row(-1.2f, 0.45f, 4)),
        new("Puffer Steps", [new("Pufferfish", -1.6f, 0.2f, 1.3f), new("Pufferfish", 1.8f, 2.6f, 1.3f)], Line(-1.8f, 2.4f, 1.8f, -1.2f, 5)),
        new("Coin Wave", [], Wave(-2.4f, 0.6f, 9, 1.2f)),
        new("Rock And Jelly", [new("Rock", -1.4f, -2.2f, 1.6f), new("Jellyfish", 1.6f, 2.3f, 1.4f)], Arc(-1.8f, 0.6f, 1.8f, 5, 0.7f)),
        new("Mine Zigzag", [new("Mine", -1.8f, 2.6f, 1.1f), new("Mine", 1.6f, -1.7f, 1.1f)], Line(-1.8f, -0.9f, 1.6f, 1.5f, 5)),
    ];

    /// <summary>The scenery on the sea floor: coral, shells and friends, no colliders.</summary>
    public static readonly Part[] Scenery =
    [
        new("Coral", 0f, -3.35f, 1.5f), new("Shell", 0f, -3.9f, 0.6f), new("Crab", 0f, -3.9f, 0.7f),
        new("Coral", 0f, -3.45f, 1.1f), new("Turtle", 0f, -3.8f, 0.8f), new("Shell", 0f, -3.95f, 0.5f),
        new("Coral", 0f, -3.3f, 1.7f), new("Crab", 0f, -3.95f, 0.6f),
    ];

    private static (float, float)[] Row(float x0, float y, int n) => Line(x0, y, x0 + ((n - 1) * 0.8f), y, n);

    private static (float, float)[] Line(float x0, float y0, float x1, float y1, int n)
    {
        var points = new (float, float)[n];
        for (int i = 0; i < n; i++)
        {
            float t = n == 1 ? 0f : i / (float)(n - 1);
            points[i] = (x0 + ((x1 - x0) * t), y0 + ((y1 - y0) * t));
        }

        return points;
    }

    private static (float, float)[] Arc(float x0, float y, float x1, int n, float height)
    {
        var points = Line(x0, y, x1, y, n);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)(n - 1);
            points[i].Item2 += MathF.Sin(t * MathF.PI) * height;
        }

        return points;
    }

    private static (float, float)[] Wave(float x0, float y, int n, float height)
    {
        var points = Line(x0, y, x0 + ((n - 1) * 0.6f), y, n);
        for (int i = 0; i < n; i++)
        {
            points[i].Item2 += MathF.Sin(i * 0.8f) * height;
        }

        return points;
    }
}
