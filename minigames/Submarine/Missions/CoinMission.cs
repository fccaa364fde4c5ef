namespace Submarine;

/// <summary>Collect more than <see cref="requiredCoins"/> coins, in one run or in total.</summary>
public class CoinMission : CountingMission
{
    /// <summary>The coin count to beat (scene).</summary>
    public int requiredCoins;

    /// <summary>In one run; otherwise summed over runs (scene).</summary>
    public bool inOneRune;

    /// <inheritdoc />
    protected override int Required => requiredCoins;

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
    public override int MissionData() => inOneRune ? 0 : storedValue + receivedValue;
}
