using System.Numerics;
using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro.Content.LessonsScreen;

/// <summary>
/// The lessons page's dialogs at "Tovaro/UI/Widgets/": the lesson-not-reached dialog and the
/// special-offer dialog, each for the tablet and (smaller) for the phone. A dialog is a cream
/// panel with its picture standing on the top edge, a heading, a body of up to three lines and a
/// green OK button; a tap anywhere on the panel closes it.
/// </summary>
public static class LessonsPageDialogTemplates
{
    /// <summary>The folder of the dialog templates.</summary>
    public const string Folder = "Tovaro/UI/Widgets/";

    /// <summary>Seconds the dialogs take to pop in and out.</summary>
    public const float TweenTime = 0.3f;

    private const float PhoneScale = 0.85f;

    private static readonly Color PanelColor = new(1f, 0.97f, 0.89f);
    private static readonly Color HeaderInk = new(0.84f, 0.3f, 0.2f);

    /// <summary>Registers the four dialogs.</summary>
    public static void Register()
    {
        Add<LessonNotReachedMessageBox>(Widgets.LessonNotReachedMessageBox, 1f, "Lock");
        Add<LessonNotReachedMessageBox>(Widgets.LessonNotReachedMessageBoxIPhone, PhoneScale, "Lock");
        Add<SpecialOfferMessageBox>(Widgets.SpecialOfferMessageBox, 1f, "Gift");
        Add<SpecialOfferMessageBox>(Widgets.SpecialOfferMessageBoxIPhone, PhoneScale, "Gift");
    }

    private static void Add<T>(Widgets member, float scale, string picture)
        where T : Vestra.Wisp.ScalableMessageBox, new() =>
        TemplateCatalog.Register(Folder + member, () => Build<T>(member.ToString(), scale, picture));

    /// <summary>Builds one dialog at <paramref name="scale"/> of the tablet's size; runs inside the engine's template building.</summary>
    internal static SceneObject Build<T>(string name, float scale, string picture)
        where T : Vestra.Wisp.ScalableMessageBox, new()
    {
        float s = scale;
        var root = new SceneObject(name);
        root.AddComponent<Panel>().Depth = LessonsPageTemplates.DialogDepth;
        var panel = root.AddComponent<Sprite2D>();
        panel.Picture = LessonsPageArt.Own("DialogPanel");
        panel.Kind = SpriteKind.Sliced;
        panel.Border = new Vector4(LessonsPageArt.PanelBorder);
        panel.Color = PanelColor;
        panel.SetDimensions((int)(1120 * s), (int)(660 * s));
        root.AddComponent<HitArea>();
        root.AddComponent<ClickListener>();

        var icon = PageParts.Sprite("Icon", root.Transform, new Vector2(0f, 330f) * s, LessonsPageArt.Own(picture), 230f * s, depth: 1);
        var header = PageParts.Text("Header", root.Transform, new Vector2(0f, 150f) * s, "", 66f * s, 1000f * s, 90f * s, 1, HeaderInk, depth: 1);
        var message = PageParts.Text("Message", root.Transform, new Vector2(0f, -20f) * s, "", 50f * s, 980f * s, 220f * s, 3, PageParts.Ink, depth: 1);
        PageParts.Sprite("OkButton", root.Transform, new Vector2(0f, -230f) * s, LessonsPageArt.Own("OkButton"), 300f * s, depth: 1);

        var box = root.AddComponent<T>();
        box.MessageBox = root;
        box.TweenTime = TweenTime;
        switch (box)
        {
            case LessonNotReachedMessageBox notReached:
                notReached.Icon = icon;
                notReached.Header = header;
                notReached.Message = message;
                break;
            case SpecialOfferMessageBox offer:
                offer.Header = header;
                offer.Message = message;
                break;
        }

        return root;
    }
}
