using System.Collections;
using System.Globalization;
using Zelk;
using Zelk.Animation;
using Zelk.Rendering;
using Zelk.UI;

namespace Submarine;

/// <summary>
/// The submarine runner's whole interface: the hangar's top menu (best distance, sound, shop,
/// missions), the play trigger, the in-run display, the pause menu, the revive offer, the finish
/// menu and the mission notices. Its public methods are bound to the scene's buttons; the panels
/// are animated by their controllers' boolean parameters, which this only sets, switching objects
/// on and off around them.
/// </summary>
public class GUIManager : Component
{
    /// <summary>Scene references to the other managers.</summary>
    public LevelManager levelManager = null!;

    /// <inheritdoc cref="levelManager"/>
    public MissionManager missionManager = null!;

    /// <inheritdoc cref="levelManager"/>
    public PlayerManager playerManager = null!;

    /// <inheritdoc cref="levelManager"/>
    public PowerupManager powerupManager = null!;

    /// <summary>The hangar's world text showing the best distance.</summary>
    public TextRenderer hangarDistanceText = null!;

    /// <summary>The in-run counters and the finish menu's texts.</summary>
    public TextElement distanceText = null!, coinText = null!, finishDistanceText = null!, finishCoinText = null!;

    /// <summary>The in-run display: counters, pause button, power-up buttons.</summary>
    public SceneObject mainUI = null!;

    /// <summary>The object showing the app's coin balance.</summary>
    public SceneObject GlobalCoins = null!;

    /// <summary>The top menu's arrow: [0] closed, [1] open.</summary>
    public Sprite[] arrowSprites = [];

    /// <summary>The sound buttons: [0] on, [1] off.</summary>
    public Sprite[] audioSprites = [];

    /// <summary>The skin buttons: [0] selected, [1] owned, [2] locked.</summary>
    public Sprite[] ShopSkinButtonSprites = [];

    /// <summary>The panels' animation controllers.</summary>
    public Animator overlayAnimator = null!, topMenuAnimator = null!, shopAnimator = null!, missionMenuAnimator = null!,
        pauseMenuAnimator = null!, finishMenuAnimator = null!;

    /// <summary>The power-up buttons' controllers: [0] extra speed, [1] shield, [2] sonic blast, [3] revive.</summary>
    public Animator[] powerupButtons = [];

    /// <summary>The three mission notices' controllers; each has a child "Text".</summary>
    public Animator[] missionNotifications = [];

    /// <summary>Nine mission lines: [0]-[2] hangar, [3]-[5] pause menu, [6]-[8] finish menu; each has "Mission Text" and "Status Text".</summary>
    public RectTransform[] missionPanelElements = [];

    /// <summary>The shop's coin stock.</summary>
    public TextElement coinAmmount = null!;

    /// <summary>The shop's owned counts: [0] extra speed, [1] shield, [2] sonic blast, [3] revive.</summary>
    public TextElement[] ShopOwnedItems = [];

    /// <summary>The three skin buttons, in skin order.</summary>
    public Image[] shopSubmarineButtons = [];

    /// <summary>Every sound button.</summary>
    public Image[] audioButtons = [];

    /// <summary>Which notices are showing.</summary>
    public bool[] usedMissionNotifications = new bool[3];

    /// <summary>A run has been started from the hangar and not quit.</summary>
    public bool inPlayMode;

    /// <summary>The values the in-run counters show.</summary>
    public int collectedCoins, distanceTraveled;

    private readonly Dictionary<SceneObject, Routine> pendingSwitchOffs = [];
    private Routine? reviveOffer;
    private int shownCoins = -1, shownDistance = -1;

    /// <inheritdoc />
    protected override void OnStart()
    {
        UpdateAudioButtons();
        ShowBestDistance();
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (!inPlayMode)
        {
            return;
        }

        // The texts change only with their values, so a steady frame makes no new strings.
        if (collectedCoins != shownCoins)
        {
            shownCoins = collectedCoins;
            coinText.Text = AddDigitDisplay(collectedCoins, 4);
        }

        if (distanceTraveled != shownDistance)
        {
            shownDistance = distanceTraveled;
            distanceText.Text = AddDigitDisplay(distanceTraveled, 5);
        }
    }

