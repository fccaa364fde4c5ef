using System.Numerics;
using Tovaro.Content.Pages;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Rendering;

namespace Tovaro.Content;

/// <summary>
/// The games page at "Tovaro/UI/Views/" GamesPage (tablet, a page 1296 units high above the tab
/// bar) and GamesPageIPhone (phone, 1242 high beside the tab column): the balance at the top and
/// three game cards in a grid, each a tappable card with the game's medallion, a start button and
/// a price button with a coin. The games are told apart by pictures, so nothing needs translating.
/// </summary>
public static class GamesPageTemplates
{
    /// <summary>The game medallions' pictures, in the games' order.</summary>
    public static readonly string[] Icons = ["GamesPage/IconDusker", "GamesPage/IconVazozudUvivav", "GamesPage/IconSubmarine"];

    /// <summary>Registers both layouts.</summary>
    public static void Register()
    {
        TemplateCatalog.Register("Tovaro/UI/Views/" + nameof(Views.GamesPage), () => Build(nameof(Views.GamesPage), 2048, 1296, 655f, 1f));
        TemplateCatalog.Register("Tovaro/UI/Views/" + nameof(Views.GamesPageIPhone), () => Build(nameof(Views.GamesPageIPhone), 1878, 1242, 580f, 0.9f));
    }

    private static SceneObject Build(string name, int width, int height, float cell, float s)
    {
        var root = new SceneObject(name);
        root.AddComponent<Widget>().SetDimensions(width, height);
        var view = root.AddComponent<GamesPageView>();

        // The balance, at the top.
        float top = (height / 2f) - (95f * s);
        var panel = Parts.Sprite("CoinsPanel", root.Transform, new Vector3(0f, top, 0f), "AchievementsPage/CoinsPanel", 1, (int)(420 * s), (int)(150 * s));
        Parts.Sprite("CoinsIcon", panel.Transform, new Vector3(-125f * s, 4f * s, 0f), "AchievementsPage/Coin", 2, (int)(110 * s), (int)(110 * s));
        view.Coins = Parts.Text("Coins", panel.Transform, new Vector3(45f * s, 4f * s, 0f), "0", (int)(76 * s), (int)(230 * s), (int)(100 * s), 2, Parts.Ink);

        var grid = Parts.Child("Grid", root.Transform, new Vector3(0f, -75f * s, 0f)).AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Horizontal;
        grid.CellWidth = cell;
        grid.CellHeight = 900f * s;
        grid.Pivot = Pivot.Center;
        view.Grid = grid;

        var buttons = new SceneObject[3];
        var prices = new SceneObject[3];
        var labels = new Label[3];
        view.GameIcons = new Transform[3];
        view.StartButtons = new Transform[3];
        for (int i = 0; i < 3; i++)
        {
            var card = Parts.Sprite("ButtonGame0" + (i + 1), grid.Transform, Vector3.Zero, "GamesPage/GameCard", 1, (int)(560 * s), (int)(900 * s));
            buttons[i] = Parts.Tappable(card.SceneObject);

            // The page has no list of its own, so a drag that starts on a game flips the menu's pages.
            card.SceneObject.AddComponent<DragScrollView>();
            view.GameIcons[i] = Parts.Sprite("GameIcon", card.Transform, new Vector3(0f, 175f * s, 0f), Icons[i], 3, (int)(400 * s), (int)(400 * s)).Transform;
            view.StartButtons[i] = Parts.Sprite("StartButton", card.Transform, new Vector3(0f, -120f * s, 0f), "GamesPage/StartButton", 3, (int)(210 * s), (int)(210 * s)).Transform;
            var price = Parts.Sprite("ButtonPriceGame0" + (i + 1), card.Transform, new Vector3(0f, -325f * s, 0f), "GamesPage/PriceButton", 3, (int)(330 * s), (int)(136 * s));
            prices[i] = Parts.Tappable(price.SceneObject);
            price.SceneObject.AddComponent<DragScrollView>();
            Parts.Sprite("PriceCoin", price.Transform, new Vector3(-95f * s, 5f * s, 0f), "AchievementsPage/Coin", 4, (int)(86 * s), (int)(86 * s));
            labels[i] = Parts.Text("Price", price.Transform, new Vector3(35f * s, 6f * s, 0f), "0", (int)(68 * s), (int)(160 * s), (int)(90 * s), 4, new Color(0.45f, 0.27f, 0.02f));
        }

        (view.ButtonGame01, view.ButtonGame02, view.ButtonGame03) = (buttons[0], buttons[1], buttons[2]);
        (view.ButtonPriceGame01, view.ButtonPriceGame02, view.ButtonPriceGame03) = (prices[0], prices[1], prices[2]);
        (view.DuskerPrice, view.JumpFroggyPrice, view.SubmarinePrice) = (labels[0], labels[1], labels[2]);
        view.ShadowEffect = Parts.Shade(root.Transform, 6000, height + 400);
        return root;
    }
}
