/*
 * Builds the panels shown during and after a run and hands them to the game's own objects. Build
 * creates each panel under the given root, gives it an animator from SubmarinePanels.Pop, and
 * stores animators, texts and mission lines in the fields of rig.Gui, whose methods the buttons
 * call. The box for missing coins comes from NotEnoughCoins and goes to rig.Level instead. Both
 * rig.Gui and rig.Level must therefore exist before Build runs.
 */
using System.Numerics;
using global::Submarine;
using Tovaro.UI;
using Zelk;
using Zelk.Animation;
using Zelk.UI;
using static Tovaro.Content.Minigames.MinigameUi;
using static Tovaro.Content.Minigames.Submarine.SubmarineUiParts;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>The run's menus of the scene "Submarine": the revive offer, the pause and finish menus, the mission notices and the not-enough-coins box.</summary>
internal static class SubmarineMenus
{
    public static void Build(Transform root, SubmarineRig rig, Image audioButton)
    {
        var gui = rig.Gui;
        var revive = Button("Revive", root, "UseRevive", Center, new Vector2(0f, 40f), 300f, gui.RevivePlayer, clickSound: false);
        // Writes into an existing array, which needs at least four slots. The button's object
        // stays active, because the controller's default state already holds it shrunk to almost
        // nothing until "Visible" is set.
        gui.powerupButtons[3] = SubmarinePanels.Pop(revive.GetComponent<RectTransform>()!, "Visible");

        // This array is filled in place and shared by both menus: slots 3 to 5 belong to the pause
        // menu and 6 to 8 to the finish menu, so it needs at least nine slots.
        var lines = gui.missionPanelElements;
        var pause = Picture("Pause Menu", root, "Panel", Center, new Vector2(0f, -10f), new Vector2(1300f, 860f));
        // Makes the panel itself catch taps, so that a tap between its buttons does not reach what
        // lies behind it.
        pause.RaycastTarget = true;
        Picture("Paused", pause.Transform, "PauseIcon", Top, new Vector2(0f, -40f), new Vector2(130f, 130f));
        for (int k = 0; k < 3; k++)
        {
            lines[3 + k] = MissionLine("Mission " + (k + 1), pause.Transform, new Vector2(0f, 150f - (k * 135f)), 1180f);
        }

        Button("Resume", pause.Transform, "ResumeButton", Bottom, new Vector2(-300f, 50f), 200f, gui.PauseButton);
        Button("Retry", pause.Transform, "RetryButton", Bottom, new Vector2(0f, 50f), 200f, gui.Retry);
        Button("Quit", pause.Transform, "QuitButton", Bottom, new Vector2(300f, 50f), 200f, gui.QuitToMain);
        gui.pauseMenuAnimator = SubmarinePanels.Pop(pause.RectTransform, "Visible");
        // The menu starts inactive, so its object has to be activated as well as having "Visible"
        // set before it can pop up.
        pause.SceneObject.SetActive(false);

        var finish = Picture("Finish Menu", root, "Panel", Center, new Vector2(0f, -10f), new Vector2(1300f, 860f));
        finish.RaycastTarget = true;
        var distance = Picture("Distance", finish.Transform, "Counter", Top, new Vector2(-220f, -40f), new Vector2(400f, 120f));
        Picture("Flag", distance.Transform, "FlagIcon", Left, new Vector2(24f, 4f), new Vector2(84f, 84f));
        gui.finishDistanceText = Text("Finish Distance", distance.Transform, "0M", 60, Left, new Vector2(120f, 4f), new Vector2(260f, 100f), TextAnchor.MiddleLeft);
        var coins = Picture("Coins", finish.Transform, "Counter", Top, new Vector2(220f, -40f), new Vector2(400f, 120f));
        Picture("Coin", coins.Transform, "CoinIcon", Left, new Vector2(24f, 4f), new Vector2(84f, 84f));
        gui.finishCoinText = Text("Finish Coins", coins.Transform, "0", 60, Left, new Vector2(120f, 4f), new Vector2(260f, 100f), TextAnchor.MiddleLeft);
        for (int k = 0; k < 3; k++)
        {
            // The lines sit 135 units apart, at y = 130, -5 and -140, for slots 6, 7 and 8.
            lines[6 + k] = MissionLine("Mission " + (k + 1), finish.Transform, new Vector2(0f, 130f - (k * 135f)), 1180f);
        }

        Button("Retry", finish.Transform, "RetryButton", Bottom, new Vector2(-170f, 50f), 210f, gui.Retry);
        Button("Quit", finish.Transform, "QuitButton", Bottom, new Vector2(170f, 50f), 210f, gui.QuitToMain);
        gui.finishMenuAnimator = SubmarinePanels.Pop(finish.RectTransform, "Visible");
        finish.SceneObject.SetActive(false);

        var notices = new Animator[3];
        for (int n = 0; n < 3; n++)
        {
            // The notices stack downwards in steps of 150 units, at y = -300, -450 and -600; at
            // 140 units high they leave a gap of 10.
            var notice = Picture("Notice " + (n + 1), root, "Notice", TopLeft, new Vector2(30f, -300f - (n * 150f)), new Vector2(800f, 140f));
            Text("Text", notice.Transform, "", 40, Center, new Vector2(0f, 6f), new Vector2(720f, 110f), color: Color.White);
            // Each notice has its own parameter, "Pos1" to "Pos3", matching its index plus one.
            // Code that shows a notice must use the name belonging to that animator.
            notices[n] = SubmarinePanels.Pop(notice.RectTransform, "Pos" + (n + 1));
        }

        gui.missionNotifications = notices;
        rig.Level.NotEnoughMoneyMessageBox = NotEnoughCoins(root);
    }

    /// <summary>
    /// Builds the box with empty texts and leaves it inactive. The returned dialog holds the header
    /// and message elements, so their wording can be filled in later.
    /// </summary>
    private static NotEnoughMoneyZelkUI NotEnoughCoins(Transform root)
    {
        var box = Picture("NotEnoughMoneyZelkUI", root, "Panel", Center, Vector2.Zero, new Vector2(1100f, 600f));
        box.RaycastTarget = true;
        // Turns the whole panel into a button with its own image as the target graphic.
        box.SceneObject.AddComponent<Button>().TargetGraphic = box;
        Picture("Coin", box.Transform, "CoinIcon", Top, new Vector2(0f, -40f), new Vector2(130f, 130f));
        var header = Text("Header", box.Transform, "", 64, Top, new Vector2(0f, -190f), new Vector2(980f, 100f));
        var message = Text("Message", box.Transform, "", 44, Center, new Vector2(0f, -100f), new Vector2(960f, 220f));
        message.Wrap = true;
        var dialog = box.SceneObject.AddComponent<NotEnoughMoneyZelkUI>();
        (dialog.Header, dialog.Message, dialog.TweenTime) = (header, message, 0.3f);
        box.SceneObject.SetActive(false);
        return dialog;
    }
}
