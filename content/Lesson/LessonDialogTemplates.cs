/*
 * Registers builders with the template catalog under widget names, so an object tree is put
 * together only when a registered delegate runs. Each builder takes its sizes from a LessonLayout,
 * creates a parentless root, hangs the parts below it and stores those the dialog or entry
 * component needs in that component's properties. The class keeps no state of its own, so the
 * layout passed in decides the proportions.
 */
using System.Numerics;
using Tovaro.UI;
using Wisp;
using Zelk;
using static Tovaro.Content.Lesson.UiParts;

namespace Tovaro.Content.Lesson;

/// <summary>
/// The lesson's dialog and entry templates in Tovaro/UI/Widgets: the lesson-complete dialog for
/// both layouts and the hint panel's entry (one for both layouts, sized for the tablet's pages and
/// scaled on the phone's).
/// </summary>
internal static class LessonDialogTemplates
{
    /// <summary>Folder of the dialog and entry templates.</summary>
    public const string WidgetsFolder = "Tovaro/UI/Widgets/";

    /// <summary>Registers the three templates.</summary>
    public static void Register()
    {
        TemplateCatalog.Register(WidgetsFolder + Widgets.LessonCompleteMessageBoxWisp, () => BuildComplete(LessonLayout.Tablet));
        TemplateCatalog.Register(WidgetsFolder + Widgets.LessonCompleteMessageBoxIPhoneWisp, () => BuildComplete(LessonLayout.Phone));
        // Stays on the tablet layout for the phone too: HintBookTemplate gives its grid
        // tablet-sized cells and scales the whole column, on the phone by 152 / 180, about 0.84.
        // An entry built from the phone's sizes would be shrunk twice.
        TemplateCatalog.Register(WidgetsFolder + Widgets.HelpItemWisp, () => BuildEntry(LessonLayout.Tablet));
    }

    internal static SceneObject BuildComplete(LessonLayout l)
    {
        var tile = LessonPictures.Tile();
        var panel = Sprite("LessonCompleteMessageBox", null!, Vector3.Zero, l.DialogWidth, l.DialogHeight, 0, tile, new Color(1f, 0.95f, 0.72f), sliced: true);
        var obj = panel.SceneObject;
        Layer(obj, LessonLayers.CompleteDialog);
        var box = obj.AddComponent<LessonCompleteMessageBox>();
        box.TweenTime = 0.35f;
        // Twice the layout's size because it is centred on the dialog, not the screen: on the
        // tablet it is 3072 high and still covers the 1536 of the screen with the dialog up to 768
        // off centre.
        box.MessageBox = TapCatcher("CompleteTapTarget", obj.Transform, l.MinWidth * 2, l.Height * 2, 0);
        int w = l.DialogWidth - 120;
        box.Header = Text("Header", obj.Transform, new Vector3(0f, l.DialogHeight * 0.32f, 0f), w, l.DialogHeight / 5, 2, l.DialogHeight / 8, new Color(0.8f, 0.35f, 0f));
        box.Message = Text("Message", obj.Transform, new Vector3(0f, -l.DialogHeight * 0.02f, 0f), w, l.DialogHeight * 2 / 5, 2, l.DialogHeight / 13, UiParts.Ink, maxLines: 3);
        int icon = l.DialogHeight / 4;
        Sprite("Coin", obj.Transform, new Vector3(-icon * 0.7f, -l.DialogHeight * 0.33f, 0f), icon, icon, 2, LessonPictures.Baked("Coin"), Color.White);
        Sprite("Yes", obj.Transform, new Vector3(icon * 0.7f, -l.DialogHeight * 0.33f, 0f), icon, icon, 2, LessonPictures.Baked("Yes"), Color.White);
        // The stars overhang the top corners: a tablet icon is 780 / 4 = 195 wide, so a centre 50
        // inside the edge leaves 47.5 outside.
        Sprite("StarLeft", obj.Transform, new Vector3(-l.DialogWidth / 2f + 50f, l.DialogHeight / 2f - 30f, 0f), icon, icon, 3, LessonPictures.Baked("Star"), Color.White);
        Sprite("StarRight", obj.Transform, new Vector3(l.DialogWidth / 2f - 50f, l.DialogHeight / 2f - 30f, 0f), icon, icon, 3, LessonPictures.Baked("Star"), Color.White);
        return obj;
    }

    internal static SceneObject BuildEntry(LessonLayout l)
    {
        var root = Obj("HelpItemWisp", null);
        var widget = root.AddComponent<Widget>();
        // Ten units less than the grid cell's height, which keeps neighbouring entries apart.
        widget.SetDimensions(l.EntryWidth, l.EntryHeight - 10);
        widget.Depth = 3;
        var entry = root.AddComponent<HelpItemWisp>();
        int picture = l.EntryHeight - 24;
        float left = -l.EntryWidth / 2f;
        entry.Image = Sprite("Image", root.Transform, new Vector3(left + (picture / 2f) + 10f, 0f, 0f), picture, picture, 4, null, Color.White);
        int textWidth = l.EntryWidth - picture - 40;
        // Centre of the text box. On the tablet the picture spans -360 to -204 and the 544-wide
        // text -184 to 360, leaving 20 between them and 10 at the right edge.
        float textX = left + picture + 30f + (textWidth / 2f);
        var english = Text("EnglishText", root.Transform, new Vector3(textX, l.EntryHeight * 0.16f, 0f), textWidth, l.EnglishFont + 10, 4, l.EnglishFont, UiParts.Ink);
        english.Alignment = TextAlignment.Left;
        entry.EnglishText = english;
        var native = Text("NativeText", root.Transform, new Vector3(textX, -l.EntryHeight * 0.2f, 0f), textWidth, l.NativeFont + 10, 4, l.NativeFont, new Color(0.4f, 0.45f, 0.6f));
        native.Alignment = TextAlignment.Left;
        entry.NativeText = native;
        return root;
    }
}
