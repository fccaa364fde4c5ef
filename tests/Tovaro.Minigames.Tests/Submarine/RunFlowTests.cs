/*
 * Plays the game through clicks, touches and elapsed time, and checks what the player pays, keeps
 * and sees. Two balances are in play: the app's coins, from which a run or a retry takes 100, and
 * the game's own coins, held in SaveManager and the preference store. A click runs a single frame,
 * so the RunSeconds calls between steps give menus and delayed actions time to finish and are part
 * of each scenario.
 */
using global::Submarine;
using Zelk;
using Zelk.UI;

namespace Tovaro.Minigames.Tests.Submarine;

public sealed class RunFlowTests
{
    [Fact]
    public void AWholeGame_FromTheHangarToTheFinishAndBackToTheMenu_PaysOnceAndStoresTheRecord()
    {
        using var sub = new SubmarineHost(appCoins: 1000);
        sub.StartRun();
        Assert.Equal(900, sub.AppCoins);
        Assert.True(sub.Gui.inPlayMode);
        Assert.False(SubmarineHost.Object("Global Coins").ActiveSelf);
        Assert.True(sub.Gui.mainUI.ActiveSelf);
        Assert.Contains("Start level", sub.Host.Log.Messages);

        sub.Input.Press(SubmarineHost.PlayArea);
        sub.Host.RunSeconds(1.5f);
        Assert.Equal(PlayerStatus.MovinUp, sub.Player.playerStatus);
        sub.Input.Release(SubmarineHost.PlayArea);
        sub.Host.RunSeconds(3f);
        // Touch sends the trigger message straight to the player, so the coins and the obstacle
        // count without the submarine having to reach them.
        sub.Touch(SubmarineHost.ACoin(0));
        sub.Touch(SubmarineHost.ACoin(1));
        sub.Touch(SubmarineHost.AnObstacle());
        Assert.Equal(PlayerStatus.Sinking, sub.Player.playerStatus);

        sub.RunUntilCrashed();
        // RunUntil returns the number of frames it ran, counted here from the crash, so the range
        // below pins the delay before the finish menu to about 150 frames.
        int toFinish = sub.Host.RunUntil(() => sub.Host.Log.Contains("SHOW FINISH MENU"), 400, "the finish menu");
        Assert.InRange(toFinish, 149, 152);
        int reached = sub.Generator.CurrentDistance();
        Assert.True(reached > 0);
        Assert.Equal(reached, sub.Store.GetInt("Best Distance", -1));
        // The 1500 starting coins plus the two touched above. The fallback of -1 makes the check
        // fail if the key was never written.
        Assert.Equal(1502, sub.Store.GetInt("Coin ammount", -1));
        Assert.Equal(reached + "M", sub.Gui.finishDistanceText.Text);
        Assert.Equal("2", sub.Gui.finishCoinText.Text);
        Assert.True(SubmarineHost.Object("Global Coins").ActiveSelf);

        sub.Host.RunSeconds(1f);
        sub.Click(SubmarineHost.Object("Finish Menu").Transform.Find("Quit")!.SceneObject);
        sub.Host.RunSeconds(1.2f);
        Assert.False(sub.Gui.inPlayMode);
        Assert.False(SubmarineHost.Object("Finish Menu").ActiveSelf);
        Assert.True(SubmarineHost.Object("Top Menu").ActiveSelf);
        Assert.Equal(reached + " M", sub.Gui.hangarDistanceText.Text);
        // Unchanged since the start of the run: finishing and quitting to the hangar neither
        // charge again nor give anything back.
        Assert.Equal(900, sub.AppCoins);

        sub.Click(SubmarineHost.Object("Arrow"));
        sub.Host.RunSeconds(0.6f);
        sub.Click(SubmarineHost.Object("Home Button"));
        sub.Host.RunFrame();
        Assert.Equal("Menu", Zelk.Scenes.Current);
        // The time scale is static and not tied to one scene, so a value other than 1 would follow
        // the player into the menu.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(sub.Host.Log.Errors);
    }

