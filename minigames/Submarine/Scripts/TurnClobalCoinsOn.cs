using Zelk;

namespace Submarine;

/// <summary>Each time its own object is enabled, activates <see cref="GlobalCoins"/>.</summary>
public class TurnClobalCoinsOn : Component
{
    /// <summary>The object showing the app's coin balance (scene).</summary>
    public SceneObject? GlobalCoins;

    /// <inheritdoc />
    protected override void OnEnable() => GlobalCoins?.SetActive(true);
}