    /// <summary>The decimal text of <paramref name="number"/>, padded with "0" to <paramref name="digits"/> characters; a longer one stays whole.</summary>
    public string AddDigitDisplay(int number, int digits) => number.ToString(CultureInfo.InvariantCulture).PadLeft(digits, '0');

    /// <summary>The arrow button: opens the top menu, or closes it (first the missions panel, when shown).</summary>
    public void ChangeTopMenuState(Image arrowImage)
    {
        if (topMenuAnimator.GetBool("MoveDown"))
        {
            if (missionMenuAnimator.GetBool("ShowMissions"))
            {
                missionMenuAnimator.SetBool("ShowMissions", false);
                return;
            }

            overlayAnimator.SetBool("Visible", false);
            topMenuAnimator.SetBool("MoveDown", false);
            arrowImage.Sprite = arrowSprites[0];
        }
        else
        {
            arrowImage.Sprite = arrowSprites[1];
            topMenuAnimator.SetBool("MoveDown", true);
            overlayAnimator.SetBool("Visible", true);
        }
    }

    /// <summary>The sound button: switches sound and shows the new state on every sound button.</summary>
    public void ChangeAudioState()
    {
        AudioManager.Instance.ChangeAudioState();
        UpdateAudioButtons();
    }

    /// <summary>Opens the shop, or closes it and switches it off 0.5 s later.</summary>
    public void ToggleShopMenu()
    {
        var panel = shopAnimator.SceneObject;
        Reopen(panel);
        panel.SetActive(true);
        if (shopAnimator.GetBool("ShowPanel"))
        {
            shopAnimator.SetBool("ShowPanel", false);
            SwitchOffLater(panel, 0.5f);
        }
        else
        {
            UpdateShopDisplay();
            shopAnimator.SetBool("ShowPanel", true);
        }
    }

    /// <summary>Opens or closes the missions panel, with its lines filled.</summary>
    public void ToggleMissionMenu()
    {
        missionMenuAnimator.SetBool("ShowMissions", !missionMenuAnimator.GetBool("ShowMissions"));
        FillMissionLines(0);
    }

    /// <summary>Buys an extra speed for the price on <paramref name="priceTag"/>.</summary>
    public void BuySpeed(TextElement priceTag) => BuyPowerup(priceTag, ref SaveManager.extraSpeed, "ExtraSpeed");

    /// <summary>Buys a shield for the price on <paramref name="priceTag"/>.</summary>
    public void BuyShield(TextElement priceTag) => BuyPowerup(priceTag, ref SaveManager.shield, "Shield");

    /// <summary>Buys a sonic blast for the price on <paramref name="priceTag"/>.</summary>
    public void BuySonicBlast(TextElement priceTag) => BuyPowerup(priceTag, ref SaveManager.sonicWave, "SonicBlast");

    /// <summary>Buys a revive for the price on <paramref name="priceTag"/>.</summary>
    public void BuyRevive(TextElement priceTag) => BuyPowerup(priceTag, ref SaveManager.revive, "Revive");

    /// <summary>Selects the first skin, which is free.</summary>
    public void BuySubmarine1()
    {
        SaveManager.currentSkinID = 0;
        SaveManager.SaveData();
        playerManager.ChangeSkin(0);
        UpdateShopDisplay();
    }

    /// <summary>Selects the second skin, buying it first for the price on <paramref name="priceTag"/> when locked.</summary>
    public void BuySubmarine2(TextElement priceTag) => BuySkin(1, ref SaveManager.skin2Unlocked, priceTag);

    /// <summary>Selects the third skin, buying it first for the price on <paramref name="priceTag"/> when locked.</summary>
    public void BuySubmarine3(TextElement priceTag) => BuySkin(2, ref SaveManager.skin3Unlocked, priceTag);

