namespace Submarine;

/// <summary>Buy one of the listed shop items.</summary>
public class ShopMission : NamedMission
{
    /// <summary>The item names that complete it (scene).</summary>
    public List<string> requiredPurchase = [];

    /// <inheritdoc />
    protected override List<string> Names => requiredPurchase;
}
