/*
 * Tests the submarine's power-ups in a running game: shield, extra speed, sonic blast and revive,
 * and the pickups that add to their stock. Stock is put into the preference store before the host
 * starts, then a run begins and the power-up is used by button or key. Touch brings the submarine
 * together with a chosen obstacle, coin or pickup, so the tests need not steer. Most waits are set
 * just inside or just past a timer, so changing a power-up's length means looking at them again.
 */
using global::Submarine;
using Zelk;

namespace Tovaro.Minigames.Tests.Submarine;

public sealed class PowerupTests
{
    /// <summary>
    /// Begins with 1500 coins and the given stock of one power-up. The key has to match the store's
    /// own spelling, such as "Sonic Wave", which differs from the pickup name SonicBlast used
    /// further down.
    /// </summary>
    private static SubmarineHost WithStock(string key, int count) => new(stored: s =>
    {
        s.SetInt("Coin ammount", 1500);
        s.SetInt(key, count);
    });

    /// <summary>
    /// The number is the same as the index in powerupButtons: 0 is extra speed, 1 the shield, 2 the
    /// sonic blast and 3 the revive.
    /// </summary>
    private static SceneObject Button(int i) => SubmarineHost.Object("Power-up " + i);

    [Fact]
    public void AShield_TakesOneHit_ThenTheSubmarineIsUntouchableFor0Point3SecondsOfPlay()
    {
        using var sub = WithStock("Shield", 1);
        sub.StartRun();
        sub.Host.RunSeconds(1f);
        Assert.True(sub.Gui.powerupButtons[1].GetBool("Visible"));
        sub.Click(Button(1));
        Assert.Equal(PlayerVulnerability.Shielded, sub.Player.playerVulnerability);
        // The stock is spent and saved when the shield goes up, not when it is hit.
        Assert.Equal(0, sub.Store.GetInt("Shield", -1));
        Assert.True(sub.Powerups.PowerupUsed());

        sub.Touch(SubmarineHost.AnObstacle(0));
        // The hit uses up the shield and leaves the submarine Disabled for a short while, in which
        // the second obstacle does no harm. After 0.35 seconds the 0.3 are over, and the third one
        // sinks it.
        Assert.Equal(PlayerVulnerability.Disabled, sub.Player.playerVulnerability);
        sub.Touch(SubmarineHost.AnObstacle(1));
        Assert.NotEqual(PlayerStatus.Sinking, sub.Player.playerStatus);
        sub.Host.RunSeconds(0.35f);
        sub.Touch(SubmarineHost.AnObstacle(2));
        Assert.Equal(PlayerStatus.Sinking, sub.Player.playerStatus);
    }

    [Fact]
    public void ANewShieldRaisedWhileTheLastOnesTimerRuns_IsNotSwitchedOffByIt()
    {
        using var sub = WithStock("Shield", 2);
        sub.StartRun();
        sub.Host.RunSeconds(1f);
        sub.Click(Button(1));
        sub.Touch(SubmarineHost.AnObstacle(0));
        // After three frames the first shield's timer is still running. The half second after the
        // new shield outlasts that timer, whose end must not clear the Shielded state.
        sub.Host.RunFrames(3);
        sub.Click(Button(1));
        sub.Host.RunSeconds(0.5f);

        Assert.Equal(PlayerVulnerability.Shielded, sub.Player.playerVulnerability);
        sub.Touch(SubmarineHost.AnObstacle(1));
        Assert.NotEqual(PlayerStatus.Sinking, sub.Player.playerStatus);
    }

