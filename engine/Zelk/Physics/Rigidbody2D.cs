using System.Numerics;

namespace Zelk.Physics;

/// <summary>
/// Moves its object in the physics step: each step of <see cref="Time.FixedDeltaTime"/> adds
/// <see cref="Physics2D.Gravity"/> × <see cref="GravityScale"/> to <see cref="Velocity"/>, moves the
/// object by the velocity (world x-y) and turns it about z by <see cref="AngularVelocity"/>.
/// A <see cref="IsKinematic"/> body keeps its velocity (no gravity) and is never pushed; it may also
/// be moved by its transform. The colliders on its object and below it move with it.
/// <para>
/// Solid contacts: a non-kinematic body whose solid collider overlaps a solid collider is pushed
/// out along the shortest way (two such bodies share the push by <see cref="Mass"/>), and loses its
/// velocity into the contact, keeping a little bounce. Rotation is not changed by contacts.
/// </para>
/// </summary>
public sealed class Rigidbody2D : Component
{
    /// <summary>World units per second.</summary>
    public Vector2 Velocity;

    /// <summary>Degrees per second about z; positive turns counter-clockwise.</summary>
    public float AngularVelocity;

    /// <summary>Multiplies the world gravity for this body; 0 floats.</summary>
    public float GravityScale = 1f;

    /// <summary>True for a body moved only by its velocity or its transform, never by gravity or contacts.</summary>
    public bool IsKinematic;

    /// <summary>Shares the push between two bodies in a solid contact; above 0.</summary>
    public float Mass = 1f;

    /// <summary>The object's world position in x-y.</summary>
    public Vector2 Position
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    internal float InverseMass => IsKinematic || Mass <= 0f ? 0f : 1f / Mass;

    internal void Integrate(float dt, Vector2 gravity)
    {
        if (!IsKinematic)
        {
            Velocity += gravity * (GravityScale * dt);
        }

        var t = Transform;
        if (Velocity != Vector2.Zero)
        {
            t.Position += new Vector3(Velocity * dt, 0f);
        }

        if (AngularVelocity != 0f)
        {
            t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, AngularVelocity * dt * (MathF.PI / 180f)) * t.Rotation;
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Physics2DWorld.For(SceneObject.Engine).AddBody(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Physics2DWorld.For(SceneObject.Engine).RemoveBody(this);
}
