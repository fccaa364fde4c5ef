using Tovaro;
using Tovaro.Minigames;
using Tovaro.UI;
using Zelk;
using Zelk.UI;

namespace Hopway;

/// <summary>
/// The road-crossing game's loader, bound to buttons: loading the game scene "JF_Game" (and every
/// restart) charges the entry price in the app's coins; a short balance shows the not-enough-coins
/// box and goes back to the app's menu once it is tapped. Other scenes load free. The game runs at
/// normal speed again before anything is charged or loaded, and only the first request of a frame
/// counts, so a double press never charges twice.
/// </summary>
public class HWGLoadLevel : Component
{
    /// <summary>The scene of the game proper, the one that costs coins.</summary>
    public const string GameSceneName = "JF_Game";

    /// <summary>Shows the app's coin balance (scene).</summary>
    public TextElement? GlobalCoinsText;

    /// <summary>The scene's not-enough-coins box (scene).</summary>
    public NotEnoughMoneyZelkUI? NotEnoughMoneyMessageBox;

    /// <summary>The entry price, read from the configuration at each check.</summary>
    public int GamePrice;

    private bool requested;

    /// <summary>Loads <paramref name="levelName"/>: the game scene through the entry charge, any other free.</summary>
    public void LoadLevel(string levelName)
    {
        if (!BeginRequest())
        {
            return;
        }

        if (levelName == GameSceneName)
        {
            CheckGlobalCoins();
            return;
        }

        if (!MinigameHelpers.LoadKnownScene(nameof(HWGLoadLevel), levelName))
        {
            requested = false;
        }
    }

    /// <summary>Opens <paramref name="urlName"/> in the system's browser.</summary>
    public void LoadURL(string urlName) => Application.OpenUrl(urlName);

    /// <summary>Starts the game again through the entry charge.</summary>
    public void RestartLevel()
    {
        if (BeginRequest())
        {
            CheckGlobalCoins();
        }
    }

    /// <summary>Charges the entry price and loads the game, or, when the balance is short, shows the box and goes back to the menu.</summary>
    public void CheckGlobalCoins()
    {
        Time.TimeScale = 1f;
        GamePrice = CompositionRoot.GetConfiguration().VazozudUvivavCost;
        EntryCharge.Pay(nameof(HWGLoadLevel), GamePrice, GameSceneName, GlobalCoinsText, NotEnoughMoneyMessageBox);
    }

    // A load takes effect at the end of the frame and the dialog path ends in one; either way a
    // second request afterwards would charge or open the box again.
    private bool BeginRequest()
    {
        if (requested)
        {
            return false;
        }

        requested = true;
        Time.TimeScale = 1f;
        return true;
    }
}
