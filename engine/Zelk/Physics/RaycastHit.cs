using System.Numerics;

namespace Zelk.Physics;

/// <summary>Where a ray met a 3D collider: the collider, the world point and the distance along the ray.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);