    /// <summary>Refreshes the shop's coin stock, owned counts and skin buttons.</summary>
    public void UpdateShopDisplay()
    {
        coinAmmount.Text = SaveManager.coinAmmount.ToString(CultureInfo.InvariantCulture);
        int[] stock = [SaveManager.extraSpeed, SaveManager.shield, SaveManager.sonicWave, SaveManager.revive];
        for (int i = 0; i < ShopOwnedItems.Length && i < stock.Length; i++)
        {
            ShopOwnedItems[i].Text = stock[i].ToString(CultureInfo.InvariantCulture);
        }

        bool[] owned = [true, SaveManager.skin2Unlocked == 1, SaveManager.skin3Unlocked == 1];
        for (int skin = 0; skin < shopSubmarineButtons.Length && skin < owned.Length; skin++)
        {
            int look = skin == SaveManager.currentSkinID ? 0 : owned[skin] ? 1 : 2;
            shopSubmarineButtons[skin].Sprite = ShopSkinButtonSprites[look];
        }
    }

    /// <summary>The play trigger: hides the hangar menu, enters play mode and starts a run (which charges the entry price).</summary>
    public void PlayTrigger(Image arrowImage)
    {
        if (inPlayMode)
        {
            return;
        }

        inPlayMode = true;
        mainUI.SetActive(true);
        arrowImage.Sprite = arrowSprites[0];
        topMenuAnimator.SetBool("Hide", true);
        missionMenuAnimator.SetBool("ShowMissions", false);
        overlayAnimator.SetBool("Visible", false);
        levelManager.StartLevel();
        ShowAvailablePowerups();
        SwitchOffLater(topMenuAnimator.SceneObject, 1f);
    }

    /// <summary>Shows the buttons of extra speed, shield and sonic blast that are in stock; never hides one.</summary>
    public void ShowAvailablePowerups()
    {
        int[] stock = [SaveManager.extraSpeed, SaveManager.shield, SaveManager.sonicWave];
        for (int i = 0; i < stock.Length && i < powerupButtons.Length; i++)
        {
            if (stock[i] > 0)
            {
                powerupButtons[i].SetBool("Visible", true);
            }
        }
    }

    /// <summary>The extra-speed button.</summary>
    public void UseExtraSpeed(Animator anim) => UsePowerup(anim, ref SaveManager.extraSpeed, powerupManager.ExtraSpeed);

    /// <summary>The shield button.</summary>
    public void UseShield(Animator anim) => UsePowerup(anim, ref SaveManager.shield, powerupManager.Shield);

    /// <summary>The sonic-blast button.</summary>
    public void UseSonicWave(Animator anim) => UsePowerup(anim, ref SaveManager.sonicWave, powerupManager.SonicBlast);

    /// <summary>A pickup adds to its stock and shows its button (the revive shows none); nothing is saved here.</summary>
    public void ShowPowerup(string name)
    {
        switch (name)
        {
            case "ExtraSpeed":
                SaveManager.extraSpeed += 1;
                powerupButtons[0].SetBool("Visible", true);
                break;
            case "Shield":
                SaveManager.shield += 1;
                powerupButtons[1].SetBool("Visible", true);
                break;
            case "SonicBlast":
                SaveManager.sonicWave += 1;
                powerupButtons[2].SetBool("Visible", true);
                break;
            case "Revive":
                SaveManager.revive += 1;
                break;
        }
    }

    /// <summary>The pause button: resumes when paused; pauses only while a power-up could be used.</summary>
    public void PauseButton()
    {
        var panel = pauseMenuAnimator.SceneObject;
        if (pauseMenuAnimator.GetBool("Visible"))
        {
            panel.SetActive(true);
            overlayAnimator.SetBool("Visible", false);
            pauseMenuAnimator.SetBool("Visible", false);
            mainUI.SetActive(true);
            ShowAvailablePowerups();
            levelManager.ResumeLevel();
            SwitchOffLater(panel, 0.2f);
        }
        else if (powerupManager.CanUsePowerup())
        {
            Reopen(panel);
            panel.SetActive(true);
            overlayAnimator.SetBool("Visible", true);
            pauseMenuAnimator.SetBool("Visible", true);
            mainUI.SetActive(false);
            FillMissionLines(3);
            levelManager.PauseLevel();
        }
    }

    /// <summary>Called 2.5 s after the submarine reached the sea floor: offers a revive for 3 s when one is in stock, else the finish menu.</summary>
    public void ShowCrashScreen()
    {
        if (SaveManager.revive <= 0)
        {
            ShowFinishMenu();
            return;
        }

        reviveOffer = StartRoutine(nameof(ReviveOffer));
    }

