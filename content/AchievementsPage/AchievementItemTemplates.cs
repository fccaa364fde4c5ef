using System.Numerics;
using Tovaro.Content.Pages;
using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro.Content;

/// <summary>
/// The achievement item at "Tovaro/UI/Widgets/" AchievementItemWisp (tablet, a 600 by 590 card for
/// cells 680 wide and rows 650 apart) and AchievementItemIPhone (phone, the same at 0.93 for cells
/// 620 by 640): the plate, the badge (background, frame and the achievement's picture on it), the
/// title, the description, the reward beside a coin, and the round collect button in the badge's
/// corner, whose hit area lies above the item's own. The page styles every part by status.
/// </summary>
public static class AchievementItemTemplates
{
    /// <summary>Height of the tablet item; the phone's is 0.93 of it.</summary>
    public const int Height = 590;

    /// <summary>Registers both layouts.</summary>
    public static void Register()
    {
        TemplateCatalog.Register("Tovaro/UI/Widgets/" + nameof(Widgets.AchievementItemWisp), () => Build(nameof(Widgets.AchievementItemWisp), 1f));
        TemplateCatalog.Register("Tovaro/UI/Widgets/" + nameof(Widgets.AchievementItemIPhone), () => Build(nameof(Widgets.AchievementItemIPhone), 0.93f));
    }

    private static SceneObject Build(string name, float s)
    {
        var root = new SceneObject(name);
        root.AddComponent<Widget>().SetDimensions((int)(600 * s), (int)(Height * s));
        Parts.Tappable(root);
        root.AddComponent<UIDragScrollViewM2>();
        var item = root.AddComponent<AchievementItemWisp>();

        item.Plate = Parts.Sprite("Plate", root.Transform, Vector3.Zero, "AchievementsPage/PlateActive", 0, (int)(600 * s), (int)(590 * s));
        var badge = new Vector3(0f, 100f * s, 0f);
        item.Background = Parts.Sprite("Background", root.Transform, badge, "AchievementsPage/Badge0", 1);
        item.Background.Transform.LocalScale = new Vector3(0.95f * s, 0.95f * s, 1f);
        item.Frame = Parts.Sprite("Frame", root.Transform, badge, "AchievementsPage/FrameActive0", 2);
        item.Frame.Transform.LocalScale = item.Background.Transform.LocalScale;
        item.Icon = Parts.Sprite("Icon", item.Background.Transform, Vector3.Zero, "AchievementsPage/Coin", 3, 200, 200);

        item.Title = Parts.Text("Title", root.Transform, new Vector3(0f, -98f * s, 0f), "", (int)(48 * s), (int)(540 * s), (int)(64 * s), 4, Parts.Ink);
        item.Description = Parts.Text("Description", root.Transform, new Vector3(0f, -168f * s, 0f), "", (int)(34 * s), (int)(540 * s), (int)(80 * s), 4, Parts.Ink, maxLines: 2);
        Parts.Sprite("RewardCoin", root.Transform, new Vector3(-55f * s, -252f * s, 0f), "AchievementsPage/Coin", 4, (int)(66 * s), (int)(66 * s));
        item.Reward = Parts.Text("Reward", root.Transform, new Vector3(35f * s, -250f * s, 0f), "0", (int)(52 * s), (int)(130 * s), (int)(64 * s), 4, new Color(1f, 0.8f, 0.2f));
        item.Reward.Effect = LabelEffect.Outline;
        item.Reward.EffectColor = new Color(0.45f, 0.27f, 0.02f);

        var button = Parts.Child("GetButton", root.Transform, new Vector3(185f * s, 200f * s, 0f));
        Parts.Tappable(button, new Vector2(190f, 190f) * s);
        button.AddComponent<UIDragScrollViewM2>();
        item.GetButton = button;
        item.GetButtonImage = Parts.Sprite("GetButtonImage", button.Transform, Vector3.Zero, "AchievementsPage/GetButtonActive", 5, (int)(190 * s), (int)(190 * s));
        return root;
    }
}
