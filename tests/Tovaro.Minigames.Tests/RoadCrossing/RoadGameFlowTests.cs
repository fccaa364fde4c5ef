/*
 * Plays the road-crossing game through its real scenes, from the start menu through a game and
 * back to the app's menu, and checks the coins, scores, time scale and current scene on the way.
 * RoadHost supplies the headless engine, the taps and the held keys; nothing advances until a test
 * runs frames, so each action is followed by a few before its asserts. Two balances are in play:
 * Game.CoinsCount pays for entry, and the "Coins" preference is the purse that a finished game
 * fills. xUnit makes a new instance for each test, so each one gets its own host and Dispose ends
 * it.
 */
using Hopway;
using Zelk;

namespace Tovaro.Minigames.Tests.RoadCrossing;

public sealed class RoadGameFlowTests : IDisposable
{
    private readonly RoadHost road = new();

    public void Dispose() => road.Dispose();

    [Fact]
    public void A_whole_game_charges_once_plays_to_game_over_pays_the_purse_and_returns_to_the_menu()
    {
        // Entry costs 150, so 200 leaves 50; a second charge would not leave that balance.
        road.Game.CoinsCount = 200;
        road.Host.Preferences.SetInt("Coins", 30);
        road.Host.LoadScene("JF_StartMenu");
        road.Host.RunFrames(3);

        // Two presses of Play in one frame charge once.
        var loader = SceneObject.FindComponent<HWGLoadLevel>()!;
        loader.LoadLevel("JF_Game");
        loader.LoadLevel("JF_Game");
        road.Host.RunFrames(2);
        Assert.Equal("JF_Game", Zelk.Scenes.Current);
        Assert.Equal(50, road.Game.CoinsCount);

        // The game opens paused; Escape starts it and a held Up key hops forward.
        var controller = road.Controller;
        Assert.True(controller.isPaused);
        Assert.Equal(0f, Time.TimeScale);
        // Hold also runs one frame after the release, so the key is up again before the next step.
        road.Hold(KeyCode.Escape, 1);
        Assert.False(controller.isPaused);
        Assert.Equal(1f, Time.TimeScale);
        var character = controller.CurrentCharacter()!;
        float startX = character.Position.X;
        road.Hold(KeyCode.UpArrow, 20);
        road.Host.RunFrames(30);
        Assert.True(character.Position.X >= startX + 1f, $"the character hopped forward from {startX} to {character.Position.X}");

        // Standing still, the fog catches up; every life is lost and the game ends once.
        controller.score = 12;
        road.Host.RunUntil(() => controller.isGameOver, maxFrames: 60 * 120, what: "game over");
        // Frames past the end give a second ending the chance to pay again, which would push the
        // purse beyond 42.
        road.Host.RunFrames(60);
        Assert.True(controller.lives <= 0);
        Assert.Equal(42, road.Host.Preferences.GetInt("Coins"));
        Assert.Equal(12, road.Host.Preferences.GetInt("JF_Game_HighScore"));
        Assert.Equal("SCORE 12", TextOf("TextScore"));
        Assert.Equal("HIGH SCORE 12", TextOf("TextHighScore"));

        // Escape leaves for the start menu at the normal speed, and Menu goes back to the app.
        road.Hold(KeyCode.Escape, 1);
        road.Host.RunFrame();
        Assert.Equal("JF_StartMenu", Zelk.Scenes.Current);
        Assert.Equal(1f, Time.TimeScale);
        road.Host.RunFrames(2);
        road.Tap("Home");
        road.Host.RunFrames(2);
        Assert.Equal("Menu", Zelk.Scenes.Current);
        Assert.Equal(50, road.Game.CoinsCount);
        Assert.Empty(road.Host.Log.Errors);
    }

    [Fact]
    public void A_short_balance_shows_the_box_charges_nothing_and_goes_back_to_the_menu()
    {
        // One coin short of the 150 that entry costs.
        road.Game.CoinsCount = 149;
        road.Host.LoadScene("JF_StartMenu");
        road.Host.RunFrames(3);
        road.Tap("Play");
        road.Host.RunSeconds(0.5f);
        Assert.Equal("JF_StartMenu", Zelk.Scenes.Current);
        // Tapping the box itself is what leaves for the app's menu; until then the start menu
        // stays loaded.
        road.Tap("NotEnoughMoneyZelkUI");
        road.Host.RunSeconds(0.6f);
        Assert.Equal("Menu", Zelk.Scenes.Current);
        Assert.Equal(149, road.Game.CoinsCount);
    }

    [Fact]
    public void Leaving_from_the_start_screen_puts_the_time_scale_back_to_one()
    {
        road.Game.CoinsCount = 0;
        // The scene opens with time stopped, so the scale of 1 asserted at the end has to come
        // from leaving it; a scale left at 0 would freeze the next scene.
        road.Host.LoadScene("JF_Game");
        road.Host.RunFrames(2);
        Assert.Equal(0f, Time.TimeScale);
        road.Tap("Home");
        road.Host.RunFrames(2);
        Assert.Equal("JF_StartMenu", Zelk.Scenes.Current);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Coins_and_the_star_pay_through_the_blocks_and_the_star_doubles_the_score_for_its_time()
    {
        road.Host.LoadScene("JF_Game");
        road.Host.RunFrames(2);
        var controller = road.Controller;
        road.Tap("Start");
        var character = controller.CurrentCharacter()!;

        Place("Minigames/RoadCrossing/Coin", character);
        road.Host.RunFrames(3);
        Assert.Equal(1, controller.score);

        Place("Minigames/RoadCrossing/Star", character);
        road.Host.RunFrames(3);
        Assert.Equal(2, controller.scoreMultiplier);
        Assert.True(controller.powerups[0].icon!.SceneObject.ActiveSelf);
        // The second coin counts double: 1 + 1 * 2 = 3.
        Place("Minigames/RoadCrossing/Coin", character);
        road.Host.RunFrames(3);
        Assert.Equal(3, controller.score);

        // Just over ten seconds, enough for the star to run out; its icon must go off along with
        // the multiplier.
        road.Host.RunSeconds(10.2f);
        Assert.Equal(1, controller.scoreMultiplier);
        Assert.False(controller.powerups[0].icon!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Puts a copy of the template exactly on the character, so the two overlap without a hop. The
    /// caller must run frames afterwards for the touch to be noticed.
    /// </summary>
    private static void Place(string template, Transform at)
    {
        var item = SceneObject.Instantiate(Resources.Load<SceneObject>(template)!);
        item.Transform.Position = at.Position;
    }

    private static string TextOf(string name) => SceneObject.Find(name)!.GetComponent<Zelk.UI.TextElement>()!.Text;
}
