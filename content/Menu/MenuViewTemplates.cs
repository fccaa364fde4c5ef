/*
 * Builds the menu's object tree in code for two screen shapes and hands the live parts to a
 * MenuView2 component on the root. Register stores the two builders in the template catalog, and
 * each builder runs the same path: Root makes the sized root and the view, Pager fills in the
 * scroll view and the four pins, and Tabs fills in the buttons, icons and badge. The two differ
 * just in where the pager and tab plate are anchored, how the grid runs and the sizes passed down.
 * The view's fields are the shared state, so a part added here reaches the menu's logic once it is
 * assigned to one of them.
 */
using System.Numerics;
using Tovaro.UI;
using Wisp;
using Zelk;
using static Tovaro.Content.Menu.MenuParts;

namespace Tovaro.Content.Menu;

/// <summary>
/// The menu view's two screen templates. Tablet ("MenuView2", 2048 x 1536): the pages above a
/// tab bar 240 units high along the bottom. Phone ("MenuViewIPhone", 2208 x 1242): the pages on
/// the left 1878 units, the four tabs in a column in the 330 units on the right. Both: a backdrop,
/// a horizontal pager of four page cells (lessons, games, achievements, settings) that follow the
/// pager's size, each cell draggable so a swipe anywhere on a page flips pages.
/// </summary>
public static class MenuViewTemplates
{
    /// <summary>The folder of the screen templates.</summary>
    public const string Folder = "Tovaro/UI/Views/";

    /// <summary>Height of the tablet's tab bar.</summary>
    public const int TabletBarHeight = 240;

    /// <summary>Width of the phone's tab column.</summary>
    public const int PhoneColumnWidth = 330;

    /// <summary>Registers both templates; call once at start-up.</summary>
    public static void Register()
    {
        // The key is the folder plus the type's name, here "Tovaro/UI/Views/MenuView2", so
        // renaming the view type or moving the folder changes the key a lookup must use.
        TemplateCatalog.Register(Folder + nameof(Views.MenuView2), BuildTablet);
        TemplateCatalog.Register(Folder + nameof(Views.MenuViewIPhone), BuildPhone);
    }

    private static SceneObject BuildTablet()
    {
        // The root's size is a starting size; the anchors below are relative to the root, so the
        // pager and the plate follow it when it is resized.
        var (root, view) = Root(nameof(Views.MenuView2), 2048, 1536);
        var pager = Pager(view, root.Transform, 2048, 1536 - TabletBarHeight);
        // Left, right and top sit on the root's edges while the bottom sits 240 units up, which
        // leaves 1536 - 240 = 1296 units for the pages, the same height the pager was given.
        Anchor(pager.Panel, root.Transform, (0f, 0), (0f, TabletBarHeight), (1f, 0), (1f, 0));

        var layer = Child<Panel>("TabBar", root.Transform);
        layer.Depth = 10;
        var plate = Plate("TabBarPlate", layer.Transform, "TabBar", 0);
        // The plate is inset 16 units at the sides and runs from 8 to 232 units above the bottom
        // edge, so it is 224 high, matching the cell height below.
        Anchor(plate, root.Transform, (0f, 16), (0f, 8), (1f, -16), (0f, TabletBarHeight - 8));
        // Four cells of 512 fill 2048, and the first cell's centre lies one and a half cells left
        // of the middle: -1.5 * 512 = -768, then -256, 256 and 768. Changing the cell width or the
        // number of tabs means changing this start too.
        var grid = Child<Grid>("TabGrid", plate.Transform, new Vector3(-768f, 0f, 0f));
        grid.Arrangement = GridArrangement.Horizontal;
        grid.CellWidth = 512f;
        grid.CellHeight = 224f;
        var follower = grid.SceneObject.AddComponent<TabBarSizeFollowerGrid>();
        follower.Target = root.GetComponent<Widget>();
        Tabs(view, grid.Transform, cellWidth: 512, cellHeight: 224, iconSize: 150, labelSize: 46);
        return root;
    }

