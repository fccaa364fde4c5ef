using Zelk;

namespace DuskerGame.Types;

/// <summary>A weapon of the shooting gallery: the shot it makes, its cool-down and its spread.</summary>
[Serializable]
public sealed class Weapon
{
    /// <summary>The shot template placed under the pointer.</summary>
    public Transform? shotObject;

    /// <summary>Seconds between two shots.</summary>
    public float rateOfFire = 0.5f;

    /// <summary>Cool-down left, in seconds of game time.</summary>
    public float rateCount;

    /// <summary>Largest random offset of a pellet in x and in y, world units.</summary>
    public float shotSpread = 1f;

    /// <summary>Pellets in one shot.</summary>
    public int pelletsPerShot = 1;

    /// <summary>Pellets left in the shot being fired.</summary>
    public int pelletCount;

    /// <summary>Played once per shot.</summary>
    public AudioClip? soundShot;
}
