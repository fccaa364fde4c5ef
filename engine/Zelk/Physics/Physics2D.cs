using System.Numerics;

namespace Zelk.Physics;

/// <summary>The 2D physics of the running engine: gravity and point queries against the enabled colliders.</summary>
public static class Physics2D
{
    /// <summary>World units per second squared; (0, -9.81) unless set.</summary>
    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    private static Physics2DWorld World => Physics2DWorld.For(Engine.Require());

    /// <summary>The first enabled collider (in the order they were enabled) whose shape holds the world point, as placed now; null when none.</summary>
    public static Collider2D? OverlapPoint(Vector2 point) => World.OverlapPoint(point);

    /// <summary>Adds every enabled collider whose shape holds the world point to <paramref name="results"/>; returns how many it added.</summary>
    public static int OverlapPointAll(Vector2 point, List<Collider2D> results) => World.OverlapPointAll(point, results);
}
