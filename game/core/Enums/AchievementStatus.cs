namespace Tovaro;

/// <summary>The status of one achievement.</summary>
public enum AchievementStatus
{
    /// <summary>Not earned (no stored key).</summary>
    Locked = 0,

    /// <summary>Earned; the reward is waiting to be collected.</summary>
    Reached = 1,

    /// <summary>Earned and its reward collected.</summary>
    RewardReceived = 2,
}
