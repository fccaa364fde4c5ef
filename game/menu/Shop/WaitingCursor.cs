using System.Numerics;
using Zelk;

namespace Tovaro;

/// <summary>Spins the object it sits on (the shop's wait icon) about its own forward axis, one turn a second in the negative sense.</summary>
public class WaitingCursor : Component
{
    /// <summary>Turns the transform by −360 degrees times the frame's duration.</summary>
    protected override void OnUpdate()
    {
        float angle = -360f * Time.DeltaTime * (MathF.PI / 180f);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle));
    }
}
