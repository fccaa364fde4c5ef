/*
 * Checks what the gallery's bonuses do to score, time, target size and camera, in a headless game
 * that starts straight in the DK_Game scene. The bonuses are started by method name through
 * SendMessage on the controller's object, so renaming one of those methods breaks these tests at
 * run time and not at compile time. Each test then lets the host run for a stretch a little
 * shorter or longer than the bonus and reads the controller's fields or the global Time values.
 * The time scale and physics step are static, so a bonus reaches beyond the scene that began it.
 */
using System.Numerics;
using DuskerGame;
using Zelk;

namespace Tovaro.Minigames.Tests.ShootingGallery;

public sealed class GalleryBonusTests
{
    [Fact]
    public void A_hit_pays_the_bonus_for_every_live_target_and_twice_that_during_a_double_bonus()
    {
        using var g = new GalleryHost(scene: "DK_Game");
        var c = GalleryHost.Controller;
        (c.targetCount, c.score) = (2, 0);
        // Two live targets at 10 points each pay 20. The doubled hit below pays 40 more, which
        // makes 60.
        c.SceneObject.SendMessage("HitBonus", c.Transform);
        Assert.Equal(20, c.score);
        Assert.Contains(SceneObject.FindComponents<Zelk.Rendering.TextRenderer>(), t => t.Text == "+20");

        c.SceneObject.SendMessage("DoubleBonus", 2f);
        c.SceneObject.SendMessage("HitBonus", c.Transform);
        Assert.Equal(60, c.score);
        g.Host.RunSeconds(2.1f);
        Assert.Equal(1, c.bonusMultiplier);
    }

    [Fact]
    public void Slow_motion_halves_the_time_scale_and_the_physics_step_for_its_game_seconds_and_a_second_one_quarters_them()
    {
        using var g = new GalleryHost(scene: "DK_Game");
        var c = GalleryHost.Controller;
        c.SceneObject.SendMessage("SlowMotion", 3f);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Equal(0.01f, Time.FixedDeltaTime, 5);
        Assert.Contains(SceneObject.FindComponents<Zelk.Animation.ClipPlayer>(), p => p.Clips.Any(k => k.Name == "SlowMotion") && p.IsPlaying);

        // The bonus counts game seconds, while the host's seconds are not slowed: 3 game seconds
        // at half speed take 6 here. It is therefore still on after 5.8 and over after 6.1.
        g.Host.RunSeconds(5.8f);
        Assert.Equal(0.5f, Time.TimeScale);
        g.Host.RunSeconds(0.3f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0.02f, Time.FixedDeltaTime, 5);

        // Two at once, then leaving mid-way: the next scene runs at normal speed.
        c.SceneObject.SendMessage("SlowMotion", 5f);
        // The second bonus halves what the first left, 1 to 0.5 to 0.25.
        c.SceneObject.SendMessage("SlowMotion", 5f);
        Assert.Equal(0.25f, Time.TimeScale);
        c.MainMenu();
        g.Host.RunFrame();
        Assert.Equal("DK_StartMenu", GalleryHost.Scene);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0.02f, Time.FixedDeltaTime, 5);
    }

    [Fact]
    public void Enlarge_and_shrink_size_only_targets_thrown_meanwhile_and_the_last_to_end_restores_one()
    {
        using var g = new GalleryHost(scene: "DK_Game");
        var c = GalleryHost.Controller;
        c.SceneObject.SendMessage("Shrink", 4f);
        g.Host.RunSeconds(0.5f);
        c.SceneObject.SendMessage("Enlarge", 1f);
        // Enlarge replaces the 0.5 that Shrink had set. Multiplying the two would give 1.
        Assert.Equal(2f, c.sizeMultiplier);
        c.SpawnTarget(c.targetsList);
        g.Host.RunFrame();
        var big = GalleryHost.Targets.OrderBy(t => t.SceneObject.GetHashCode()).Last(t => t.Transform.LocalScale.X > 1.5f);
        Assert.Equal(2f, big.Transform.LocalScale.X, 3);

        // Enlarge has run out while Shrink still has over two seconds to go, yet the multiplier is
        // already 1. The large target keeps its scale, because the size is taken when a target is
        // thrown.
        g.Host.RunSeconds(1.1f);
        Assert.Equal(1f, c.sizeMultiplier);
        Assert.Equal(2f, big.Transform.LocalScale.X, 3);
        // By now about 4.6 seconds have passed since the 4-second Shrink began, so its own end has
        // run too and must leave the multiplier at 1.
        g.Host.RunSeconds(3f);
        Assert.Equal(1f, c.sizeMultiplier);
    }

    [Fact]
    public void Mirror_turns_the_camera_upside_down_for_its_seconds_and_back()
    {
        using var g = new GalleryHost(scene: "DK_Game");
        var c = GalleryHost.Controller;
        c.SceneObject.SendMessage("Mirror", 2f);
        // The camera is caught in mid-turn at 0.3 seconds and has arrived by 0.7. The 2.7 seconds
        // further down cover the rest of the hold and the turn back.
        g.Host.RunSeconds(0.3f);
        float turning = MathF.Abs(c.cameraObject!.EulerAngles.Z);
        Assert.InRange(turning, 1f, 179f);
        g.Host.RunSeconds(0.4f);
        Assert.Equal(180f, MathF.Abs(c.cameraObject.EulerAngles.Z), 2);
        g.Host.RunSeconds(2.7f);
        Assert.Equal(0f, c.cameraObject.EulerAngles.Z, 2);
    }

    [Fact]
    public void Each_bonus_target_starts_its_bonus_when_it_breaks()
    {
        foreach (var (bonus, check) in new (string, Func<DKGGameController, bool>)[]
        {
            ("SlowMotion", _ => Time.TimeScale == 0.5f),
            ("DoubleBonus", c => c.bonusMultiplier == 2),
            ("Enlarge", c => c.sizeMultiplier == 2f),
            ("Shrink", c => c.sizeMultiplier == 0.5f),
            ("Mirror", c => MathF.Abs(c.cameraObject!.EulerAngles.Z) > 90f),
        })
        {
            // A fresh game for each bonus keeps the slowed time or changed multiplier of one from
            // deciding the check of the next.
            using var g = new GalleryHost(scene: "DK_Game");
            var c = GalleryHost.Controller;
            var target = SceneObject.Instantiate(Resources.Load<SceneObject>("ShootingGallery/Bonus" + bonus)!, new Vector3(0f, 2f, 0f), Quaternion.Identity);
            g.Host.RunFrame();
            target.SendMessage("ChangeHealth", -1f);
            g.Host.RunSeconds(0.6f);
            Assert.True(check(c), bonus);
        }
    }

    [Fact]
    public void A_target_hit_by_several_pellets_in_one_step_dies_once()
    {
        using var g = new GalleryHost(scene: "DK_Game");
        var c = GalleryHost.Controller;
        // Three pellets without spread fly the same line, so they reach the target together.
        c.weapons[0].pelletsPerShot = 3;
        c.weapons[0].shotSpread = 0f;
        var target = g.NextTarget();
        // Read before the shot, because the hit bonus is paid on the count that still includes the
        // dying target. A second death would take another one off the count and pay again.
        int counted = c.targetCount, before = c.score;
        float value = target.scoreValue;
        target.health = 1f;
        g.ClickWorld(target.Transform.Position);
        g.Host.RunFrame();
        Assert.True(target.IsDestroyed);
        Assert.Equal(counted - 1, c.targetCount);
        Assert.Equal(before + (c.hitTargetBonus * counted) + (int)value, c.score);
    }
}
