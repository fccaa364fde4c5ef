using System.Numerics;
using Tovaro.Content.Pages;
using Tovaro.UI;
using Zelk;
using Zelk.Rendering;
using Zelk.UI;

namespace Tovaro.Content;

/// <summary>
/// The not-enough-coins dialogs: the games page's toolkit boxes at "Tovaro/UI/Widgets/"
/// NotEnoughMoneyMessageBox (tablet) and NotEnoughMoneyMessageBoxIPhone (phone), and
/// <see cref="BuildEngineBox"/>, the engine-UI box each mini-game puts in its own scene. The whole
/// box is the tap target; its OK button shows where to tap. Texts come from the box's code.
/// </summary>
public static class NotEnoughMoneyTemplates
{
    /// <summary>Seconds the boxes take to pop in and out.</summary>
    public const float TweenTime = 0.3f;

    /// <summary>Registers both toolkit boxes.</summary>
    public static void Register()
    {
        TemplateCatalog.Register("Tovaro/UI/Widgets/" + nameof(Widgets.NotEnoughMoneyMessageBox), () => BuildToolkitBox(1.0f));
        TemplateCatalog.Register("Tovaro/UI/Widgets/" + nameof(Widgets.NotEnoughMoneyMessageBoxIPhone), () => BuildToolkitBox(0.86f));
    }

    private static SceneObject BuildToolkitBox(float scale)
    {
        int d = Parts.DialogDepth;
        var root = new SceneObject(nameof(NotEnoughMoneyMessageBox));
        var panel = root.AddComponent<Wisp.Sprite2D>();
        panel.Picture = Parts.Picture("AchievementsPage/DialogPanel");
        panel.SetDimensions((int)(1100 * scale), (int)(720 * scale));
        panel.Depth = d;
        Parts.Tappable(root);
        Parts.Sprite("Coin", root.Transform, new Vector3(0f, 250f * scale, 0f), "AchievementsPage/Coin", d + 1, (int)(150 * scale), (int)(150 * scale));
        var header = Parts.Text("Header", root.Transform, new Vector3(0f, 120f * scale, 0f), "Not enough coins", (int)(80 * scale), (int)(960 * scale), (int)(110 * scale), d + 1, Parts.Ink);
        var message = Parts.Text("Message", root.Transform, new Vector3(0f, -50f * scale, 0f), "", (int)(52 * scale), (int)(940 * scale), (int)(200 * scale), d + 1, Parts.Ink, maxLines: 3);
        var ok = Parts.Sprite("OkButton", root.Transform, new Vector3(0f, -235f * scale, 0f), "AchievementsPage/OkButton", d + 1, (int)(300 * scale), (int)(125 * scale));
        var okText = Parts.Text("OkText", ok.Transform, new Vector3(0f, 6f * scale, 0f), "OK", (int)(64 * scale), (int)(240 * scale), (int)(90 * scale), d + 2, Color.White);
        okText.Effect = Wisp.LabelEffect.Shadow;
        okText.EffectColor = new Color(0.1f, 0.4f, 0.15f, 0.6f);

        var box = root.AddComponent<NotEnoughMoneyMessageBox>();
        box.MessageBox = root;
        box.TweenTime = TweenTime;
        box.Header = header;
        box.Message = message;
        return root;
    }

    /// <summary>
    /// Builds a mini-game's engine-UI not-enough-coins box under <paramref name="canvasParent"/> (a
    /// canvas or an object in one), centred, 760 by 500 canvas units at <paramref name="scale"/> 1,
    /// inactive until shown. The box's own object carries the button that takes the tap.
    /// </summary>
    public static NotEnoughMoneyZelkUI BuildEngineBox(Transform canvasParent, float scale = 1f)
    {
        var obj = EngineChild(nameof(NotEnoughMoneyZelkUI), canvasParent, Vector2.Zero, new Vector2(760f, 500f) * scale);
        var image = obj.AddComponent<Image>();
        image.Picture = Parts.Picture("AchievementsPage/DialogPanel");
        obj.AddComponent<Button>();
        EngineImage("Coin", obj.Transform, new Vector2(0f, 170f) * scale, new Vector2(100f, 100f) * scale, "AchievementsPage/Coin");
        var header = EngineText("Header", obj.Transform, new Vector2(0f, 80f) * scale, new Vector2(680f, 80f) * scale, (int)(54 * scale));
        var message = EngineText("Message", obj.Transform, new Vector2(0f, -35f) * scale, new Vector2(660f, 140f) * scale, (int)(36 * scale));
        var ok = EngineImage("OkButton", obj.Transform, new Vector2(0f, -165f) * scale, new Vector2(210f, 88f) * scale, "AchievementsPage/OkButton");
        var okText = EngineText("OkText", ok.Transform, new Vector2(0f, 4f) * scale, new Vector2(200f, 80f) * scale, (int)(44 * scale));
        okText.Text = "OK";
        okText.Color = Color.White;

        // Inactive before the box is added, so that it first wakes (and fills its texts) when shown.
        obj.SetActive(false);
        var box = obj.AddComponent<NotEnoughMoneyZelkUI>();
        box.TweenTime = TweenTime;
        box.Header = header;
        box.Message = message;
        return box;
    }

    private static SceneObject EngineChild(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        obj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), position, size);
        return obj;
    }

    private static Image EngineImage(string name, Transform parent, Vector2 position, Vector2 size, string picture)
    {
        var image = EngineChild(name, parent, position, size).AddComponent<Image>();
        image.Picture = Parts.Picture(picture);
        image.RaycastTarget = false;
        return image;
    }

    private static TextElement EngineText(string name, Transform parent, Vector2 position, Vector2 size, int fontSize)
    {
        var text = EngineChild(name, parent, position, size).AddComponent<TextElement>();
        text.FontSize = fontSize;
        text.BestFit = true;
        text.MaxSize = fontSize;
        text.MinSize = Math.Max(10, fontSize / 3);
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Parts.Ink;
        text.RaycastTarget = false;
        return text;
    }
}
