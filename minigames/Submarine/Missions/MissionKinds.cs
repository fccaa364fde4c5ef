namespace Submarine;

/// <summary>How a distance mission is to be covered.</summary>
public enum DistanceMissionType
{
    /// <summary>In one run.</summary>
    InOneRun = 0,

    /// <summary>Summed over runs.</summary>
    InMultipleRun = 1,

    /// <summary>In one run without a coin.</summary>
    NoCoin = 2,

    /// <summary>In one run without a power-up.</summary>
    NoPowerup = 3,
}

/// <summary>Where a crash mission wants the crash.</summary>
public enum CrashMissionTypes
{
    /// <summary>Before <c>minDistance</c>.</summary>
    CrashBefore = 0,

    /// <summary>From <c>minDistance</c> to <c>maxDistance</c>, both included.</summary>
    CrashBetween = 1,

    /// <summary>After <c>maxDistance</c>.</summary>
    CrashAfter = 2,
}
