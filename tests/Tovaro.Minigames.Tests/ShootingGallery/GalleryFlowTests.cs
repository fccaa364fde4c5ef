/*
 * Plays the gallery from outside, by clicks and keys, and follows the player's coins through its
 * scenes: start menu, game, pause, game over and the app's menu. Entering from the start menu and
 * restarting from the pause screen cost 75 coins, while a restart after game over is free. Scene
 * changes asked for by a button come after a delay of about a second, so the tests run the host
 * past it before they read the scene, and press buttons within it to look for double charges or
 * stopped time. A balance that is too short leads to a box whose tap leaves for the menu.
 */
using Tovaro.UI;
using Zelk;

namespace Tovaro.Minigames.Tests.ShootingGallery;

public sealed class GalleryFlowTests
{
    [Fact]
    public void Whole_game_from_the_start_menu_charges_once_stores_the_high_score_and_returns_to_the_menu()
    {
        using var g = new GalleryHost(appCoins: 200);
        Assert.Equal("200", GalleryHost.Object("Global Coins Text").GetComponent<Zelk.UI.TextElement>()!.Text);
        Assert.Equal("CLICK TO START", GalleryHost.Object("Prompt").GetComponent<Zelk.UI.TextElement>()!.Text);

        // Play twice within the load delay: one charge.
        g.Click("Play");
        g.Click("Play");
        g.Host.RunSeconds(1.1f);
        Assert.Equal("DK_Game", GalleryHost.Scene);
        // 200 less one price of 75 leaves 125. A second charge would leave 50.
        Assert.Equal(125, g.AppCoins);

        var controller = GalleryHost.Controller;
        Assert.Equal(5, controller.lives);
        Assert.Equal("ROUND 1", controller.LevelText!.Text);

        // Shoot the first target until it breaks: its hits and its score count.
        var target = g.NextTarget();
        // The target keeps moving and may need several hits, so its position is read anew before
        // each click.
        while (target.IsActiveAndEnabled && !target.SceneObject.IsPendingDestroy)
        {
            g.ClickWorld(target.Transform.Position);
            g.Host.RunSeconds(0.3f);
        }

        Assert.True(controller.score > 0);
        // Nothing is shot from here on, so this is also the final score, and with an empty store
        // the high score as well.
        int scored = controller.score;

        // Let every further target fall: five lives lost, then the game-over screen.
        g.Host.RunUntil(() => controller.gameOverCanvas!.SceneObject.ActiveSelf, 60 * 90, "the game-over screen");
        Assert.True(controller.isGameOver);
        Assert.Equal(0, controller.lives);
        Assert.Equal("SCORE " + scored, GalleryHost.Object("TextScore").GetComponent<Zelk.UI.TextElement>()!.Text);
        Assert.Equal("HIGH SCORE " + scored, GalleryHost.Object("TextHighScore").GetComponent<Zelk.UI.TextElement>()!.Text);
        // The fallback of -1 tells a missing key from a stored score of 0.
        Assert.Equal(scored, g.Store.GetInt("DK_GameHighScore", -1));
        Assert.Equal(125, g.AppCoins);

        // Escape leaves to the start menu, Home to the app's menu, both free and at normal speed.
        g.Key(KeyCode.Escape);
        g.Host.RunFrame();
        Assert.Equal("DK_StartMenu", GalleryHost.Scene);
        g.Click("Home");
        g.Host.RunSeconds(1.1f);
        Assert.Equal("Menu", GalleryHost.Scene);
        Assert.Equal(125, g.AppCoins);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(g.Host.Log.Errors);
    }

    [Theory]
    [InlineData(75, 0)]
    [InlineData(76, 1)]
    public void A_balance_that_covers_the_price_is_charged_to_what_is_left(int balance, int left)
    {
        using var g = new GalleryHost(appCoins: balance);
        g.Key(KeyCode.Return);
        g.Host.RunSeconds(1.1f);
        Assert.Equal("DK_Game", GalleryHost.Scene);
        Assert.Equal(left, g.AppCoins);
    }

    [Fact]
    public void A_short_balance_charges_nothing_shows_the_box_once_and_goes_to_the_menu_after_its_tap()
    {
        // One coin below the price of 75.
        using var g = new GalleryHost(appCoins: 74);
        g.Click("Play");
        g.Click("Play");
        g.Host.RunSeconds(1.5f);
        // Single fails if the second click made another box, and inactive ones are searched so
        // that a hidden duplicate would show up too.
        var box = SceneObject.FindComponents<NotEnoughMoneyZelkUI>(includeInactive: true).Single();
        Assert.True(box.SceneObject.ActiveInHierarchy);
        Assert.Equal("Not enough coins", box.Header!.Text);
        Assert.Equal(1, g.Host.Log.Messages.Count(m => m == "CHECK GLOBAL COINS"));
        Assert.Equal("DK_StartMenu", GalleryHost.Scene);

        g.Click(nameof(NotEnoughMoneyZelkUI));
        g.Host.RunSeconds(0.6f);
        Assert.Equal("Menu", GalleryHost.Scene);
        Assert.Equal(74, g.AppCoins);
    }

