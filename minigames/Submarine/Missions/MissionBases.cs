namespace Submarine;

/// <summary>What every kind of mission holds: its text and its completed flag, which only <see cref="SetCompletition"/> clears.</summary>
public abstract class CatalogueMission : MissionTemplate
{
    /// <summary>The mission's text (scene).</summary>
    public string description = "";

    /// <summary>Completed for good.</summary>
    public bool isCompleted;

    /// <inheritdoc />
    public override void SetCompletition(bool toValue) => isCompleted = toValue;

    /// <inheritdoc />
    public override bool IsCompleted() => isCompleted;

    /// <inheritdoc />
    public override string MissionDescription() => description;
}

/// <summary>The missions that count up to a requirement (distances, coins): progress of earlier runs and of the current one, shown as "done/required".</summary>
public abstract class CountingMission : CatalogueMission
{
    /// <summary>Progress of earlier runs (missions summed over runs).</summary>
    public int storedValue;

    /// <summary>The value of the current run.</summary>
    public int receivedValue;

    /// <summary>The value to beat.</summary>
    protected abstract int Required { get; }

    /// <summary>Takes the stored progress; the run already folded into it no longer counts as the current run.</summary>
    public override void SetStoredValue(int savedValue)
    {
        storedValue = savedValue;
        receivedValue = 0;
    }

    /// <inheritdoc />
    public override string MissionStatus() => ProgressText.Of(isCompleted, storedValue + receivedValue, Required);
}

/// <summary>The missions done by one event (a crash, a touch, a purchase): nothing to store between runs and no progress to show.</summary>
public abstract class OneShotMission : CatalogueMission
{
    /// <inheritdoc />
    public override void SetStoredValue(int savedValue)
    {
    }

    /// <inheritdoc />
    public override int MissionData() => 0;

    /// <inheritdoc />
    public override string MissionStatus() => "";
}
