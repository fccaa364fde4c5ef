using Zelk;

namespace Tovaro.UI;

/// <summary>
/// The games page's presenter: it shows the balance and, when a game is tapped, either the
/// not-enough-coins dialog (balance below the price) or the start effect and the game's first
/// scene. It never changes the balance; each mini-game charges its price itself.
/// </summary>
public class GamesPage : IPage
{
    /// <summary>The game state; fetched at creation.</summary>
    public IGame Game;

    /// <summary>The analytics service; fetched at creation.</summary>
    public IAnalytics Analytics;

    /// <summary>The prices; fetched at creation.</summary>
    public IConfiguration Config;

    /// <summary>The page's screen, made at creation for the game's layout.</summary>
    public IGamesPageView View;

    /// <summary>Makes the page's view for the current layout under <paramref name="pin"/> and shows the balance.</summary>
    public GamesPage(Transform pin)
    {
        Pin = pin ?? throw new ArgumentNullException(nameof(pin));
        Game = CompositionRoot.GetGame();
        Analytics = CompositionRoot.GetAnalytics();
        Config = CompositionRoot.GetConfiguration();
        var factory = CompositionRoot.GetViewFactory();
        View = Game.Layout == Layouts.IPhone ? factory.CreateGamesPageIPhoneView() : factory.CreateGamesPageView();
        View.SetParent(pin);
        View.GameSelected += RunGame;
        SetCoins();
    }

    /// <inheritdoc />
    public Transform Pin { get; }

    /// <summary>Shows the stored balance.</summary>
    public void SetCoins() => View.SetCoins(Game.CoinsCount);

    /// <summary>Sizes the grid to the screen; called once, on the menu view's fourth frame.</summary>
    public void AdjustLessonGrid() => View.AdjustLessonGrid();

    /// <summary>Closes the not-enough-coins dialog; called whenever a page is chosen from the tab bar.</summary>
    public void CloseModalWindows() => View.CloseModalWindow();

    /// <summary>
    /// A tap on <paramref name="game"/>: the not-enough-coins dialog when the balance is below its
    /// price (a balance equal to the price suffices), else the start report, the start effect and
    /// then the game's first scene.
    /// </summary>
    /// <exception cref="ArgumentException"><paramref name="game"/> is none of the three games.</exception>
    public void RunGame(BuiltInGamesList game)
    {
        var (price, scene) = game switch
        {
            BuiltInGamesList.Dusker => (Config.DuskerCost, Scenes.DK_StartMenu),
            BuiltInGamesList.VazozudUvivav => (Config.VazozudUvivavCost, Scenes.JF_StartMenu),
            BuiltInGamesList.Submarine => (Config.SubmarineCost, Scenes.Submarine),
            _ => throw new ArgumentException(),
        };
        if (Game.CoinsCount < price)
        {
            View.ShowNotEnoughCoinsMessage();
            return;
        }

        Analytics.SendStartBuiltInGameEvent(game);
        View.StartGameEffect(game).Done(() => Game.LoadBuildInGame(scene));
    }

    /// <inheritdoc />
    public void Enable() => View.Show();

    /// <inheritdoc />
    public void Disable() => View.Hide();

    /// <summary>Not part of this page: its texts are pictures and numbers, and the dialog reads its own each time it shows.</summary>
    public void ChangeLanguage() => throw new NotImplementedException();
}
