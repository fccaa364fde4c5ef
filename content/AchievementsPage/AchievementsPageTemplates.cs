using System.Numerics;
using Tovaro.Content.Pages;
using Tovaro.Content.Shop;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Rendering;

namespace Tovaro.Content;

/// <summary>
/// The achievements page at "Tovaro/UI/Views/" AchievementsPage (tablet, a page 1296 units high
/// above the tab bar, rows 650 apart) and AchievementsPageIPhone (phone, 1242 high beside the tab
/// column, rows 640 apart): the coin counter at the top, below it the list, a clipping scroll view
/// whose grid lays the items out three to a row, and the shade and the parental gate above both.
/// The page's own rate button sits in the top corner; the page hides it as it wakes.
/// </summary>
public static class AchievementsPageTemplates
{
    /// <summary>Depth of the list's clipping panel, above the pager it sits in.</summary>
    public const int ListDepth = 2;

    /// <summary>Depth of the shade's panel, above the list.</summary>
    public const int ShadeDepth = 5;

    /// <summary>Depth of the parental gate's panel, above the rate-us dialog.</summary>
    public const int GateDepth = 7;

    /// <summary>Registers both layouts.</summary>
    public static void Register()
    {
        TemplateCatalog.Register("Tovaro/UI/Views/" + nameof(Views.AchievementsPage), () => Build(nameof(Views.AchievementsPage), Layouts.IPad, 2048, 1296, 680f, 650f));
        TemplateCatalog.Register("Tovaro/UI/Views/" + nameof(Views.AchievementsPageIPhone), () => Build(nameof(Views.AchievementsPageIPhone), Layouts.IPhone, 1878, 1242, 620f, 640f));
    }

    private static SceneObject Build(string name, Layouts layout, int width, int height, float cell, float row)
    {
        var root = new SceneObject(name);
        root.AddComponent<Widget>().SetDimensions(width, height);
        var view = root.AddComponent<AchievementsPageView>();
        float s = layout == Layouts.IPhone ? 0.93f : 1f;

        // The counter.
        float top = (height / 2f) - (88f * s);
        var panel = Parts.Sprite("CoinsPanel", root.Transform, new Vector3(0f, top, 0f), "AchievementsPage/CoinsPanel", 1, (int)(420 * s), (int)(150 * s));
        view.CoinsImg = Parts.Sprite("CoinsImg", panel.Transform, new Vector3(-125f * s, 4f * s, 0f), "AchievementsPage/Coin", 2, (int)(110 * s), (int)(110 * s));
        view.CoinsText = Parts.Text("CoinsText", panel.Transform, new Vector3(45f * s, 4f * s, 0f), "0", (int)(76 * s), (int)(230 * s), (int)(100 * s), 2, Parts.Ink);

        // The page's own rate button, in the top corner.
        var rate = Parts.Sprite("RateUsButton", root.Transform, new Vector3((width / 2f) - (240f * s), top, 0f), "AchievementsPage/RateButton", 1, (int)(360 * s), (int)(120 * s));
        Parts.Tappable(rate.SceneObject);
        rate.SceneObject.AddComponent<RegularButtonEffect>();
        Parts.Text("RateUsButtonLabel", rate.Transform, new Vector3(0f, 6f * s, 0f), "Rate", (int)(56 * s), (int)(320 * s), (int)(90 * s), 2, Color.White);
        view.RateUsButton = rate.SceneObject;

        // The list, from below the counter to the page's foot.
        float listTop = top - (85f * s);
        float listBottom = -height / 2f;
        var list = Parts.Child("ScrollView", root.Transform, Vector3.Zero).AddComponent<Panel>();
        list.Depth = ListDepth;
        list.Clipping = Clipping.Clip;
        list.BaseClipRegion = new Vector4(0f, (listTop + listBottom) / 2f, 8000f, listTop - listBottom);
        var scroll = list.SceneObject.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        view.ScrollView = scroll;
        // The first row's top meets the window's, where the list's bounds keep it after a drag.
        var grid = Parts.Child("Grid", list.Transform, new Vector3(-cell, listTop - (AchievementItemTemplates.Height * s / 2f), 0f)).AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Horizontal;
        grid.MaxPerLine = 3;
        grid.CellWidth = cell;
        grid.CellHeight = row;
        grid.Pivot = Pivot.TopLeft;
        view.Grid = grid;

        var shade = Parts.Shade(root.Transform, 8000, height + 400);
        shade.AddComponent<Panel>().Depth = ShadeDepth;
        view.ShadowEffect = shade;

        var gateHolder = Parts.Child("ParentalGateHolder", root.Transform, Vector3.Zero);
        gateHolder.AddComponent<Panel>().Depth = GateDepth;
        view.ParentalGate = ParentalGateTemplate.Build(gateHolder.Transform, root.Transform, layout, isShop: false, depth: 0);
        view.ParentalGate.SceneObject.SetActive(false);

        view.FramesActive = Pictures("AchievementsPage/FrameActive");
        view.FramesGray = Pictures("AchievementsPage/FrameGray");
        view.Backgrounds = Pictures("AchievementsPage/Badge");
        view.PlateActive = Parts.Picture("AchievementsPage/PlateActive");
        view.PlateGray = Parts.Picture("AchievementsPage/PlateGray");
        view.GetButtonActive = Parts.Picture("AchievementsPage/GetButtonActive");
        view.GetButtonGray = Parts.Picture("AchievementsPage/GetButtonGray");
        return root;
    }

    private static Picture[] Pictures(string prefix)
    {
        var pictures = new Picture[5];
        for (int k = 0; k < pictures.Length; k++)
        {
            pictures[k] = Parts.Picture(prefix + k)!;
        }

        return pictures;
    }
}