    [Fact]
    public void ExtraSpeed_RunsTheWorldAtItsFactorForItsLength_LocksThePause_ThenGivesTheSpeedBackAndGrowsAgain()
    {
        using var sub = WithStock("Extra Speed", 1);
        sub.StartRun();
        sub.Host.RunSeconds(2f);
        float before = sub.Generator.speedMultiplier;
        sub.Input.KeyPress(KeyCode.Alpha1);
        sub.Host.RunFrame();

        Assert.Equal(sub.Powerups.extraSpeedFactor, sub.Generator.speedMultiplier);
        Assert.False(sub.Powerups.CanUsePowerup());
        // The pause button is shown to have no effect while extra speed runs, and an obstacle does
        // not sink the submarine either.
        sub.Click(SubmarineHost.Object("Pause"));
        Assert.False(sub.Generator.paused);
        sub.Touch(SubmarineHost.AnObstacle(0));
        Assert.NotEqual(PlayerStatus.Sinking, sub.Player.playerStatus);

        sub.Host.RunSeconds(sub.Powerups.extraSpeedLength + 0.1f);
        // The speed returns to what it was before the boost. The small margin above it allows for
        // the normal growth that has resumed in the last tenth of a second.
        Assert.InRange(sub.Generator.speedMultiplier, before, before + 0.01f);
        Assert.True(sub.Generator.canModifySpeed);
        Assert.False(sub.Player.extraSpeedFront.SceneObject.ActiveSelf);
        sub.Host.RunSeconds(0.4f);
        Assert.True(sub.Powerups.CanUsePowerup());
    }

    [Fact]
    public void TheSonicBlast_SweepsAcrossInItsTime_TakesTheRestOfTheChunkItTouched_AndPutsItselfAway()
    {
        using var sub = WithStock("Sonic Wave", 1);
        sub.StartRun();
        sub.Host.RunSeconds(1f);
        sub.Click(Button(2));
        Assert.True(sub.Sweep.SceneObject.ActiveSelf);

        var chunk = sub.Generator.movingLayers[0].container.Find("Jelly Pair")!.SceneObject;
        var jelly = chunk.Transform.GetChild(0).SceneObject;
        // The touch is sent as a message straight to the sweep, so the test does not depend on
        // when the blast reaches this jelly.
        sub.Sweep.SceneObject.SendMessage("OnTriggerEnter2D", jelly.GetComponent<Zelk.Physics.Collider2D>());
        Assert.False(jelly.GetComponent<Zelk.Rendering.Renderer>()!.Enabled);
        sub.Host.RunSeconds(sub.Sweep.time + 0.1f);

        Assert.False(sub.Sweep.SceneObject.ActiveSelf);
        // One touched jelly switches off the colliders of the whole chunk's obstacles. The coins
        // in the same chunk must stay collectable.
        Assert.All(chunk.Transform.Children.Where(c => c.SceneObject.Tag == "Obstacle"),
            c => Assert.False(c.SceneObject.GetComponent<Zelk.Physics.Collider2D>()!.Enabled));
        Assert.All(chunk.Transform.Children.Where(c => c.SceneObject.Tag == "Coin"),
            c => Assert.True(c.SceneObject.GetComponent<Zelk.Physics.Collider2D>()!.Enabled));
    }

