using System.Numerics;
using Vestra.Collections;
using Zelk;

namespace Tovaro.Effects;

/// <summary>
/// A burst of coins that fly, a pair at a time, into <see cref="Target"/>: the coins below it
/// register with it when they wake, and <see cref="Play"/> starts them all in one frame, coin i
/// landing (i / 2) × 0.1 seconds after the first pair, 1.8 seconds after the start. When the last
/// coin has landed the effect's own object is deactivated, which hands it back to the pool.
/// </summary>
public class CoinsCollect : Component, IEffect, IEffectCollection
{
    /// <summary>The coins, in the order they woke.</summary>
    public readonly ZeroList<CoinFly> Effects = new();

    private int flying;
    private Action? coinLanded;

    /// <summary>Where the coins land, in world coordinates; set before <see cref="Play"/>.</summary>
    public Vector2 Target { get; set; }

    /// <summary>Adds a coin.</summary>
    /// <exception cref="InvalidCastException"><paramref name="effect"/> is not a <see cref="CoinFly"/>.</exception>
    public void Add(IEffect effect) => Effects.Add((CoinFly)effect);

    /// <summary>Sends every coin towards <see cref="Target"/>; with no coins nothing happens and the effect stays as it is.</summary>
    public void Play()
    {
        coinLanded ??= CoinLanded;
        flying = Effects.Count;
        for (int i = 0; i < Effects.Count; i++)
        {
            var coin = Effects[i];
            coin.Target = Target;
            coin.AdditionalDuration = i / 2 * 0.1f;
            coin.Landed = coinLanded;
            coin.Play();
        }
    }

    private void CoinLanded()
    {
        if (--flying == 0)
        {
            SceneObject.SetActive(false);
        }
    }
}
