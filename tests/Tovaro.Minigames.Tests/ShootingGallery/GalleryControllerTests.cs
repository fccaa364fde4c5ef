/*
 * Covers the rules the gallery's controller keeps about spawning, rounds, lives and shooting.
 * Apart from the draw list, which is built by a static method from plain templates, the tests load
 * DK_Game and drive the live controller through its public methods and fields. Where an effect
 * comes later, the host runs frames or seconds before the result is read.
 */
using DuskerGame;
using DuskerGame.Types;
using Zelk;

namespace Tovaro.Minigames.Tests.ShootingGallery;

public sealed class GalleryControllerTests
{
    [Fact]
    public void Draw_lists_hold_each_template_as_often_as_its_weight_in_order()
    {
        var a = new DKGGameController.Target { spawnChance = 3 };
        var b = new DKGGameController.Target { spawnChance = 1 };
        var none = new DKGGameController.Target { spawnChance = 0 };
        // Weights 3, 0 and 1 give three entries for the first template, none for the second and
        // one for the last, so a weight of zero keeps a template from being drawn.
        Assert.Equal([a, a, a, b], DKGGameController.BuildDrawList([a, none, b], "targets"));
    }

    [Fact]
    public void Every_rate_th_spawn_is_a_bonus_target()
    {
        using var g = new GalleryHost(scene: "DK_Game");
        var c = GalleryHost.Controller;
        // With a rate of 3, spawns 3, 6 and 9 are the bonus ones. The high cap and short delay let
        // nine targets appear without waiting for earlier ones to go.
        c.specialTargetRate = 3;
        c.maximumTargets = 100;
        c.spawnDelay = 0.1f;
        var seen = new HashSet<DKGTarget>();
        var order = new List<bool>();
        g.Host.RunUntil(() =>
        {
            foreach (var t in GalleryHost.Targets)
            {
                // A target stays in view of this loop for many frames, so the set lets it count
                // only at first sight. A bonus target is known by its non-empty dieFunctionName.
                if (seen.Add(t))
                {
                    order.Add(t.dieFunctionName.Length > 0);
                }
            }

            return order.Count >= 9;
        }, 600, "nine spawns");
        Assert.Equal([false, false, true, false, false, true, false, false, true], order.Take(9));
    }

    [Fact]
    public void A_score_past_two_thresholds_advances_one_round_per_change_and_the_bar_stays_within_its_ends()
    {
        using var g = new GalleryHost(scene: "DK_Game");
        var c = GalleryHost.Controller;
        var progress = c.gameCanvas!.Find("Progress")!.SceneObject.GetComponent<Zelk.UI.Image>()!;
        // 1000 points pass two thresholds at once, but a change of score moves up a single round.
        // The change by 0 below adds nothing and still takes the second step.
        c.ChangeScore(1000);
        Assert.Equal(1, c.currentLevel);
        Assert.Equal("ROUND 2", c.LevelText!.Text);
        Assert.Equal(c.levels[1].maximumTargets, c.maximumTargets);
        c.ChangeScore(0);
        Assert.Equal(2, c.currentLevel);

        c.ChangeScore(100_000);
        // Climbs one round per call until the last index is reached. LevelUp must then leave the
        // index there, as a further step would read past the end of the levels.
        while (c.currentLevel < c.levels.Length - 1)
        {
            c.ChangeScore(0);
        }

        Assert.Equal(1f, progress.FillAmount);
        c.LevelUp();
        Assert.Equal(c.levels.Length - 1, c.currentLevel);

        // Equal thresholds would divide by zero.
        c.levels = [new Level { scoreToNextLevel = 100 }, new Level { scoreToNextLevel = 100 }];
        (c.currentLevel, c.score) = (1, 50);
        c.UpdateScore();
        Assert.Equal(0f, progress.FillAmount);
        Assert.Empty(g.Host.Log.Errors);
    }

    [Fact]
    public void Lives_end_the_game_once_the_screens_change_a_second_later_and_an_unknown_main_menu_is_refused()
    {
        using var g = new GalleryHost(scene: "DK_Game");
        var c = GalleryHost.Controller;
        c.ChangeLives(0);
        Assert.Equal(5, c.lives);
        c.ChangeLives(-5);
        // The fifth life is already gone, so this further loss must leave the count at 0 and not
        // at -1.
        c.ChangeLives(-1);
        Assert.True(c.isGameOver);
        Assert.Equal(0, c.lives);
        // The game is over at once, but its screen stays up until the delayed change, which 1.1
        // seconds cover.
        Assert.True(c.gameCanvas!.SceneObject.ActiveSelf);
        g.Host.RunSeconds(1.1f);
        Assert.True(c.gameCanvas == null || c.gameCanvas.SceneObject.IsDestroyed);
        Assert.True(c.gameOverCanvas!.SceneObject.ActiveSelf);
        Assert.False(g.Store.HasKey("DK_GameHighScore"));

        c.mainMenuLevelName = "MainMenu";
        c.MainMenu();
        g.Host.RunFrame();
        Assert.Equal("DK_Game", GalleryHost.Scene);
        Assert.Contains(g.Host.Log.Errors, e => e.Contains("'MainMenu'", StringComparison.Ordinal));
    }

    [Fact]
    public void No_shot_while_paused_or_cooling_down_and_a_target_that_falls_out_costs_a_life_and_stops_counting()
    {
        using var g = new GalleryHost(scene: "DK_Game");
        var c = GalleryHost.Controller;
        int Shots() => SceneObject.FindComponents<DKGShot>().Count;
        c.Pause();
        g.Host.RunFrame();
        c.Shoot();
        Assert.Equal(0, Shots());
        c.Unpause();
        g.Host.RunFrame();
        c.Shoot();
        // This second call comes in the same frame as the first and falls into the weapon's
        // cooldown, so one shot exists.
        c.Shoot();
        Assert.Equal(1, Shots());

        g.Host.RunUntil(() => c.lives < 5, 600, "a fallen target");
        // One more frame lets the fallen target leave the scene before the count is compared with
        // the targets still live.
        g.Host.RunFrame();
        Assert.Equal(GalleryHost.Targets.Count(t => t.addToTargetCount), c.targetCount);
    }
}
