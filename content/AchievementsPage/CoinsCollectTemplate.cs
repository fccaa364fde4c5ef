using System.Numerics;
using Tovaro.Content.Pages;
using Tovaro.Effects;
using Wisp;
using Zelk;

namespace Tovaro.Content;

/// <summary>
/// The coin burst at "Tovaro/Effects/GameEffects/CoinsCollect": eight coins, active so that they
/// register as the effect is made, in a small cluster around the effect's origin, under a panel of
/// their own that draws above the achievements list and its counter.
/// </summary>
public static class CoinsCollectTemplate
{
    /// <summary>Depth of the coins' panel: above the page's list (2), shade (5) and dialogs (6).</summary>
    public const int PanelDepth = 8;

    private static readonly Vector2[] Starts =
    [
        new(-30f, 20f), new(30f, -15f), new(0f, 40f), new(-40f, -30f), new(45f, 30f), new(10f, -45f), new(-15f, 0f), new(25f, 10f),
    ];

    /// <summary>Registers the template.</summary>
    public static void Register() => TemplateCatalog.Register("Tovaro/Effects/GameEffects/" + nameof(GameEffects.CoinsCollect), Build);

    private static SceneObject Build()
    {
        var root = new SceneObject(nameof(CoinsCollect));
        root.AddComponent<Panel>().Depth = PanelDepth;
        root.AddComponent<CoinsCollect>();
        for (int i = 0; i < Starts.Length; i++)
        {
            var coin = Parts.Sprite("Coin" + (i + 1), root.Transform, new Vector3(Starts[i], 0f), "AchievementsPage/Coin", i, 96, 96);
            coin.SceneObject.AddComponent<CoinFly>();
        }

        return root;
    }
}
