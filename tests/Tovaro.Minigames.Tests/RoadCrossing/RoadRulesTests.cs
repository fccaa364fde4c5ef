/*
 * Checks single rules of the road-crossing game on small objects built in code, with only the shop
 * test loading a scene. Character builds a hero that can be touched, the tests add a controller,
 * block or other component as needed, and RoadHost runs the frames that start components and move
 * time on. Components are given their fields before the first frame where start-up depends on
 * them. HWGPlayer.targetPosition is static and outlives a test, so a test that relies on its
 * starting value must set it.
 */
using System.Numerics;
using Hopway;
using Hopway.Types;
using Zelk;

namespace Tovaro.Minigames.Tests.RoadCrossing;

public sealed class RoadRulesTests : IDisposable
{
    private readonly RoadHost road = new();

    public void Dispose() => road.Dispose();

    /// <summary>
    /// Swipes start at (100, 100) with a threshold of 10. Ending at (80, 130) is 20 left and 30 up,
    /// which gives "left"; (100, 150) has no sideways part, and (105, 105) moves only 5 each way,
    /// so both give null.
    /// </summary>
    [Theory]
    [InlineData(80f, 130f, "left")]
    [InlineData(130f, 130f, "forward")]
    [InlineData(130f, 80f, "right")]
    [InlineData(80f, 80f, "backward")]
    [InlineData(100f, 150f, null)]
    [InlineData(105f, 105f, null)]
    public void A_diagonal_swipe_chooses_the_move_and_a_straight_or_short_one_none(float endX, float endY, string? expected) =>
        Assert.Equal(expected, HWGGameController.SwipeDirection(new Vector3(100f, 100f, 0f), new Vector3(endX, endY, 0f), 10f));

    /// <summary>
    /// The ride stands at (3.4, 1.6), which snaps to (3, 2) before the step is added. Forward and
    /// backward change x by one, left and right change z: "left" gives (3, 3). The upper-case row
    /// shows that case does not matter for the move, while currentMove keeps the spelling it was
    /// given.
    /// </summary>
    [Theory]
    [InlineData("forward", 4f, 2f, 0f)]
    [InlineData("left", 3f, 3f, -90f)]
    [InlineData("backward", 2f, 2f, 180f)]
    [InlineData("RIGHT", 3f, 1f, 90f)]
    public void A_hop_from_a_ride_lands_on_the_grid_rounding_halves_to_even(string direction, float x, float z, float yaw)
    {
        var player = Character();
        var log = new SceneObject("Log");
        log.Transform.Position = new Vector3(3.4f, 0f, 1.6f);
        player.AttachToThis(log.Transform);
        Assert.Equal(log.Transform, player.Transform.Parent);

        player.Move(direction);
        Assert.Null(player.Transform.Parent);
        Assert.Equal(new Vector3(x, 0f, z), HWGPlayer.targetPosition);
        Assert.Equal(direction, player.currentMove);
        // Comparing cosine and sine makes equal headings match however they are written, such as
        // -90 and 270 degrees.
        float turn = player.Transform.EulerAngles.Y * MathF.PI / 180f, want = yaw * MathF.PI / 180f;
        Assert.Equal(MathF.Cos(want), MathF.Cos(turn), 3);
        Assert.Equal(MathF.Sin(want), MathF.Sin(turn), 3);
    }

    [Fact]
    public void An_unknown_direction_leaves_the_character_where_it_is_and_idle()
    {
        var player = Character();
        player.Transform.Position = new Vector3(2f, 0f, 1f);
        // The target is static and may still hold another test's value, so it is set to the
        // character's place before checking that Move leaves it alone.
        HWGPlayer.targetPosition = player.Transform.Position;
        player.Move("up");
        Assert.False(player.isMoving);
        Assert.Equal(new Vector3(2f, 0f, 1f), HWGPlayer.targetPosition);
        Assert.Equal("", player.currentMove);
    }

    [Fact]
    public void A_cancelled_hop_walks_back_and_a_move_asked_for_meanwhile_is_lost_while_the_delay_runs()
    {
        var player = Character();
        player.Move("forward");
        road.Host.RunFrames(5);
        player.CancelMove(0.5f);
        // Asked for while the 0.5 s delay runs. After 0.4 s the character is back at the origin,
        // and after 0.7 s, with the delay over, it is still there, so the move was dropped and not
        // kept for later.
        player.Move("left");
        road.Host.RunSeconds(0.4f);
        Assert.Equal(Vector3.Zero, player.Transform.Position);
        Assert.False(player.isMoving);
        Assert.Equal("stop", player.nextMove);
        road.Host.RunSeconds(0.3f);
        Assert.Equal(Vector3.Zero, player.Transform.Position);
    }