    /// <summary>The revive offer: the revive button for 3 s, then the finish menu.</summary>
    protected IEnumerator ReviveOffer()
    {
        powerupButtons[3].SetBool("Visible", true);
        yield return new WaitSeconds(3f);
        reviveOffer = null;
        powerupButtons[3].SetBool("Visible", false);
        ShowFinishMenu();
    }

    /// <summary>The revive button: takes a revive from the stock, sweeps and restores the submarine; only while the offer runs and one is in stock.</summary>
    public void RevivePlayer()
    {
        if (reviveOffer is not { IsRunning: true } || SaveManager.revive <= 0)
        {
            return;
        }

        SaveManager.revive -= 1;
        SaveManager.SaveData();
        AudioManager.Instance.PlayRevive();
        powerupManager.Revive();
        levelManager.ReviveUsed();
        StopRoutine(reviveOffer);
        reviveOffer = null;
        powerupButtons[3].SetBool("Visible", false);
    }

    /// <summary>Opens the finish menu with the run's distance and coins, after the run is saved.</summary>
    public void ShowFinishMenu()
    {
        mainUI.SetActive(false);
        GlobalCoins.SetActive(true);
        Log.Info("SHOW FINISH MENU");
        overlayAnimator.SetBool("Visible", true);
        var panel = finishMenuAnimator.SceneObject;
        Reopen(panel);
        panel.SetActive(true);
        finishMenuAnimator.SetBool("Visible", true);
        FillMissionLines(6);
        finishDistanceText.Text = distanceTraveled.ToString(CultureInfo.InvariantCulture) + "M";
        finishCoinText.Text = collectedCoins.ToString(CultureInfo.InvariantCulture);
        levelManager.LevelEnded();
        ShowBestDistance();
        collectedCoins = 0;
    }

    /// <summary>Retry from the pause or finish menu: closes it and starts a new run, which charges again. A second press while the menu closes does nothing.</summary>
    public void Retry()
    {
        bool fromPause = pauseMenuAnimator.SceneObject.ActiveSelf && pauseMenuAnimator.GetBool("Visible");
        bool fromFinish = finishMenuAnimator.SceneObject.ActiveSelf && finishMenuAnimator.GetBool("Visible");
        if (!fromPause && !fromFinish)
        {
            return;
        }

        overlayAnimator.SetBool("Visible", false);
        CloseIfActive(pauseMenuAnimator, 0.25f);
        CloseIfActive(finishMenuAnimator, 1f);
        mainUI.SetActive(true);
        powerupManager.Reset();
        levelManager.Restart();
        collectedCoins = 0;
        ShowAvailablePowerups();
    }

    /// <summary>Quit from the pause or finish menu: back to the hangar with its menu closed. A second press while the menu closes does nothing.</summary>
    public void QuitToMain()
    {
        if (!inPlayMode)
        {
            return;
        }

        overlayAnimator.SetBool("Visible", false);
        CloseIfActive(pauseMenuAnimator, 1f);
        CloseIfActive(finishMenuAnimator, 1f);
        var topMenu = topMenuAnimator.SceneObject;
        Reopen(topMenu);
        topMenu.SetActive(true);
        topMenuAnimator.SetBool("MoveDown", false);
        topMenuAnimator.SetBool("Hide", false);
        collectedCoins = 0;
        powerupManager.Reset();
        levelManager.QuitToMain();
        inPlayMode = false;
    }

    /// <summary>Announces a completed mission in the first free notice for 2 s; with all three showing it is dropped.</summary>
    public void ShowMissionComplete(string text)
    {
        for (int n = 0; n < usedMissionNotifications.Length && n < missionNotifications.Length; n++)
        {
            if (!usedMissionNotifications[n])
            {
                usedMissionNotifications[n] = true;
                var label = missionNotifications[n].Transform.Find("Text")?.SceneObject.GetComponent<TextElement>();
                if (label != null)
                {
                    label.Text = text;
                }

                StartRoutine(NoticeCountdown(n));
                return;
            }
        }
    }

    /// <summary>Sets the distance the in-run counter shows.</summary>
    public void UpdateDistance(int newDist) => distanceTraveled = newDist;

    /// <summary>Sets the coin count the in-run counter shows.</summary>
    public void UpdateCoins(int newCoins) => collectedCoins = newCoins;