    /// <summary>
    /// A balance of exactly 100 is enough and leaves 0, which fixes the comparison with the price
    /// as "at least" rather than "more than".
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(250, 150)]
    public void ABalanceCoveringThePrice_StartsTheRunAndPaysIt(int balance, int left)
    {
        using var sub = new SubmarineHost(appCoins: balance);
        sub.StartRun();
        Assert.Equal(left, sub.AppCoins);
        Assert.Equal(PlayerState.Enabled, sub.Player.playerState);
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), sub.Level.GlobalCoinsText.Text);
    }

    [Fact]
    public void AShortBalance_ShowsTheNotEnoughCoinsBox_AndItsClickLeavesForTheMenuWithTheBalanceUntouched()
    {
        // One coin below the price, the largest balance that must be refused.
        using var sub = new SubmarineHost(appCoins: 99);
        sub.StartRun();
        sub.Host.RunSeconds(0.5f);

        var box = SubmarineHost.Object("NotEnoughMoneyZelkUI");
        Assert.True(box.ActiveSelf);
        Assert.Equal("Not enough coins", sub.Level.NotEnoughMoneyMessageBox.Header!.Text);
        Assert.False(sub.Gui.mainUI.ActiveSelf);
        Assert.Equal(PlayerState.Disabled, sub.Player.playerState);
        sub.Click(box);
        sub.Host.RunSeconds(0.5f);
        Assert.Equal("Menu", Zelk.Scenes.Current);
        Assert.Equal(99, sub.AppCoins);
    }

    [Fact]
    public void Retry_ChargesAgain_AndWithTheBalanceNowShortLeavesForTheMenu()
    {
        using var sub = new SubmarineHost(appCoins: 250);
        sub.StartRun();
        sub.Host.RunSeconds(2f);
        sub.Touch(SubmarineHost.ACoin(0));
        sub.Click(SubmarineHost.Object("Pause"));
        Assert.True(sub.Generator.paused);
        Assert.Contains("PAUSED", sub.Host.Log.Messages);

        sub.Host.RunSeconds(0.5f);
        var retry = SubmarineHost.Object("Pause Menu").Transform.Find("Retry")!.SceneObject;
        sub.Click(retry);
        // A second click on the same button must not charge again: 250 - 100 for the start - 100
        // for one retry leaves the 50 checked below.
        sub.Click(retry);
        Assert.Equal(50, sub.AppCoins);
        // The coin touched before the pause is not added to the saved total by a retry, so the
        // total is still the starting 1500.
        Assert.Equal(1500, SaveManager.coinAmmount);

        sub.Host.RunSeconds(2f);
        sub.Click(SubmarineHost.Object("Pause"));
        sub.Host.RunSeconds(0.5f);
        // Only 50 app coins are left, less than the price, so this retry ends at the message box
        // instead of in a new run.
        sub.Click(SubmarineHost.Object("Pause Menu").Transform.Find("Retry")!.SceneObject);
        sub.Host.RunSeconds(0.5f);
        Assert.True(SubmarineHost.Object("NotEnoughMoneyZelkUI").ActiveSelf);
        sub.Click(SubmarineHost.Object("NotEnoughMoneyZelkUI"));
        sub.Host.RunSeconds(0.5f);
        Assert.Equal("Menu", Zelk.Scenes.Current);
        Assert.Equal(50, sub.AppCoins);
    }

    [Fact]
    public void Pause_FreezesTheWorld_AndResumeGoesOnFromWhereItStood()
    {
        using var sub = new SubmarineHost();
        sub.StartRun();
        sub.Host.RunSeconds(2f);
        sub.Click(SubmarineHost.Object("Pause"));
        float distance = sub.Generator.distance;
        float hangar = sub.Generator.hangar.Transform.Position.X;
        sub.Host.RunSeconds(2f);
        // Exact float equality holds only if nothing at all was added during the 2 paused seconds.
        Assert.Equal(distance, sub.Generator.distance);
        Assert.Equal(hangar, sub.Generator.hangar.Transform.Position.X);
        Assert.Equal(PlayerState.Disabled, sub.Player.playerState);

        // The P key resumes here, where the pause itself came from a click, so both ways act on
        // the same paused state.
        sub.Input.KeyPress(KeyCode.P);
        sub.Host.RunFrames(2);
        Assert.False(sub.Generator.paused);
        Assert.True(sub.Generator.distance > distance);
        Assert.False(SubmarineHost.Object("Global Coins").ActiveSelf);
    }

    [Fact]
    public void QuittingToTheHangarWithinASecondOfThePlayTrigger_KeepsTheTopMenu()
    {
        using var sub = new SubmarineHost();
        sub.StartRun();
        // The short wait keeps the pause and the quit inside the first second after the play
        // trigger. The 2 seconds run afterwards outlast that second, so a step left pending from
        // the start would show up as a hidden top menu.
        sub.Host.RunSeconds(0.3f);
        sub.Click(SubmarineHost.Object("Pause"));
        sub.Click(SubmarineHost.Object("Pause Menu").Transform.Find("Quit")!.SceneObject);
        sub.Host.RunSeconds(2f);

        Assert.True(SubmarineHost.Object("Top Menu").ActiveSelf);
        Assert.False(sub.Gui.inPlayMode);
        Assert.True(sub.Generator.playTriggerer.ActiveSelf);
    }
}
