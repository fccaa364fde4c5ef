/*
 * Lays out the shooting gallery's user interface in code and wires it to the game. Build makes the
 * play canvas, then has PauseScreen and GameOverScreen make theirs, and ends with the canvas for
 * the not-enough-money box. It hands the pieces over by assigning them to fields of the controller
 * and the loader, while clicks travel back through button listeners bound to methods of those two.
 * Both must therefore exist before Build is called, as GalleryGameScene arranges.
 */
using System.Numerics;
using DuskerGame;
using Zelk;
using Zelk.Animation;
using Zelk.UI;
using static Tovaro.Content.Minigames.MinigameUi;
using static Tovaro.Content.Minigames.ShootingGallery.GalleryUiParts;

namespace Tovaro.Content.Minigames.ShootingGallery;

/// <summary>
/// The game scene's three screens and its dialog. In play: a click anywhere shoots, the score with a
/// star at the top left, the round's progress bar at the top, the lives heart and the pause button at
/// the top right, and the round caption that pops up in the middle. Paused: resume, restart (for the
/// price again) and home. Game over: the score, the best score, restart and home.
/// </summary>
internal static class GalleryGameScreens
{
    private static readonly Color Cream = new(1f, 0.98f, 0.92f);

    public static void Build(DKGGameController controller, DKGLoadLevel loader)
    {
        var game = Canvas("Game Canvas");
        controller.gameCanvas = game.Transform;
        // An invisible image stretched over the canvas turns the whole view into one button. Its
        // alpha is 0, so it is there to take clicks and not to be seen. It is created before the
        // pause button that shares the canvas with it; keep it first.
        var shoot = Stretched("Shoot", game.Transform).SceneObject;
        shoot.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        var function = shoot.AddComponent<DKGButtonFunction>();
        shoot.AddComponent<Button>().OnClick.AddPersistentListener(function.ExecuteButton);

        Picture("Score Star", game.Transform, "Star", TopLeft, new Vector2(30f, -30f), new Vector2(100f, 100f));
        controller.scoreText = Text("Score", game.Transform, "0", 80, TopLeft, new Vector2(140f, -30f), new Vector2(420f, 100f), TextAnchor.MiddleLeft, Color.White).Transform;

        Picture("Progress Back", game.Transform, "Panel", Top, new Vector2(0f, -36f), new Vector2(652f, 76f)).Color = new Color(0.16f, 0.3f, 0.55f);
        // The bar is 640 by 64 on a back of 652 by 76, which leaves 12 units of frame in each
        // direction. A horizontal fill of 0 starts it empty.
        var progress = Picture("Progress", game.Transform, "BarFill", Top, new Vector2(0f, -40f), new Vector2(640f, 64f));
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Horizontal;
        progress.FillAmount = 0f;
        Text("Text", progress.Transform, "1", 48, Center, Vector2.Zero, new Vector2(200f, 60f), color: Color.White);

        var heart = Picture("Lives", game.Transform, "Heart", TopRight, new Vector2(-200f, -30f), new Vector2(120f, 120f));
        Text("Text", heart.Transform, "", 56, Center, new Vector2(0f, 4f), new Vector2(100f, 80f), color: Color.White);
        // Each key is a time and a value. The heart tilts to 18 at 0.08 s, swings to -18 at 0.16 s
        // and settles by 0.4 s, while its scale peaks at 1.35. The curves end on the values they
        // start from, so the heart is left upright at normal size and the clip can be played
        // again.
        var shake = new AnimationClip("LoseLife")
            .Add(AnimatedProperty.RotationZ, new Curve(new(0f, 0f), new(0.08f, 18f), new(0.16f, -18f), new(0.24f, 12f), new(0.32f, -8f), new(0.4f, 0f)))
            .Add(AnimatedProperty.ScaleX, new Curve(new(0f, 1f), new(0.15f, 1.35f), new(0.4f, 1f)))
            .Add(AnimatedProperty.ScaleY, new Curve(new(0f, 1f), new(0.15f, 1.35f), new(0.4f, 1f)));
        Animated(heart.SceneObject, shake);
        controller.livesIcon = heart.Transform;

        Button("Pause", game.Transform, "ButtonPause", TopRight, new Vector2(-30f, -30f), 140f, controller.Pause);

        var caption = Text("Round", game.Transform, "", 150, Center, new Vector2(0f, 120f), new Vector2(1000f, 200f), color: Color.White);
        // The caption grows from 0.3 past full size to 1.15, settles at 1 after 0.4 s, stays
        // opaque until 1.4 s and is gone at 1.9 s, so it stands still and readable for one second.
        // The clip leaves alpha at 0; a replay brings the caption back because its first key sets
        // 1.
        var pop = new AnimationClip("Round")
            .Add(AnimatedProperty.ScaleX, new Curve(new(0f, 0.3f), new(0.25f, 1.15f), new(0.4f, 1f)))
            .Add(AnimatedProperty.ScaleY, new Curve(new(0f, 0.3f), new(0.25f, 1.15f), new(0.4f, 1f)))
            .Add(AnimatedProperty.Alpha, new Curve(new(0f, 1f), new(1.4f, 1f), new(1.9f, 0f)));
        Animated(caption.SceneObject, pop);
        controller.LevelText = caption;

        controller.pauseCanvas = PauseScreen(controller, loader).Transform;
        controller.gameOverCanvas = GameOverScreen(loader).Transform;

        // The box gets a canvas of its own, given 20 against the 10 of the pause and game over
        // canvases, whose Restart buttons use the same loader that holds the box.
        var dialog = Canvas("Dialog Canvas", 20);
        loader.NotEnoughMoneyMessageBox = NotEnoughMoneyTemplates.BuildEngineBox(dialog.Transform, 1.3f);
    }

