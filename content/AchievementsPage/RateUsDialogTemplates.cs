using System.Numerics;
using Tovaro.Content.Pages;
using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro.Content;

/// <summary>
/// The rate-us dialog at "Tovaro/UI/Widgets/" RateUsDialog (tablet) and RateUsDialogIPhone (phone):
/// five stars over the question and the message, a green rate button and a red close button in the
/// top corner, on a panel of its own above the page's list and shade. Its texts come from the code.
/// </summary>
public static class RateUsDialogTemplates
{
    /// <summary>Seconds the dialog takes to pop in and out.</summary>
    public const float TweenTime = 0.3f;

    /// <summary>Depth of the dialog's panel: above the list (2) and the shade (5).</summary>
    public const int PanelDepth = 6;

    /// <summary>Registers both layouts.</summary>
    public static void Register()
    {
        TemplateCatalog.Register("Tovaro/UI/Widgets/" + nameof(Widgets.RateUsDialog), () => Build(nameof(Widgets.RateUsDialog), 1f));
        TemplateCatalog.Register("Tovaro/UI/Widgets/" + nameof(Widgets.RateUsDialogIPhone), () => Build(nameof(Widgets.RateUsDialogIPhone), 0.86f));
    }

    private static SceneObject Build(string name, float s)
    {
        var root = new SceneObject(name);
        root.AddComponent<Panel>().Depth = PanelDepth;
        var plate = root.AddComponent<Sprite2D>();
        plate.Picture = Parts.Picture("AchievementsPage/DialogPanel");
        plate.SetDimensions((int)(1100 * s), (int)(720 * s));
        root.AddComponent<HitArea>();
        Parts.Sprite("Stars", root.Transform, new Vector3(0f, 235f * s, 0f), "AchievementsPage/RateStars", 1, (int)(560 * s), (int)(135 * s));
        var header = Parts.Text("Header", root.Transform, new Vector3(0f, 95f * s, 0f), "", (int)(76 * s), (int)(900 * s), (int)(110 * s), 1, Parts.Ink);
        var message = Parts.Text("Message", root.Transform, new Vector3(0f, -40f * s, 0f), "", (int)(50 * s), (int)(940 * s), (int)(150 * s), 1, Parts.Ink, maxLines: 2);
        var rate = Parts.Sprite("RateUsButton", root.Transform, new Vector3(0f, -225f * s, 0f), "AchievementsPage/RateButton", 1, (int)(460 * s), (int)(150 * s));
        Parts.Tappable(rate.SceneObject);
        rate.SceneObject.AddComponent<RegularButtonEffect>();
        var label = Parts.Text("ButtonLabel", rate.Transform, new Vector3(0f, 8f * s, 0f), "", (int)(66 * s), (int)(400 * s), (int)(100 * s), 2, Color.White);
        label.Effect = LabelEffect.Shadow;
        label.EffectColor = new Color(0.1f, 0.4f, 0.15f, 0.6f);
        var close = Parts.Sprite("CloseButton", root.Transform, new Vector3(500f * s, 305f * s, 0f), "AchievementsPage/CloseButton", 2, (int)(150 * s), (int)(150 * s));
        Parts.Tappable(close.SceneObject);

        var dialog = root.AddComponent<RateUsDialog>();
        dialog.TweenTime = TweenTime;
        dialog.CloseButton = close.SceneObject;
        dialog.RateUsButton = rate.SceneObject;
        dialog.Header = header;
        dialog.Message = message;
        dialog.ButtonLabel = label;
        return root;
    }
}
