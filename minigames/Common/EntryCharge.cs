using System.Globalization;
using Tovaro.UI;
using Zelk;
using Zelk.UI;

namespace Tovaro.Minigames;

/// <summary>The entry charge of a paid mini-game, paid in the app's coins when its game scene is loaded.</summary>
internal static class EntryCharge
{
    /// <summary>
    /// Takes <paramref name="price"/> coins, shows the new balance in <paramref name="coinsText"/> and loads
    /// <paramref name="gameScene"/>; when the balance is short, shows <paramref name="box"/> and goes back to the
    /// app's menu once it is tapped (straight back, with an error naming <paramref name="loader"/>, when there is no box).
    /// </summary>
    public static void Pay(string loader, int price, string gameScene, TextElement? coinsText, NotEnoughMoneyZelkUI? box)
    {
        var game = CompositionRoot.GetGame();
        Log.Info("CHECK GLOBAL COINS");
        if (game.CoinsCount - price >= 0)
        {
            game.CoinsCount = game.CoinsCount - price;
            if (coinsText != null)
            {
                coinsText.Text = game.CoinsCount.ToString(CultureInfo.InvariantCulture);
            }

            Zelk.Scenes.Load(gameScene);
            return;
        }

        if (box == null)
        {
            Log.Error(loader + ": the balance is short and the scene has no not-enough-coins box; back to the menu.");
            game.LoadMainMenu();
            return;
        }

        box.SetMessage();
        box.Show().Then(box.WaitForClick).Then(box.Hide).Done(game.LoadMainMenu);
    }
}
