namespace Zelk.Particles;

/// <summary>Where new particles start and which way they fly.</summary>
public enum ParticleShape
{
    /// <summary>From a point (or within <see cref="ParticleSystem.ShapeRadius"/>), in any direction of the x-y plane: for 2D scenes.</summary>
    Circle,

    /// <summary>From within a ball of <see cref="ParticleSystem.ShapeRadius"/>, in any direction in space.</summary>
    Sphere,

    /// <summary>From a disc of <see cref="ParticleSystem.ShapeRadius"/>, within <see cref="ParticleSystem.ConeAngle"/> of the object's up (+y).</summary>
    Cone,
}

/// <summary>The space live particles move in.</summary>
public enum ParticleSpace
{
    /// <summary>Particles move with the object: moving it carries them along.</summary>
    Local,

    /// <summary>Particles stay where they were emitted in the world: moving the object leaves a trail.</summary>
    World,
}