    /// <summary>
    /// Resume goes to the controller; Restart and Home go to the loader. Home loads whatever
    /// levelName the loader holds, which GalleryGameScene sets to the gallery's start menu, so it
    /// doesn't lead straight to the app's menu.
    /// </summary>
    private static SceneObject PauseScreen(DKGGameController controller, DKGLoadLevel loader)
    {
        var screen = Canvas("Pause Canvas", 10);
        Shade(screen.Transform);
        var panel = Picture("Panel", screen.Transform, "Panel", Center, Vector2.Zero, new Vector2(900f, 460f));
        panel.Color = Cream;
        Button("Resume", panel.Transform, "ButtonPlay", Center, new Vector2(0f, 20f), 260f, controller.Unpause);
        var restart = Button("Restart", panel.Transform, "ButtonRestart", Center, new Vector2(-290f, 30f), 180f, loader.RestartLevel);
        PriceTag(restart.Transform, CompositionRoot.GetConfiguration().DuskerCost, 180f);
        Button("Home", panel.Transform, "ButtonHome", Center, new Vector2(290f, 30f), 180f, loader.LoadLevel);

        // The button is made with an empty action because the toggle that should handle the click
        // lives on the button's own object and can be added only afterwards. The real listener is
        // attached once the toggle and its tag are set.
        var sound = Button("Sound", screen.Transform, "ButtonSound", TopLeft, new Vector2(40f, -40f), 150f, () => { });
        var toggle = sound.SceneObject.AddComponent<DKGToggleSound>();
        toggle.soundObjectTag = "Music";
        sound.OnClick.AddPersistentListener(toggle.ToggleSound);
        return screen.SceneObject;
    }

    private static SceneObject GameOverScreen(DKGLoadLevel loader)
    {
        var screen = Canvas("Game Over Canvas", 10);
        Shade(screen.Transform);
        var panel = Picture("Panel", screen.Transform, "Panel", Center, Vector2.Zero, new Vector2(1000f, 640f));
        panel.Color = Cream;
        // Both texts hang on the canvas and not on the panel. The panel is centred at zero, so the
        // same offsets fit either parent: at 180 with a height of 140 the score reaches 250,
        // inside the panel's half height of 320. Moving the panel would leave the texts behind.
        Text("TextScore", screen.Transform, "", 110, Center, new Vector2(0f, 180f), new Vector2(900f, 140f));
        Text("TextHighScore", screen.Transform, "", 64, Center, new Vector2(0f, 60f), new Vector2(900f, 90f), color: new Color(0.85f, 0.45f, 0.05f));
        var restart = Button("Restart", panel.Transform, "ButtonRestart", Center, new Vector2(-170f, -130f), 220f, loader.RestartLevel);
        PriceTag(restart.Transform, CompositionRoot.GetConfiguration().DuskerCost, 220f);
        Button("Home", panel.Transform, "ButtonHome", Center, new Vector2(170f, -130f), 220f, loader.LoadLevel);
        return screen.SceneObject;
    }

    /// <summary>A darkening over the whole screen that also keeps clicks off the game below.</summary>
    private static void Shade(Transform parent)
    {
        // Both screens call this before adding their panel, so that the shade comes first on the
        // canvas and the panel and buttons are not covered by it.
        var shade = Stretched("Shade", parent).SceneObject.AddComponent<Image>();
        shade.Color = new Color(0.05f, 0.1f, 0.2f, 0.45f);
    }

    /// <summary>
    /// Gives the object a player with one clip that waits to be started. With automatic play left
    /// on, the heart could shake and the caption pop without a life lost or a round begun.
    /// </summary>
    private static void Animated(SceneObject obj, AnimationClip clip)
    {
        var player = obj.AddComponent<ClipPlayer>();
        player.Clips.Add(clip);
        player.PlayAutomatically = false;
    }
}