    [Fact]
    public void ASweepPausedAndLeftByARetry_MovesAgainInTheNextRun()
    {
        using var sub = WithStock("Sonic Wave", 2);
        sub.StartRun();
        sub.Host.RunSeconds(1f);
        sub.Click(Button(2));
        sub.Click(SubmarineHost.Object("Pause"));
        // Retry is pressed while the sweep stands paused. If the new run left its paused flag set,
        // the sweep would not move, and it would still be active at the end.
        sub.Click(SubmarineHost.Object("Pause Menu").Transform.Find("Retry")!.SceneObject);
        sub.Host.RunSeconds(1f);

        Assert.False(sub.Sweep.paused);
        sub.Host.RunSeconds(sub.Sweep.time + 0.1f);
        Assert.False(sub.Sweep.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ARevive_IsOfferedFor3Seconds_TakenOnce_AndTheFinishMenuDoesNotFollow()
    {
        using var sub = WithStock("Revive", 1);
        sub.StartRun();
        sub.Host.RunSeconds(2f);
        sub.Touch(SubmarineHost.AnObstacle());
        sub.RunUntilCrashed();
        // Still within the 3 seconds of the offer, which begins with the crash.
        sub.Host.RunSeconds(2.6f);
        Assert.True(sub.Gui.powerupButtons[3].GetBool("Visible"));

        sub.Click(SubmarineHost.Object("Revive"));
        // The second click and the key press come after the only revive is spent. They must not
        // take the stock below 0.
        sub.Click(SubmarineHost.Object("Revive"));
        sub.Input.KeyPress(KeyCode.R);
        sub.Host.RunFrame();
        Assert.Equal(0, SaveManager.revive);
        Assert.Equal(0, sub.Store.GetInt("Revive", -1));
        Assert.False(sub.Gui.powerupButtons[3].GetBool("Visible"));

        sub.Host.RunSeconds(1.3f);
        Assert.Equal(PlayerStatus.Idle, sub.Player.playerStatus);
        Assert.True(sub.Player.CanUsePowerup());
        Assert.True(sub.Player.Transform.Position.Y > sub.Player.maxDepth - 0.05f);
        // Together with the waits before it, this goes well past the end of the offer. A finish
        // menu that was still pending would have been logged by now.
        sub.Host.RunSeconds(4f);
        Assert.DoesNotContain("SHOW FINISH MENU", sub.Host.Log.Messages);
        Assert.True(sub.Generator.speedMultiplier > 0.9f);
    }

    [Fact]
    public void ARevivePressedAfterTheOfferEnded_DoesNothing_SoTheRunsCoinsAreNotAddedTwice()
    {
        using var sub = WithStock("Revive", 1);
        sub.StartRun();
        sub.Host.RunSeconds(2f);
        sub.Touch(SubmarineHost.ACoin(0));
        sub.Touch(SubmarineHost.AnObstacle());
        sub.RunUntilCrashed();
        sub.Host.RunUntil(() => sub.Host.Log.Contains("SHOW FINISH MENU"), 600, "the finish menu");
        // The run's single coin has been added to the 1500 when the finish menu shows.
        Assert.Equal(1501, SaveManager.coinAmmount);

        // Called directly, as the offer is over. A late revive that was accepted would end the run
        // again after these 5 seconds, log a second finish menu and bank the coin twice, for 1502.
        sub.Gui.RevivePlayer();
        sub.Host.RunSeconds(5f);
        Assert.Equal(1, SaveManager.revive);
        Assert.Equal(PlayerStatus.Crashed, sub.Player.playerStatus);
        Assert.Equal(1, sub.Host.Log.Messages.Count(m => m == "SHOW FINISH MENU"));
        Assert.Equal(1501, SaveManager.coinAmmount);
    }

    [Fact]
    public void Pickups_AddToTheStockAndShowTheirButton_AndCoinsCountInTheHud()
    {
        using var sub = new SubmarineHost();
        sub.StartRun();
        sub.Host.RunSeconds(1f);
        foreach (var name in new[] { "ExtraSpeed", "Shield", "SonicBlast", "Revive" })
        {
            sub.Touch(SubmarineHost.Pickup(name));
        }

        sub.Touch(SubmarineHost.ACoin(0));
        sub.Host.RunFrame();
        Assert.Equal((1, 1, 1, 1), (SaveManager.extraSpeed, SaveManager.shield, SaveManager.sonicWave, SaveManager.revive));
        Assert.True(sub.Gui.powerupButtons.Take(3).All(b => b.GetBool("Visible")));
        // The revive button stays hidden although one is in stock, since it is offered only after
        // a crash.
        Assert.False(sub.Gui.powerupButtons[3].GetBool("Visible"));
        Assert.False(SubmarineHost.Pickup("Shield").GetComponent<Zelk.Rendering.Renderer>()!.Enabled);
        Assert.Equal("0001", sub.Gui.coinText.Text);
    }
}
