using System.Numerics;
using Zelk;
using Zelk.Physics;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>The 2D trigger shapes of the submarine runner's world objects.</summary>
internal static class SubmarineBodies
{
    /// <summary>A round trigger of <paramref name="radius"/> world units.</summary>
    public static CircleCollider2D Circle(SceneObject obj, float radius)
    {
        var collider = obj.AddComponent<CircleCollider2D>();
        collider.IsTrigger = true;
        collider.Radius = radius;
        return collider;
    }

    /// <summary>A box trigger of <paramref name="width"/> by <paramref name="height"/> world units.</summary>
    public static BoxCollider2D Box(SceneObject obj, float width, float height)
    {
        var collider = obj.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        collider.Size = new Vector2(width, height);
        return collider;
    }

    /// <summary>A polygon trigger through <paramref name="points"/> (local units).</summary>
    public static PolygonCollider2D Polygon(SceneObject obj, Vector2[] points)
    {
        var collider = obj.AddComponent<PolygonCollider2D>();
        collider.IsTrigger = true;
        collider.Points = points;
        return collider;
    }

    /// <summary>A kinematic body, so that the object's triggers report what they touch as it moves.</summary>
    public static void Kinematic(SceneObject obj)
    {
        var body = obj.AddComponent<Rigidbody2D>();
        body.IsKinematic = true;
    }
}
