using System.Numerics;
using Zelk;

namespace DuskerGame;

/// <summary>On its first frame turns its object by a random angle and gives it a random uniform scale.</summary>
public class DKGRandomizeTransform : Component
{
    /// <summary>Range of the turn about the view axis, degrees.</summary>
    public Vector2 rotationRange = new(-90f, 90f);

    /// <summary>Range of the uniform scale; scenes set (0.9, 1.1), since the lower default mirrors or hides the object.</summary>
    public Vector2 scaleRange = new(-0.9f, 1.1f);

    /// <inheritdoc />
    protected override void OnStart()
    {
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rand.Range(rotationRange.X, rotationRange.Y) * MathF.PI / 180f);
        float s = Rand.Range(scaleRange.X, scaleRange.Y);
        Transform.LocalScale = new Vector3(s, s, s);
    }
}
