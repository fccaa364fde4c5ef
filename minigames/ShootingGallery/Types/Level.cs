namespace DuskerGame.Types;

/// <summary>One round of the shooting gallery: where it ends and how hard it throws.</summary>
[Serializable]
public sealed class Level
{
    /// <summary>The score at which this round ends.</summary>
    public int scoreToNextLevel = 500;

    /// <summary>Bound of the horizontal throw speed in this round.</summary>
    public float throwAngle = 10f;

    /// <summary>Most live targets at once in this round.</summary>
    public int maximumTargets = 2;
}
