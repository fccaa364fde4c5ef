namespace Submarine;

/// <summary>The submarine's movement state.</summary>
public enum PlayerStatus
{
    /// <summary>Hanging where it is, waiting for the first input.</summary>
    Idle = 0,

    /// <summary>Climbing.</summary>
    MovinUp = 1,

    /// <summary>Descending.</summary>
    MovingDown = 2,

    /// <summary>Hit, going down to the sea floor.</summary>
    Sinking = 3,

    /// <summary>On the sea floor.</summary>
    Crashed = 4,
}

/// <summary>Whether the submarine is updated at all.</summary>
public enum PlayerState
{
    /// <summary>Updated.</summary>
    Enabled = 0,

    /// <summary>Not updated: in the hangar, paused, and early in a revive.</summary>
    Disabled = 1,
}

/// <summary>What a hit does to the submarine.</summary>
public enum PlayerVulnerability
{
    /// <summary>A hit sinks it.</summary>
    Enabled = 0,

    /// <summary>Hits do nothing to it.</summary>
    Disabled = 1,

    /// <summary>A hit costs the shield.</summary>
    Shielded = 2,
}

/// <summary>Whether power-ups and the pause may be used.</summary>
public enum PowerupUsage
{
    /// <summary>They may.</summary>
    Enabled = 0,

    /// <summary>They may not.</summary>
    Disabled = 1,
}
