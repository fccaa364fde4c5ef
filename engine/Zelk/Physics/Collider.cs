using System.Numerics;

namespace Zelk.Physics;

/// <summary>
/// Base of the 3D colliders, tested in the physics step of every frame while enabled and active.
/// Contacts are looked for between two colliders when at least one belongs to a
/// <see cref="Rigidbody"/> (on its object or an ancestor, looked up again every step, so a
/// character reparented onto a moving log keeps its contacts), never between colliders of one body.
/// Only triggers are supported in 3D: when either collider of a touching pair is a trigger,
/// the first touching step calls <see cref="Component.OnTriggerEnter"/> on the components of
/// both objects (and of each body's object when the body sits above the collider), the step they
/// part <see cref="Component.OnTriggerExit"/>. Solid pairs pass through each other. A collider
/// that is disabled or deactivated leaves its contacts silently.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports contacts and blocks nothing.</summary>
    public bool IsTrigger;

    internal Vector3 WorldCentre;
    internal Vector3 AxisX = Vector3.UnitX;
    internal Vector3 AxisY = Vector3.UnitY;
    internal Vector3 AxisZ = Vector3.UnitZ;
    internal Vector3 HalfExtents;
    internal Vector3 Min;
    internal Vector3 Max;
    internal int ContactId;
    internal Rigidbody? Body;

    /// <summary>The body this collider moves with: on its object or the nearest ancestor; null for a fixed collider.</summary>
    public Rigidbody? AttachedBody => FindBody();

    /// <summary>The world-space box that holds the collider, as placed now.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            UpdateWorldShape();
            return (Min, Max);
        }
    }

    /// <summary>Works out the shape in world space from the transform as it is now.</summary>
    internal abstract void UpdateWorldShape();

    internal Rigidbody? FindBody() => SceneObject.GetComponentInParent<Rigidbody>();

    /// <inheritdoc />
    protected internal override void OnEnable() => Physics3DWorld.For(SceneObject.Engine).AddCollider(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Physics3DWorld.For(SceneObject.Engine).RemoveCollider(this);
}