    /// <summary>Whether a run has been started from the hangar and not quit.</summary>
    public bool InPlayMode() => inPlayMode;

    /// <summary>Shows the sound state on every sound button.</summary>
    public void UpdateAudioButtons()
    {
        var sprite = audioSprites[AudioManager.Instance.audioEnabled ? 0 : 1];
        foreach (var button in audioButtons)
        {
            button.Sprite = sprite;
        }
    }

    private void ShowBestDistance() =>
        hangarDistanceText.Text = SaveManager.bestDistance.ToString(CultureInfo.InvariantCulture) + " M";

    private void BuyPowerup(TextElement priceTag, ref int stock, string name)
    {
        if (!TryReadPrice(priceTag, out int price) || SaveManager.coinAmmount - price < 0)
        {
            return;
        }

        SaveManager.coinAmmount -= price;
        stock += 1;
        SaveManager.SaveData();
        missionManager.ShopEvent(name);
        UpdateShopDisplay();
    }

    private void BuySkin(int skin, ref int unlocked, TextElement priceTag)
    {
        if (unlocked == 1)
        {
            if (SaveManager.currentSkinID == skin)
            {
                return;
            }
        }
        else
        {
            if (!TryReadPrice(priceTag, out int price) || SaveManager.coinAmmount - price < 0)
            {
                return;
            }

            SaveManager.coinAmmount -= price;
            unlocked = 1;
        }

        SaveManager.currentSkinID = skin;
        SaveManager.SaveData();
        playerManager.ChangeSkin(skin);
        UpdateShopDisplay();
    }

    // A price label that is not a whole number makes its item unbuyable rather than breaking the shop.
    private static bool TryReadPrice(TextElement priceTag, out int price)
    {
        if (int.TryParse(priceTag.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out price))
        {
            return true;
        }

        Log.Error($"The price label '{priceTag.Name}' does not hold a whole number: '{priceTag.Text}'.");
        return false;
    }

    private void UsePowerup(Animator anim, ref int stock, Action use)
    {
        if (!powerupManager.CanUsePowerup() || stock <= 0)
        {
            return;
        }

        stock -= 1;
        use();
        AudioManager.Instance.PlayPowerupUsed();
        SaveManager.SaveData();
        anim.SetBool("Visible", false);
    }

    private void FillMissionLines(int first)
    {
        var texts = missionManager.GetMissionTexts();
        var stats = missionManager.GetMissionStats();
        for (int k = 0; k < 3 && first + k < missionPanelElements.Length; k++)
        {
            var line = missionPanelElements[first + k].Transform;
            SetText(line, "Mission Text", texts[k]);
            SetText(line, "Status Text", stats[k]);
        }
    }

    private static void SetText(Transform parent, string child, string text)
    {
        var element = parent.Find(child)?.SceneObject.GetComponent<TextElement>();
        if (element != null)
        {
            element.Text = text;
        }
    }

    private void CloseIfActive(Animator panel, float delay)
    {
        if (panel.SceneObject.ActiveSelf)
        {
            panel.SetBool("Visible", false);
            SwitchOffLater(panel.SceneObject, delay);
        }
    }

    // A panel opened again keeps showing: its pending switch-off is dropped.
    private void Reopen(SceneObject panel)
    {
        if (pendingSwitchOffs.Remove(panel, out var pending))
        {
            pending.Stop();
        }
    }

    private void SwitchOffLater(SceneObject panel, float seconds)
    {
        Reopen(panel);
        var routine = StartRoutine(SwitchOff(panel, seconds));
        if (routine is { IsRunning: true })
        {
            pendingSwitchOffs[panel] = routine;
        }
    }

    private IEnumerator SwitchOff(SceneObject panel, float seconds)
    {
        yield return new WaitSeconds(seconds);
        pendingSwitchOffs.Remove(panel);
        panel.SetActive(false);
    }

    private IEnumerator NoticeCountdown(int n)
    {
        string parameter = "Pos" + (n + 1).ToString(CultureInfo.InvariantCulture);
        missionNotifications[n].SetBool(parameter, true);
        yield return new WaitSeconds(2f);
        missionNotifications[n].SetBool(parameter, false);
        usedMissionNotifications[n] = false;
    }
}
