namespace Submarine;

/// <summary>Cover more than <see cref="requiredDistance"/>: in one run, over several, without a coin or without a power-up.</summary>
public class DistanceMission : CountingMission
{
    /// <summary>The distance to beat (scene).</summary>
    public int requiredDistance;

    /// <summary>How it is to be covered (scene).</summary>
    public DistanceMissionType missionType;

    /// <inheritdoc />
    protected override int Required => requiredDistance;

    /// <inheritdoc />
    public override void UpdateMission(int distance, int collectedCoins, bool powerupUsed)
    {
        receivedValue = distance;
        bool done = missionType switch
        {
            DistanceMissionType.InOneRun => distance > requiredDistance,
            DistanceMissionType.InMultipleRun => storedValue + distance > requiredDistance,
            DistanceMissionType.NoCoin => collectedCoins == 0 && distance > requiredDistance,
            DistanceMissionType.NoPowerup => distance > requiredDistance && !powerupUsed,
            _ => false,
        };
        if (done)
        {
            isCompleted = true;
        }
    }

    /// <inheritdoc />
    public override int MissionData() => missionType == DistanceMissionType.InMultipleRun ? storedValue + receivedValue : 0;
}
