using System.Numerics;

namespace Zelk.Physics;

/// <summary>
/// Base of the 2D colliders: a shape in the object's x-y plane, placed by the object's transform
/// (position, rotation and scale), tested in the physics step of every frame while the collider is
/// enabled and its object active.
/// <para>
/// Contacts are looked for between two colliders when at least one of them belongs to a
/// <see cref="Rigidbody2D"/> (on its object or an ancestor), and never between colliders of one body.
/// When either is a trigger, the pair's first touching step calls
/// <see cref="Component.OnTriggerEnter2D"/> on the components of both objects (and of each body's
/// object when the body sits above the collider), each with the other collider; the step they part,
/// <see cref="Component.OnTriggerExit2D"/>. Two solid colliders push apart instead (see
/// <see cref="Rigidbody2D"/>). A collider that is disabled or deactivated leaves its contacts
/// silently and reports nothing until it is back, when a touch it still has enters again.
/// </para>
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>A trigger reports contacts and blocks nothing; it may be switched at any time.</summary>
    public bool IsTrigger;

    /// <summary>The shape's centre in the object's local x-y plane.</summary>
    public Vector2 Offset;

    internal Vector2[] WorldPoints = new Vector2[4];
    internal int PointCount;
    internal Vector2 WorldCentre;
    internal float WorldRadius;
    internal float MinX;
    internal float MinY;
    internal float MaxX;
    internal float MaxY;
    internal int ContactId;
    internal Rigidbody2D? Body;

    /// <summary>The body this collider moves with: on its object or the nearest ancestor; null for a fixed collider.</summary>
    public Rigidbody2D? AttachedBody => FindBody();

    /// <summary>True when the world point lies inside the shape as the object is placed now.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        UpdateWorldShape();
        return Shapes2D.Contains(this, point);
    }

    /// <summary>Works out the shape in world space from the transform as it is now.</summary>
    internal abstract void UpdateWorldShape();

    internal Rigidbody2D? FindBody() => SceneObject.GetComponentInParent<Rigidbody2D>();

    /// <summary>Sets the world shape to the polygon through the <paramref name="local"/> points, placed by the transform.</summary>
    internal void PlacePolygon(ReadOnlySpan<Vector2> local)
    {
        if (WorldPoints.Length < local.Length)
        {
            WorldPoints = new Vector2[local.Length];
        }

        var m = Transform.LocalToWorld;
        PointCount = local.Length;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        Vector2 sum = Vector2.Zero;
        for (int i = 0; i < local.Length; i++)
        {
            var w = Vector3.Transform(new Vector3(local[i] + Offset, 0f), m);
            var p = new Vector2(w.X, w.Y);
            WorldPoints[i] = p;
            sum += p;
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }

        WorldCentre = local.Length > 0 ? sum / local.Length : Vector2.Zero;
        WorldRadius = 0f;
        (MinX, MinY, MaxX, MaxY) = (minX, minY, maxX, maxY);
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Physics2DWorld.For(SceneObject.Engine).AddCollider(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Physics2DWorld.For(SceneObject.Engine).RemoveCollider(this);
}
