using Tovaro;
using Tovaro.Minigames;
using Tovaro.UI;
using Zelk;
using Zelk.Audio;
using Zelk.UI;

namespace DuskerGame;

/// <summary>
/// The shooting gallery's loader, bound to buttons: after <see cref="loadDelay"/> seconds it opens a
/// web address, loads a scene, or restarts the game. Loading the game scene "DK_Game" (and every
/// restart) charges the entry price in the app's coins; a short balance shows the not-enough-coins
/// box and goes back to the app's menu once it is tapped. While one request waits, further presses
/// are ignored, so a double press never charges twice nor opens the box twice.
/// </summary>
public class DKGLoadLevel : Component
{
    /// <summary>The scene of the game proper, the one that costs coins.</summary>
    public const string GameSceneName = "DK_Game";

    /// <summary>Seconds between the button and the load.</summary>
    public float loadDelay = 1f;

    /// <summary>Address opened by the URL button.</summary>
    public string urlName = "";

    /// <summary>Scene loaded by the load button.</summary>
    public string levelName = "";

    /// <summary>Played when a button is pressed (scene).</summary>
    public AudioClip? soundLoad;

    /// <summary>Tag of the object whose audio source plays it.</summary>
    public string soundSourceTag = "GameController";

    /// <summary>That object.</summary>
    public SceneObject? soundSource;

    /// <summary>Shows the app's coin balance (scene).</summary>
    public TextElement? GlobalCoinsText;

    /// <summary>The scene's not-enough-coins box (scene).</summary>
    public NotEnoughMoneyZelkUI? NotEnoughMoneyMessageBox;

    /// <summary>The entry price, read from the configuration at each check.</summary>
    public int GamePrice;

    private bool requested;

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (soundSource == null && SceneObject.FindWithTag(soundSourceTag) is { } tagged)
        {
            soundSource = tagged;
        }
    }

    /// <summary>Opens <see cref="urlName"/> after the delay.</summary>
    public void LoadURL() => Request(nameof(ExecuteLoadURL));

    /// <summary>Loads <see cref="levelName"/> after the delay (the game scene charges).</summary>
    public void LoadLevel() => Request(nameof(ExecuteLoadLevel));

    /// <summary>Restarts the game after the delay, charging again.</summary>
    public void RestartLevel() => Request(nameof(ExecuteRestartLevel));

    /// <summary>Opens <see cref="urlName"/> in the system's browser.</summary>
    public void ExecuteLoadURL()
    {
        requested = false;
        Application.OpenUrl(urlName);
    }

    /// <summary>Loads <see cref="levelName"/>: the game scene through the entry charge, any other free.</summary>
    public void ExecuteLoadLevel()
    {
        Log.Info(levelName);
        if (levelName == GameSceneName)
        {
            CheckGlobalCoins();
            return;
        }

        requested = false;
        MinigameHelpers.LoadKnownScene(nameof(DKGLoadLevel), levelName);
    }

    /// <summary>Restarts the game through the entry charge.</summary>
    public void ExecuteRestartLevel()
    {
        Log.Info("RESTART LEVEL");
        CheckGlobalCoins();
    }

    /// <summary>Charges the entry price and loads the game, or, when the balance is short, shows the box and goes back to the menu.</summary>
    public void CheckGlobalCoins()
    {
        GamePrice = CompositionRoot.GetConfiguration().DuskerCost;
        EntryCharge.Pay(nameof(DKGLoadLevel), GamePrice, GameSceneName, GlobalCoinsText, NotEnoughMoneyMessageBox);
    }

    private void Request(string method)
    {
        if (requested)
        {
            return;
        }

        requested = true;
        if (Zelk.SceneObject.FindComponent<DKGGameController>() is { } controller)
        {
            controller.isLeaving = true;
        }

        Time.TimeScale = 1f;
        MinigameHelpers.PlayOnce(soundSource, soundLoad);
        CallLater(method, loadDelay);
    }
}
