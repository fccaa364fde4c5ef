using Vestra.Async;

namespace Tovaro.UI;

/// <summary>The games page's screen, as its presenter talks to it.</summary>
public interface IGamesPageView : IPageView
{
    /// <summary>Raised with the game whose game button or price button was tapped.</summary>
    event Action<BuiltInGamesList> GameSelected;

    /// <summary>Shows the not-enough-coins dialog behind the shade; resolves when it was tapped and has hidden.</summary>
    IPromise ShowNotEnoughCoinsMessage();

    /// <summary>Switches input off, plays the start sound and spins the game's icon; resolves when the spin ends, 1 second later.</summary>
    IPromise StartGameEffect(BuiltInGamesList game);

    /// <summary>Shows <paramref name="coins"/> as the balance.</summary>
    void SetCoins(int coins);

    /// <summary>Sizes the grid's cells to the page's width and lays the games out again.</summary>
    void AdjustLessonGrid();

    /// <summary>Fades the shade and hides the dialog, whether it is up or not.</summary>
    void CloseModalWindow();
}
