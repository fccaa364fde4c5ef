using System.Numerics;
using Zelk;

namespace DuskerGame;

/// <summary>On its first frame sets its object's Euler angles to <see cref="rotation"/>.</summary>
public class DKGForceRotation : Component
{
    /// <summary>The Euler angles, degrees.</summary>
    public Vector3 rotation;

    /// <inheritdoc />
    protected override void OnStart() => Transform.EulerAngles = rotation;
}
