namespace Submarine;

/// <summary>Collect more than <see cref="requiredCoins"/> coins, in one run or in total.</summary>
public class CoinMission : MissionTemplate
{
    /// <summary>The mission's text (scene).</summary>
    public string description = "";

    /// <summary>The coin count to beat (scene).</summary>
    public int requiredCoins;

    /// <summary>In one run; otherwise summed over runs (scene).</summary>
    public bool inOneRune;

    /// <summary>Coins of earlier runs (summed missions).</summary>
    public int storedValue;

    /// <summary>The coins of the current run.</summary>
    public int receivedValue;

    /// <summary>Completed for good.</summary>
    public bool isCompleted;

    /// <inheritdoc />
    public override void UpdateMission(int missionValue)
    {
        receivedValue = missionValue;
        if (inOneRune ? missionValue > requiredCoins : storedValue + missionValue > requiredCoins)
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
    public override int MissionData() => inOneRune ? 0 : storedValue + receivedValue;

    /// <inheritdoc />
    public override string MissionDescription() => description;

    /// <inheritdoc />
    public override string MissionStatus() => ProgressText.Of(isCompleted, storedValue + receivedValue, requiredCoins);
}