    [Fact]
    public void A_death_kind_without_an_effect_still_costs_the_life()
    {
        var host = new SceneObject("GameController") { Tag = "GameController" };
        var controller = host.AddComponent<HWGGameController>();
        controller.lives = 3;
        var player = Character();
        // The list holds one empty entry and Die gets index 4, beyond its end; the life must be
        // taken and the character switched off all the same.
        player.deathEffect = [null];
        road.Host.RunFrame();
        player.Die(4);
        road.Host.RunFrame();
        Assert.Equal(2, controller.lives);
        Assert.False(player.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Every_fifth_raw_point_levels_up_and_the_death_line_speeds_up_only_below_its_maximum()
    {
        var controller = new SceneObject("GameController").AddComponent<HWGGameController>();
        controller.deathLineSpeed = 1f;
        controller.deathLineSpeedIncrease = 0.1f;
        controller.deathLineSpeedMax = 1.25f;
        controller.SetScoreMultiplier(2);
        // Fifteen raw points make three level-ups and, doubled, a score of 30. The speed goes 1.0,
        // 1.1, 1.2; a third step would give 1.3, past the maximum of 1.25, so it is left out and
        // the speed stays at 1.2 instead of being set to the maximum.
        for (int i = 0; i < 15; i++)
        {
            controller.ChangeScore(1);
        }

        Assert.Equal(30, controller.score);
        Assert.Equal(0, controller.increaseCount);
        Assert.Equal(1.2f, controller.deathLineSpeed, 4);
    }

    [Fact]
    public void A_game_ends_once_however_many_ends_and_losses_arrive()
    {
        road.Host.Preferences.SetInt("Coins", 30);
        var host = new SceneObject("GameController") { Tag = "GameController" };
        var controller = host.AddComponent<HWGGameController>();
        controller.lives = 1;
        controller.score = 12;
        road.Host.RunFrame();
        controller.Unpause();

        // The first loss takes the only life and ends the game. The other three messages come
        // before any frame runs and must change nothing: lives stay at 0, not -1, and the purse is
        // paid once, 30 + 12 = 42.
        host.SendMessage("ChangeLives", -1);
        host.SendMessage("ChangeLives", -1);
        host.SendMessage("Victory", 0.1f);
        host.SendMessage("GameOver", 0.2f);
        road.Host.RunSeconds(1f);

        Assert.True(controller.isGameOver);
        Assert.Equal(0, controller.lives);
        Assert.Equal(42, road.Host.Preferences.GetInt("Coins"));
    }

    [Fact]
    public void A_running_power_up_picked_up_again_only_starts_its_time_over_and_a_wrong_index_is_ignored()
    {
        var host = new SceneObject("GameController") { Tag = "GameController" };
        var controller = host.AddComponent<HWGGameController>();
        var icon = new SceneObject("Icon");
        controller.powerups = [new Powerup { duration = 1f, icon = icon.Transform }];
        road.Host.RunFrame();
        controller.Unpause();

        host.SendMessage("ActivatePowerup", 0f);
        Assert.Equal(2, controller.scoreMultiplier);
        road.Host.RunSeconds(0.8f);
        // A marker value: starting the power-up's effect again would set the multiplier back to 2,
        // so 5 surviving shows that only the clock was restarted.
        controller.scoreMultiplier = 5;
        host.SendMessage("ActivatePowerup", 0f);
        Assert.Equal(5, controller.scoreMultiplier);
        // Now 1.6 s after the first pick-up, when the first second would be over; restarted at 0.8
        // s, the power-up runs until 1.8 s. The next wait reaches 2.0 s and finds it ended.
        road.Host.RunSeconds(0.8f);
        Assert.True(icon.ActiveSelf);
        road.Host.RunSeconds(0.4f);
        Assert.Equal(1, controller.scoreMultiplier);
        Assert.False(icon.ActiveSelf);

        // The index arrives as a float; with one power-up in the list, 3 is out of range and is
        // logged as an error.
        host.SendMessage("ActivatePowerup", 3f);
        Assert.Contains(road.Host.Log.Errors, e => e.Contains("no power-up 3", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stored_character_outside_the_list_is_taken_as_the_last_one()
    {
        // Stored before the controller starts. With two characters, 9 becomes index 1, and only
        // that character is left active.
        road.Host.Preferences.SetInt("CurrentPlayer", 9);
        var host = new SceneObject("GameController");
        var a = new SceneObject("A");
        var b = new SceneObject("B");
        var controller = host.AddComponent<HWGGameController>();
        controller.playerObjects = [a.Transform, b.Transform];
        road.Host.RunFrames(2);
        Assert.Equal(1, controller.currentPlayer);
        Assert.False(a.ActiveSelf);
        Assert.True(b.ActiveSelf);
    }

    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(2, 2, false)]
    [InlineData(0, 3, true)]
    public void A_block_goes_after_its_number_of_touches_and_with_none_stays(int removeAfter, int touches, bool stays)
    {
        var player = Character();
        // The block sends "Die" at each touch; without this the first one would switch the
        // character off and no further touches could follow.
        player.isInvulnerable = true;
        player.Transform.Position = new Vector3(0f, 0f, 5f);
        var block = new SceneObject("Block").AddComponent<HWGBlock>();
        block.SceneObject.AddComponent<Zelk.Physics.BoxCollider>().IsTrigger = true;
        block.touchFunctions = [new TouchFunction { functionName = "Die", targetTag = "Player" }];
        block.removeAfterTouches = removeAfter;
        road.Host.RunFrame();
        // Each pass moves the character onto the block at the origin and away again, since a new
        // touch needs the earlier contact to end. A limit of 2 keeps the block after one touch and
        // removes it after the second; a limit of 0 never removes it.
        for (int i = 0; i < touches; i++)
        {
            player.Transform.Position = Vector3.Zero;
            road.Host.RunFrames(3);
            player.Transform.Position = new Vector3(0f, 0f, 5f);
            road.Host.RunFrames(3);
        }

        road.Host.RunFrame();
        Assert.Equal(stays, !block.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// The price is 100: a purse of exactly 100 is enough and ends at 0, while 99 buys nothing and
    /// stays whole.
    /// </summary>
    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(99, 99, false)]
    public void Buying_spends_the_purse_only_when_it_covers_the_price(int purse, int left, bool bought)
    {
        road.Host.Preferences.SetInt("Coins", purse);
        road.Host.LoadScene("JF_StartMenu");
        road.Host.RunFrames(2);
        var shop = SceneObject.FindComponent<HWGShop>()!;
        shop.shopItems[1].costToUnlock = 100;
        shop.BuyItem(1);
        var item = shop.shopItems[1];
        Assert.Equal(left, road.Host.Preferences.GetInt("Coins"));
        // A purchase also selects the character, so the lock state, the stored choice, the price
        // label and the button colour must all change together or not at all.
        Assert.Equal(bought ? 1 : 0, item.lockState);
        Assert.Equal(bought ? 1 : 0, road.Host.Preferences.GetInt("CurrentPlayer"));
        Assert.Equal(!bought, item.itemButton!.Find("TextPrice")!.SceneObject.ActiveSelf);
        Assert.Equal(bought ? shop.selectedColor : shop.unselectedColor, item.itemButton.SceneObject.GetComponent<Zelk.UI.Image>()!.Color);

        // Choosing an owned character again is free.
        shop.BuyItem(0);
        shop.BuyItem(bought ? 1 : 0);
        Assert.Equal(left, road.Host.Preferences.GetInt("Coins"));
    }

    [Fact]
    public void Colours_without_looping_stay_on_the_last_one()
    {
        var text = new SceneObject("Title");
        var renderer = text.AddComponent<Zelk.Rendering.TextRenderer>();
        var animate = text.AddComponent<HWGAnimateColors>();
        animate.colorList = [new Color(1f, 0f, 0f), new Color(0f, 1f, 0f), new Color(0f, 0f, 1f)];
        animate.isLooping = false;
        animate.changeTime = 0.1f;
        animate.changeSpeed = 100f;
        // Long enough for many changes of 0.1 s, so an index that wrapped round or ran past the
        // end would show; it must rest at 2, the last of the three.
        road.Host.RunSeconds(2f);
        Assert.Equal(2, animate.colorIndex);
        Assert.Equal(new Color(0f, 0f, 1f), renderer.Color);
    }

    /// <summary>
    /// Builds a hero at the origin with the "Player" tag that the block test's touch function
    /// targets, and a collider and kinematic body so triggers notice it. It runs one frame, so the
    /// component has started before a test calls it; anything created earlier in the test gets that
    /// frame too.
    /// </summary>
    private HWGPlayer Character()
    {
        var obj = new SceneObject("Hero") { Tag = "Player" };
        obj.AddComponent<Zelk.Physics.BoxCollider>();
        obj.AddComponent<Zelk.Physics.Rigidbody>().IsKinematic = true;
        var player = obj.AddComponent<HWGPlayer>();
        road.Host.RunFrame();
        return player;
    }
}
