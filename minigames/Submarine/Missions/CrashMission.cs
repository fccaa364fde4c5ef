namespace Submarine;

/// <summary>Crash before, between (both ends included) or after given distances.</summary>
public class CrashMission : OneShotMission
{
    /// <summary>Where the crash is wanted (scene).</summary>
    public CrashMissionTypes missionType;

    /// <summary>The distances (scene).</summary>
    public int minDistance, maxDistance;

    /// <inheritdoc />
    public override void UpdateMission(int missionValue)
    {
        bool done = missionType switch
        {
            CrashMissionTypes.CrashBefore => missionValue < minDistance,
            CrashMissionTypes.CrashBetween => missionValue >= minDistance && missionValue <= maxDistance,
            CrashMissionTypes.CrashAfter => missionValue > maxDistance,
            _ => false,
        };
        if (done)
        {
            isCompleted = true;
        }
    }
}