    /// <summary>
    /// Uses the same MenuView2 component as the tablet under another template name, so code that
    /// drives the view needs no separate phone case for these fields.
    /// </summary>
    private static SceneObject BuildPhone()
    {
        var (root, view) = Root(nameof(Views.MenuViewIPhone), 2208, 1242);
        var pager = Pager(view, root.Transform, 2208 - PhoneColumnWidth, 1242);
        // The right side stops 330 units short of the root's right edge, leaving 2208 - 330 = 1878
        // units for the pages.
        Anchor(pager.Panel, root.Transform, (0f, 0), (0f, 0), (1f, -PhoneColumnWidth), (1f, 0));

        var layer = Child<Panel>("TabBar", root.Transform);
        layer.Depth = 10;
        var plate = Plate("TabBarPlate", layer.Transform, "TabBar", 0);
        // Both sides hang on the right edge, at -322 and -8, so the column keeps its width of 314
        // units, equal to the cell width below, however wide the screen is.
        Anchor(plate, root.Transform, (1f, 8 - PhoneColumnWidth), (0f, 8), (1f, -8), (1f, -8));
        const int cell = 306;
        // Four cells of 306 take 1224 of the plate's 1226 units. The first centre is 1.5 * 306 =
        // 459 above the middle, followed by 153, -153 and -459; the hit areas are 6 units lower
        // than the cells, so neighbouring tabs don't touch.
        var grid = Child<Grid>("TabGrid", plate.Transform, new Vector3(0f, 1.5f * cell, 0f));
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellWidth = PhoneColumnWidth - 16;
        grid.CellHeight = cell;
        Tabs(view, grid.Transform, cellWidth: PhoneColumnWidth - 16, cellHeight: cell - 6, iconSize: 150, labelSize: 40);
        return root;
    }

    /// <summary>
    /// Makes what both layouts share and returns the view still lacking its pager and tab fields;
    /// Pager and Tabs must both run on it before the template is complete.
    /// </summary>
    private static (SceneObject Root, MenuView2 View) Root(string name, int width, int height)
    {
        var root = new SceneObject(name);
        var widget = root.AddComponent<Widget>();
        widget.SetDimensions(width, height);
        var view = root.AddComponent<MenuView2>();
        var content = Child("Content", root.Transform);
        view.FContent = content.Transform;
        // Twice as wide as high, centred: any screen up to 2:1 is covered without stretching it.
        Sprite("Backdrop", content.Transform, Vector3.Zero, "Backdrop", 2 * height, height, 0);
        view.Slider = Child("Slider", root.Transform);
        view.Slider.SetActive(false);
        return (root, view);
    }

    /// <summary>
    /// Returns the scroll view so that the caller can anchor its panel, since just the caller knows
    /// which edge the tabs occupy. Width and height are used for the clip region, the grid cells
    /// and the pins alike; if they differed, a page would be cut off or its neighbour would show.
    /// </summary>
    private static ScrollView Pager(MenuView2 view, Transform parent, int width, int height)
    {
        var panel = Child<Panel>("PageScrollView", parent);
        // The tab bar's panel has depth 10, so the tabs draw over the pages.
        panel.Depth = 1;
        panel.Clipping = Clipping.Clip;
        panel.BaseClipRegion = new Vector4(0f, 0f, width, height);
        var scroll = panel.SceneObject.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Horizontal;
        scroll.WheelStep = 0f;
        view.PageScrollView = scroll;

        // The order in which the pins are created below is the order of the pages, so swapping two
        // calls swaps two pages.
        var grid = Child<Grid>("PagesGrid", panel.Transform);
        grid.Arrangement = GridArrangement.Horizontal;
        grid.CellWidth = width;
        grid.CellHeight = height;
        view.PagesGrid = grid;
        view.CenterOnChild = grid.SceneObject.AddComponent<CenterOnChild>();
        grid.SceneObject.AddComponent<SizeFollowerGrid>();

        // Pins in pager order; each is a page-sized rect the page view anchors to, and a drag surface.
        view.LessonsPin = Pin("LessonsPin", grid.Transform, width, height);
        view.GamesPin = Pin("GamesPin", grid.Transform, width, height);
        view.AchievementsPin = Pin("AchievementsPin", grid.Transform, width, height);
        view.SettingsPin = Pin("SettingsPin", grid.Transform, width, height);
        return scroll;
    }

    private static Transform Pin(string name, Transform grid, int width, int height)
    {
        var widget = Child<Widget>(name, grid);
        widget.SetDimensions(width, height);
        widget.SceneObject.AddComponent<SizeFollowerWidget>();
        widget.SceneObject.AddComponent<HitArea>();
        widget.SceneObject.AddComponent<UIDragScrollViewM2>();
        return widget.Transform;
    }

