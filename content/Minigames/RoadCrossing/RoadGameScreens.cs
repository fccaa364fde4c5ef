/*
 * Builds the road-crossing scene's five canvases and hands them to the game controller. Build lays
 * out the bar, the pause card and the coin box's canvas, gets both end screens from EndScreen, and
 * stores the transforms in the controller's fields. Buttons call the controller or the loader
 * added to its object, and the sorting orders decide which canvas covers which. The caller must
 * put the returned power-up icon into the controller's power-up list itself.
 */
using System.Numerics;
using Hopway;
using Tovaro.UI;
using Zelk;
using Zelk.UI;
using static Tovaro.Content.Minigames.MinigameUi;
using static Tovaro.Content.Minigames.RoadCrossing.RoadUi;

namespace Tovaro.Content.Minigames.RoadCrossing;

/// <summary>The screens of "JF_Game" on the engine UI: the in-game bar, the start and pause screen, the two end screens and the not-enough-coins box.</summary>
internal static class RoadGameScreens
{
    public static readonly Color Panel = new(1f, 0.97f, 0.88f), Green = new(0.3f, 0.72f, 0.32f), Blue = new(0.27f, 0.52f, 0.93f),
        Orange = new(0.98f, 0.6f, 0.2f), Shade = new(0.1f, 0.15f, 0.3f, 0.55f);

    /// <summary>What the scene wires up beyond the controller's own fields.</summary>
    public sealed record Parts(Transform PowerupIcon);

    /// <summary>Builds every screen and sets the controller's screen, text and loader fields.</summary>
    public static Parts Build(HWGGameController controller)
    {
        // One loader serves both the pause card's MENU button and the coin box. The button's
        // lambda runs only on a click, by which time the box assigned at the end of this method is
        // in place.
        var loader = controller.SceneObject.AddComponent<HWGLoadLevel>();

        var game = Canvas("Game canvas", 1);
        Image("Score panel", game.Transform, null, TopLeft, new Vector2(30f, -30f), new Vector2(300f, 110f), Panel);
        Image("Coin", game.Transform, "Coin", TopLeft, new Vector2(45f, -45f), new Vector2(80f, 80f));
        var score = Text("Score", game.Transform, "0", 76, TopLeft, new Vector2(140f, -35f), new Vector2(180f, 100f), alignment: TextAnchor.MiddleLeft);
        Image("Lives panel", game.Transform, null, TopRight, new Vector2(-30f, -30f), new Vector2(260f, 110f), Panel);
        Image("Heart", game.Transform, "Heart", TopRight, new Vector2(-185f, -45f), new Vector2(80f, 80f));
        var lives = Text("Lives", game.Transform, "3", 76, TopRight, new Vector2(-45f, -35f), new Vector2(120f, 100f));
        // Star, label and bar are children of this panel, so hiding or moving the one transform
        // that Build returns carries the whole group.
        var icon = Image("Double score", game.Transform, null, Top, new Vector2(0f, -30f), new Vector2(330f, 110f), Panel);
        Image("Star", icon.Transform, "Star", TopLeft, new Vector2(12f, -12f), new Vector2(86f, 86f));
        Text("Label", icon.Transform, "x2", 64, TopLeft, new Vector2(100f, -8f), new Vector2(110f, 70f), Blue);
        var fillBack = Image("Bar", icon.Transform, null, TopLeft, new Vector2(110f, -78f), new Vector2(200f, 20f), new Color(0.85f, 0.82f, 0.75f));
        var fill = Image("FillAmount", icon.Transform, null, TopLeft, new Vector2(110f, -78f), new Vector2(200f, 20f), Blue);
        fill.Type = ImageType.Filled;
        // First sibling means drawn first, so the empty bar lies beneath the blue fill, the star
        // and the label.
        fillBack.Transform.SetAsFirstSibling();

        var pause = Canvas("Pause canvas", 2);
        // The canvas is 1080 units high and as wide as the window's shape makes it, so 4000 units
        // cover windows up to about 3.7 times as wide as high.
        Image("Shade", pause.Transform, null, Center, Vector2.Zero, new Vector2(4000f, 2000f), Shade);
        Image("Card", pause.Transform, null, Center, new Vector2(0f, 20f), new Vector2(900f, 700f), Panel);
        Image("Title", pause.Transform, "Title", Center, new Vector2(0f, 250f), new Vector2(620f, 200f));
        Text("How", pause.Transform, "Hop with the arrow keys or the blue pads.\nGrab the coins, watch out for cars!", 44, Center, new Vector2(0f, 70f), new Vector2(800f, 150f));
        var start = CaptionButton("Start", pause.Transform, "TAP TO START", Center, new Vector2(0f, -100f), new Vector2(560f, 140f), controller.Unpause, Green);
        // Relies on CaptionButton naming its text child "Caption"; under another name Find gives
        // no transform and building the scene fails here.
        start.Transform.Find("Caption")!.SceneObject.AddComponent<HWGTextByPlatform>();
        CaptionButton("Home", pause.Transform, "MENU", Center, new Vector2(0f, -265f), new Vector2(360f, 110f), () => loader.LoadLevel(RoadStartMenuScene.Name), Orange);

        controller.gameCanvas = game.Transform;
        controller.pauseCanvas = pause.Transform;
        // Both share order 3, above the pause card and below the coin box. EndScreen returns them
        // inactive, so neither covers the start screen.
        controller.gameOverCanvas = EndScreen("Game over canvas", "Oops!", controller, 3);
        controller.victoryCanvas = EndScreen("Victory canvas", "You made it!", controller, 3);
        controller.scoreText = score.Transform;
        controller.livesText = lives.Transform;

        var dialog = Canvas("Dialog canvas", 10);
        loader.NotEnoughMoneyMessageBox = NotEnoughMoneyTemplates.BuildEngineBox(dialog.Transform, 1.3f);
        return new Parts(icon.Transform);
    }

    private static Transform EndScreen(string name, string title, HWGGameController controller, int order)
    {
        var canvas = Canvas(name, order);
        Image("Shade", canvas.Transform, null, Center, Vector2.Zero, new Vector2(4000f, 2000f), Shade);
        Image("Card", canvas.Transform, null, Center, new Vector2(0f, 20f), new Vector2(900f, 720f), Panel);
        Text("Title", canvas.Transform, title, 110, Center, new Vector2(0f, 260f), new Vector2(820f, 140f), Orange);
        Text("TextScore", canvas.Transform, "SCORE 0", 80, Center, new Vector2(0f, 120f), new Vector2(800f, 110f));
        Text("TextHighScore", canvas.Transform, "HIGH SCORE 0", 56, Center, new Vector2(0f, 20f), new Vector2(800f, 90f), Blue);
        CaptionButton("Restart", canvas.Transform, "PLAY AGAIN", Center, new Vector2(0f, -120f), new Vector2(560f, 140f), controller.Restart, Green);
        CaptionButton("Leave", canvas.Transform, "MENU", Center, new Vector2(0f, -280f), new Vector2(360f, 110f), controller.MainMenu, Orange);
        // Switched off once its children are built; the game and pause canvases, by contrast, are
        // left active by Build.
        canvas.SceneObject.SetActive(false);
        return canvas.Transform;
    }
}
