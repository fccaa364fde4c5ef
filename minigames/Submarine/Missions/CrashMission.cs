namespace Submarine;

/// <summary>Crash before, between (both ends included) or after given distances.</summary>
public class CrashMission : MissionTemplate
{
    /// <summary>The mission's text (scene).</summary>
    public string description = "";

    /// <summary>Where the crash is wanted (scene).</summary>
    public CrashMissionTypes missionType;

    /// <summary>The distances (scene).</summary>
    public int minDistance, maxDistance;

    /// <summary>Completed for good.</summary>
    public bool isCompleted;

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

    /// <inheritdoc />
    public override void SetCompletition(bool toValue) => isCompleted = toValue;

    /// <inheritdoc />
    public override bool IsCompleted() => isCompleted;

    /// <inheritdoc />
    public override void SetStoredValue(int savedValue)
    {
    }

    /// <inheritdoc />
    public override int MissionData() => 0;

    /// <inheritdoc />
    public override string MissionDescription() => description;

    /// <inheritdoc />
    public override string MissionStatus() => "";
}
