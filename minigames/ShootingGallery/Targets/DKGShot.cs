using System.Numerics;
using Zelk;
using Zelk.Physics;

namespace DuskerGame;

/// <summary>A shot: every target its trigger touches takes the hit and the damage, and is knocked away from it.</summary>
public class DKGShot : Component
{
    /// <summary>Tag of the objects it damages.</summary>
    public string targetTag = "Target";

    /// <summary>Knock-back factors: sideways per unit of distance, and upwards.</summary>
    public Vector2 shotPower = new(8f, 6f);

    /// <summary>Health taken per hit.</summary>
    public float shotDamage = 1f;

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag != targetTag)
        {
            return;
        }

        var target = other.SceneObject;
        target.SendMessage("HitTarget", Transform);
        target.SendMessage("ChangeHealth", -shotDamage);
        if (other.AttachedBody is { } body && !target.IsPendingDestroy)
        {
            float dx = body.Transform.Position.X - Transform.Position.X;
            body.Velocity = new Vector2(shotPower.X * dx, shotPower.Y);
            body.AngularVelocity = -dx * shotPower.X * 100f;
        }
    }
}