    /// <summary>
    /// Creates the tabs in the same order as the pages. Within the tab panel the depths stack as
    /// plate 0, bulb 1, icons 2, labels 3, badge 5 and count 6, and a new part has to fit into that
    /// order.
    /// </summary>
    private static void Tabs(MenuView2 view, Transform grid, int cellWidth, int cellHeight, int iconSize, int labelSize)
    {
        var lessons = Tab("LessonsButton", grid, cellWidth, cellHeight);
        view.LessonsButton = lessons;
        view.LessonIcon = Icon("LessonIcon", lessons, "TabLessons", iconSize).Transform;
        TabLabel("LessonsLabel", lessons, cellWidth, cellHeight, labelSize);

        var games = Tab("GamesButton", grid, cellWidth, cellHeight);
        view.GamesButton = games;
        // Made at twice the icon's size and then scaled by 0.3, so a 150-unit icon gets a 300-unit
        // picture shown at 90 units, behind the icon and hidden until the object is switched on.
        var bulb = Sprite("GamesBulb", games.Transform, new Vector3(0f, IconY(cellHeight), 0f), "Flash", iconSize * 2, iconSize * 2, 1);
        bulb.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        bulb.SceneObject.SetActive(false);
        view.GamesBulb = bulb;
        view.GamesIcon = Icon("GamesIcon", games, "TabGames", iconSize).Transform;
        TabLabel("GamesLabel", games, cellWidth, cellHeight, labelSize);

        var achievements = Tab("AchievementsButton", grid, cellWidth, cellHeight);
        view.AchievementsButton = achievements;
        view.AchievementIcon = Icon("AchievementIcon", achievements, "TabAchievements", iconSize).Transform;
        view.AchievementButtonLabel = TabLabel("AchievementsLabel", achievements, cellWidth, cellHeight, labelSize);
        // Sits at the icon's upper right: for a 150-unit icon that is 75 right and 60 up from the
        // icon's centre. The count is its child, so switching the badge off hides both.
        var badge = Sprite("AchievementBadge", achievements.Transform, new Vector3(iconSize * 0.5f, IconY(cellHeight) + (iconSize * 0.4f), 0f), "Badge", 84, 84, 5);
        var count = Text("AchievementsCount", badge.Transform, new Vector3(0f, 2f, 0f), 46, 64, 56, 6);
        // Text has already applied the menu's ink, so white must be set afterwards.
        count.Color = Color.White;
        count.Text = "0";
        view.AchievementsCount = count;
        view.AchievementBadge = badge.SceneObject;
        badge.SceneObject.SetActive(false);

        var settings = Tab("SettingsButton", grid, cellWidth, cellHeight);
        view.SettingsButton = settings;
        view.SettingsIcon = Icon("SettingsIcon", settings, "TabSettings", iconSize).Transform;
        TabLabel("SettingsLabel", settings, cellWidth, cellHeight, labelSize);
    }

    /// <summary>
    /// Lifts the icon above the cell's centre to make room for the label: 26.88 units in a 224-high
    /// cell, 36 in a 300-high one.
    /// </summary>
    private static float IconY(int cellHeight) => cellHeight * 0.12f;

    /// <summary>
    /// Icon reads the cell height back from this hit area, so a tab without one would fail there
    /// with a null reference.
    /// </summary>
    private static SceneObject Tab(string name, Transform grid, int cellWidth, int cellHeight)
    {
        var tab = Child(name, grid);
        var area = tab.AddComponent<HitArea>();
        area.Size = new Vector3(cellWidth, cellHeight, 0f);
        tab.AddComponent<ClickListener>();
        return tab;
    }

    private static Sprite2D Icon(string name, SceneObject tab, string picture, int size) =>
        Sprite(name, tab.Transform, new Vector3(0f, IconY((int)tab.GetComponent<HitArea>()!.Size.Y), 0f), picture, size, size, 2);

    /// <summary>
    /// Places the label relative to the cell's bottom edge by its font size: at height 224 and size
    /// 46 the centre is -112 + 41.4 = -70.6. The box is 16 units higher than the font and 24
    /// narrower than the cell, and longer text shrinks to fit.
    /// </summary>
    private static Label TabLabel(string name, SceneObject tab, int cellWidth, int cellHeight, int size) =>
        Text(name, tab.Transform, new Vector3(0f, (-cellHeight * 0.5f) + (size * 0.9f), 0f), size, cellWidth - 24, size + 16, 3);
}
