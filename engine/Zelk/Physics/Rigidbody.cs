using System.Numerics;

namespace Zelk.Physics;

/// <summary>
/// A 3D body: the colliders on its object and below it take part in contacts. A
/// <see cref="IsKinematic"/> body (a character moved by its transform) is moved only by its
/// transform and <see cref="Velocity"/>; another one also falls by <see cref="Physics3D.Gravity"/>
/// when <see cref="UseGravity"/> is set. Moves in the physics step.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>World units per second.</summary>
    public Vector3 Velocity;

    /// <summary>True for a body moved only by its transform and velocity.</summary>
    public bool IsKinematic;

    /// <summary>Whether a body that is not kinematic falls.</summary>
    public bool UseGravity = true;

    internal void Integrate(float dt, Vector3 gravity)
    {
        if (!IsKinematic && UseGravity)
        {
            Velocity += gravity * dt;
        }

        if (Velocity != Vector3.Zero)
        {
            Transform.Position += Velocity * dt;
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Physics3DWorld.For(SceneObject.Engine).AddBody(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Physics3DWorld.For(SceneObject.Engine).RemoveBody(this);
}
