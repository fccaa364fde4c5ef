namespace Wisp;

/// <summary>When an anchored rect follows its targets.</summary>
public enum AnchorUpdate
{
    /// <summary>In every update the rect updater runs.</summary>
    OnUpdate,

    /// <summary>In the first update after each enable.</summary>
    OnEnable,
}