    [Fact]
    public void Restart_from_the_pause_screen_charges_again_and_enter_after_game_over_restarts_free()
    {
        // 150 coins are two prices. Starting the host in the game scene costs nothing, so the paid
        // restart leaves 75, and the free one at the end must leave the same.
        using var g = new GalleryHost(appCoins: 150, scene: "DK_Game");
        var controller = GalleryHost.Controller;
        g.Key(KeyCode.Escape);
        Assert.True(controller.isPaused);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(controller.pauseCanvas!.SceneObject.ActiveSelf);
        g.Click("Restart");
        g.Host.RunSeconds(1.1f);
        Assert.Contains("RESTART LEVEL", g.Host.Log.Messages);
        Assert.Equal(75, g.AppCoins);
        Assert.Equal(1f, Time.TimeScale);

        // The restart loaded the scene again, so the controller has to be fetched anew. The old
        // one belongs to the scene that is gone.
        controller = GalleryHost.Controller;
        controller.ChangeLives(-controller.lives);
        // Return is pressed only after the delayed change to the game-over screen.
        g.Host.RunSeconds(1.1f);
        g.Key(KeyCode.Return);
        g.Host.RunFrame();
        Assert.NotSame(controller, GalleryHost.Controller);
        Assert.False(GalleryHost.Controller.isGameOver);
        Assert.Equal(75, g.AppCoins);
    }

    [Fact]
    public void Restart_from_the_pause_screen_with_a_short_balance_shows_the_games_own_box_then_the_menu()
    {
        // Starting in DK_Game means that the box must come from the game scene itself, since the
        // start menu was never loaded.
        using var g = new GalleryHost(appCoins: 10, scene: "DK_Game");
        g.Click("Pause");
        g.Click("Restart");
        g.Host.RunSeconds(1.5f);
        Assert.Equal("DK_Game", GalleryHost.Scene);
        g.Click(nameof(NotEnoughMoneyZelkUI));
        g.Host.RunSeconds(0.6f);
        Assert.Equal("Menu", GalleryHost.Scene);
        Assert.Equal(10, g.AppCoins);
    }

    [Fact]
    public void The_pause_key_cannot_stop_time_under_a_pending_load_or_the_short_balance_box()
    {
        // Home pressed on the pause screen, then the pause key twice within the load delay.
        using (var g = new GalleryHost(appCoins: 150, scene: "DK_Game"))
        {
            g.Click("Pause");
            g.Click("Home");
            // Two presses would pause and resume if they were heeded. A pause sets the time scale
            // to 0, and the pending load must still arrive at normal speed.
            g.Key(KeyCode.Escape);
            g.Key(KeyCode.Escape);
            g.Host.RunSeconds(1.5f);
            Assert.Equal("DK_StartMenu", GalleryHost.Scene);
            Assert.Equal(1f, Time.TimeScale);
        }

        // Restart with a short balance, the pause key pressed under the opening box: a tap still leaves.
        using (var g = new GalleryHost(appCoins: 10, scene: "DK_Game"))
        {
            g.Click("Pause");
            g.Click("Restart");
            // The price is checked after the restart's delay, so this wait brings the run to the
            // moment the box opens.
            g.Host.RunSeconds(1.1f);
            g.Key(KeyCode.Escape);
            g.Key(KeyCode.Escape);
            g.Host.RunSeconds(1f);
            g.Click(nameof(NotEnoughMoneyZelkUI));
            g.Host.RunSeconds(0.6f);
            Assert.Equal("Menu", GalleryHost.Scene);
        }
    }

    [Fact]
    public void The_pause_button_cannot_stop_time_under_a_pending_restart_so_the_short_balance_box_still_leaves()
    {
        // Restart pressed on the pause screen, then Resume and the in-game pause button before the load.
        using var g = new GalleryHost(appCoins: 10, scene: "DK_Game");
        g.Click("Pause");
        g.Click("Restart");
        g.Click("Resume");
        g.Click("Pause");
        // An accepted pause would read 0 here. Resume has set time going again, and the pending
        // restart makes the button do nothing.
        Assert.Equal(1f, Time.TimeScale);
        g.Host.RunSeconds(1.5f);
        var box = SceneObject.FindComponents<NotEnoughMoneyZelkUI>(includeInactive: true).Single();
        Assert.True(box.SceneObject.ActiveInHierarchy);
        g.Click(nameof(NotEnoughMoneyZelkUI));
        g.Host.RunSeconds(1f);
        Assert.Equal("Menu", GalleryHost.Scene);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(10, g.AppCoins);
    }

    [Fact]
    public void The_sound_button_pressed_twice_returns_to_its_stored_state_and_a_stored_zero_starts_muted()
    {
        // The zero is stored before the scene loads, so the first check sees what the start menu
        // makes of a saved mute.
        using (var g = new GalleryHost(stored: s => s.SetFloat("SoundVolume", 0f)))
        {
            var music = SceneObject.FindWithTag("Music")!.GetComponent<Zelk.Audio.AudioSource>()!;
            Assert.Equal(0f, music.Volume);
            // One click takes the volume from 0 to 1 and the next takes it back. The store is read
            // each time as well, because the music and the saved value must change together.
            g.Click("Sound");
            Assert.Equal(1f, music.Volume);
            Assert.Equal(1f, g.Store.GetFloat("SoundVolume", -1f));
            g.Click("Sound");
            Assert.Equal(0f, music.Volume);
            Assert.Equal(0f, g.Store.GetFloat("SoundVolume", -1f));
        }
    }
}
