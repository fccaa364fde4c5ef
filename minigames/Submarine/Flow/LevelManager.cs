using System.Globalization;
using System.Numerics;
using Tovaro;
using Tovaro.UI;
using Zelk;
using Zelk.UI;

namespace Submarine;

/// <summary>
/// Coordinates a run: charges the entry price in the app's coins, starts the submarine and the
/// world, routes coins, hits and pickups to the particles and the missions, stops the world after
/// a crash, and handles the revive, the end of a run, retry, the way back to the hangar and pause.
/// Its first frame loads the save data, before every other submarine component's first frame.
/// </summary>
[ExecutionOrder(-100)]
public class LevelManager : Component
{
    /// <summary>Scene references.</summary>
    public PlayerManager playerManager = null!;

    /// <inheritdoc cref="playerManager"/>
    public GUIManager guiManager = null!;

    /// <inheritdoc cref="playerManager"/>
    public LevelGenerator levelGenerator = null!;

    /// <inheritdoc cref="playerManager"/>
    public MissionManager missionManager = null!;

    /// <inheritdoc cref="playerManager"/>
    public PowerupManager powerupManager = null!;

    /// <summary>The object showing the app's coin balance (scene).</summary>
    public SceneObject GlobalCoins = null!;

    /// <summary>The balance's text inside it (scene).</summary>
    public TextElement GlobalCoinsText = null!;

    /// <summary>The not-enough-coins dialog (scene).</summary>
    public NotEnoughMoneyZelkUI NotEnoughMoneyMessageBox = null!;

    /// <summary>Coins picked up in the current run.</summary>
    public int collectedCoins;

    /// <summary>The entry price of one run, in the app's coins.</summary>
    public int GamePrice;

    /// <inheritdoc />
    protected override void OnWake() => GamePrice = CompositionRoot.GetConfiguration().SubmarineCost;

    /// <inheritdoc />
    protected override void OnStart()
    {
        collectedCoins = 0;
        SaveManager.LoadData();
        SaveManager.LoadMissionData();
        missionManager.LoadData();
    }

    /// <summary>Charges the entry price and starts a run, or shows the not-enough-coins dialog and goes back to the app's menu.</summary>
    public void StartLevel()
    {
        collectedCoins = 0;
        Log.Info("Start level");
        var game = CompositionRoot.GetGame();
        if (game.CoinsCount - GamePrice < 0)
        {
            guiManager.mainUI.SetActive(false);
            var box = NotEnoughMoneyMessageBox;
            box.SetMessage();
            box.Show()
                .Then(box.WaitForClick)
                .Then(box.Hide)
                .Done(game.LoadMainMenu);
            return;
        }

        game.CoinsCount -= GamePrice;
        GlobalCoinsText.Text = game.CoinsCount.ToString(CultureInfo.InvariantCulture);
        AudioManager.Instance?.PlayGlobalCoins();
        GlobalCoins.SetActive(false);
        playerManager.EnableSubmarine();
        levelGenerator.StartToGenerate();
        missionManager.LoadData();
    }

    /// <summary>A coin picked up at <paramref name="contactPoint"/>.</summary>
    public void CoinCollected(Vector2 contactPoint)
    {
        collectedCoins += 1;
        guiManager.UpdateCoins(collectedCoins);
        levelGenerator.particleLayer.AddCoinParticle(contactPoint);
        missionManager.CoinEvent(collectedCoins);
    }

    /// <summary>The submarine hit the obstacle named <paramref name="collidedWith"/> at <paramref name="contactPoint"/>.</summary>
    public void Collision(string collidedWith, Vector2 contactPoint)
    {
        levelGenerator.particleLayer.AddExplosion(contactPoint);
        missionManager.CollisionEvent(collidedWith);
    }

    /// <summary>The pickup named <paramref name="name"/> was collected.</summary>
    public void PowerupPickup(string name)
    {
        missionManager.CollisionEvent(name);
        guiManager.ShowPowerup(name);
    }

    /// <summary>The submarine reached the sea floor: the world slows to a stop over 2 s and the crash screen follows 2.5 s later.</summary>
    public void StopLevel()
    {
        levelGenerator.StopGeneration(2f);
        StartRoutine(FunctionLibrary.CallWithDelay(guiManager.ShowCrashScreen, 2.5f));
    }

    /// <summary>A revive: the submarine is restored and the world picks up its speed again after 0.75 s.</summary>
    public void ReviveUsed()
    {
        playerManager.Revive();
        StartRoutine(FunctionLibrary.CallWithDelay(levelGenerator.ContinueGeneration, 0.75f));
    }

    /// <summary>Pauses the submarine, the world and the power-ups, and shows the app's balance.</summary>
    public void PauseLevel()
    {
        playerManager.SetPauseState(true);
        levelGenerator.SetPauseState(true);
        powerupManager.SetPauseState(true);
        Log.Info("PAUSED");
        GlobalCoins.SetActive(true);
    }

    /// <summary>Resumes what <see cref="PauseLevel"/> paused and hides the balance.</summary>
    public void ResumeLevel()
    {
        playerManager.SetPauseState(false);
        levelGenerator.SetPauseState(false);
        powerupManager.SetPauseState(false);
        GlobalCoins.SetActive(false);
    }

    /// <summary>The finish menu opens: the run's record and coins are saved, and the missions saved and refilled.</summary>
    public void LevelEnded()
    {
        SaveStats();
        missionManager.SaveData();
        missionManager.LoadData();
    }

    /// <summary>Retry: everything reset, then charged and started again.</summary>
    public void Restart()
    {
        levelGenerator.Reset();
        playerManager.Reset();
        missionManager.SaveData();
        StartLevel();
    }

    /// <summary>Back to the hangar.</summary>
    public void QuitToMain()
    {
        playerManager.Reset();
        levelGenerator.Reset();
        missionManager.SaveData();
    }

    /// <summary>Keeps a new best distance, adds the run's coins to the game's stock and saves.</summary>
    public void SaveStats()
    {
        int reached = levelGenerator.CurrentDistance();
        if (reached > SaveManager.bestDistance)
        {
            SaveManager.bestDistance = reached;
        }

        SaveManager.coinAmmount += collectedCoins;
        SaveManager.SaveData();
    }

    /// <summary>Coins picked up in the current run.</summary>
    public int CollectedCoins() => collectedCoins;
}
