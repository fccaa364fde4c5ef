namespace Submarine;

/// <summary>The missions completed by one of a list of names: touch an object, buy an item.</summary>
public abstract class NamedMission : OneShotMission
{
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
}
