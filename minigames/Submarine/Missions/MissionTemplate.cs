using Zelk;

namespace Submarine;

/// <summary>
/// A mission of the catalogue. Each kind takes one of the three events and raises
/// <see cref="NotImplementedException"/> from the other two; the mission manager only ever
/// passes a kind its own event. Once completed a mission stays completed: only
/// <see cref="SetCompletition"/> clears the flag.
/// </summary>
public abstract class MissionTemplate : Component
{
    /// <summary>A distance event: the run's distance, its coins and whether a power-up was used.</summary>
    public virtual void UpdateMission(int distance, int collectedCoins, bool powerupUsed) => throw new NotImplementedException();

    /// <summary>A number event: the run's coin count or the crash distance.</summary>
    public virtual void UpdateMission(int missionValue) => throw new NotImplementedException();

    /// <summary>A name event: an object touched or a shop item bought.</summary>
    public virtual void UpdateMission(string missionValue) => throw new NotImplementedException();

    /// <summary>Sets the completed flag.</summary>
    public abstract void SetCompletition(bool toValue);

    /// <summary>Whether the mission is completed.</summary>
    public abstract bool IsCompleted();

    /// <summary>Takes the progress stored for the mission's slot.</summary>
    public abstract void SetStoredValue(int savedValue);

    /// <summary>The progress to store for the mission's slot.</summary>
    public abstract int MissionData();

    /// <summary>The text shown for the mission.</summary>
    public abstract string MissionDescription();

    /// <summary>The progress shown beside the description ("320/500"), or "" for kinds without one.</summary>
    public abstract string MissionStatus();
}
