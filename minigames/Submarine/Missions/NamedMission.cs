namespace Submarine;

/// <summary>The missions completed by one of a list of names: touch an object, buy an item.</summary>
public abstract class NamedMission : MissionTemplate
{
    /// <summary>The mission's text (scene).</summary>
    public string description = "";

    /// <summary>Completed for good.</summary>
    public bool isCompleted;

    /// <summary>The names that complete the mission.</summary>
    protected abstract List<string> Names { get; }

    /// <summary>Completed when the name is in the list (exact, case-sensitive).</summary>
    public override void UpdateMission(string missionValue)
    {
        if (Names.Contains(missionValue))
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
