namespace Submarine;

/// <summary>Cover more than <see cref="requiredDistance"/>: in one run, over several, without a coin or without a power-up.</summary>
public class DistanceMission : MissionTemplate
{
    /// <summary>The mission's text (scene).</summary>
    public string description = "";

    /// <summary>The distance to beat (scene).</summary>
    public int requiredDistance;

    /// <summary>How it is to be covered (scene).</summary>
    public DistanceMissionType missionType;

    /// <summary>Progress of earlier runs (multiple-run missions).</summary>
    public int storedValue;

    /// <summary>The distance of the current run.</summary>
    public int receivedValue;

    /// <summary>Completed for good.</summary>
    public bool isCompleted;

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
    public override void SetCompletition(bool toValue) => isCompleted = toValue;

    /// <inheritdoc />
    public override bool IsCompleted() => isCompleted;

    /// <summary>Takes the stored progress; the run already folded into it no longer counts as the current run.</summary>
    public override void SetStoredValue(int savedValue)
    {
        storedValue = savedValue;
        receivedValue = 0;
    }

    /// <inheritdoc />
    public override int MissionData() => missionType == DistanceMissionType.InMultipleRun ? storedValue + receivedValue : 0;

    /// <inheritdoc />
    public override string MissionDescription() => description;

    /// <inheritdoc />
    public override string MissionStatus() => ProgressText.Of(isCompleted, storedValue + receivedValue, requiredDistance);
}
