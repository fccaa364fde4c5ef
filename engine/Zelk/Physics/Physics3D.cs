using System.Numerics;

namespace Zelk.Physics;

/// <summary>The 3D physics of the running engine: gravity and ray casts against the enabled colliders.</summary>
public static class Physics3D
{
    /// <summary>World units per second squared; (0, -9.81, 0) unless set.</summary>
    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    private static Physics3DWorld World => Physics3DWorld.For(Engine.Require());

    /// <summary>The nearest enabled collider the ray meets within <paramref name="maxDistance"/>, as placed now; false when none.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity) =>
        World.Raycast(ray, maxDistance, out hit);
}
