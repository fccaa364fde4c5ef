using System.Numerics;
using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro.Content.LessonsScreen;

/// <summary>
/// The lessons page's screen templates, "Tovaro/UI/Views/LessonsPage" (tablet) and
/// "Tovaro/UI/Views/LessonsPageIPhone" (phone): the header and the offer banner at the top, below
/// them a clipped, vertically scrolling grid of the thirty books in three columns, and over
/// everything a shade that darkens the page (and takes its taps) while a dialog is up.
/// </summary>
public static class LessonsPageTemplates
{
    /// <summary>The folder of the screen templates.</summary>
    public const string Folder = "Tovaro/UI/Views/";

    /// <summary>Drawing order of the book list's panel; the page's widgets outside it draw in the page's own layer.</summary>
    public const int ListDepth = 10;

    /// <summary>Drawing order of the shade's panel, above the books.</summary>
    public const int ShadeDepth = 20;

    /// <summary>Drawing order of the dialogs' panels, above the shade.</summary>
    public const int DialogDepth = 21;

    /// <summary>The tablet page: 2048 by 1296 units as designed (the menu's pin gives the real size).</summary>
    public static readonly PageLayout Tablet = new(new Vector2(2048f, 1296f), BookScale: 1.1f, CellHeight: 650, FirstCell: 680, HeaderWidth: 1150f, HeaderTop: 14, HeaderBand: 280);

    /// <summary>The phone page: 1878 by 1242 units as designed.</summary>
    public static readonly PageLayout Phone = new(new Vector2(1878f, 1242f), BookScale: 0.92f, CellHeight: 550, FirstCell: 640, HeaderWidth: 900f, HeaderTop: 8, HeaderBand: 214);

    // The book as drawn at scale 1: the canvas of the cover and page pictures.
    private const float BookWidth = 460f;
    private const float BookHeight = 540f;
    private const int TopPad = 10;
    private const int BottomPad = 60;

    private static readonly Color NumberInk = new(0.43f, 0.24f, 0f);
    private static readonly Color BannerInk = Color.White;

    /// <summary>Registers both templates and the page's dialogs; call once at start-up.</summary>
    public static void Register()
    {
        TemplateCatalog.Register(Folder + nameof(Views.LessonsPage), () => Build(nameof(Views.LessonsPage), Tablet));
        TemplateCatalog.Register(Folder + nameof(Views.LessonsPageIPhone), () => Build(nameof(Views.LessonsPageIPhone), Phone));
        LessonsPageDialogTemplates.Register();
    }

    /// <summary>Builds the page in <paramref name="layout"/>; runs inside the engine's template building.</summary>
    internal static SceneObject Build(string name, PageLayout layout)
    {
        var root = new SceneObject(name);
        var widget = root.AddComponent<Widget>();
        widget.SetDimensions((int)layout.Size.X, (int)layout.Size.Y);
        var view = root.AddComponent<LessonsPageView>();
        view.Widget = widget;

        view.RegularHeader = Header("RegularHeader", root.Transform, "Header", layout).SceneObject;
        var banner = Header("SpecialOfferHeader", root.Transform, "OfferBanner", layout);
        var control = banner.SceneObject.AddComponent<SpecialOfferControl>();
        float bw = banner.Width;
        control.Message = PageParts.Text("Message", banner.Transform, new Vector2(bw * 0.06f, bw * 0.035f), "", bw * 0.04f, bw * 0.56f, bw * 0.05f, 1, BannerInk, 2);
        control.TimeLeftText = PageParts.Text("TimeLeftText", banner.Transform, new Vector2(bw * 0.06f, -bw * 0.03f), "", bw * 0.034f, bw * 0.56f, bw * 0.045f, 1, BannerInk, 2);
        control.Message.Effect = control.TimeLeftText.Effect = LabelEffect.Shadow;
        view.SpecialOfferHeader = banner.SceneObject;

        var loading = PageParts.Child("LoadingProgress", root.Transform, Vector2.Zero);
        loading.SetActive(false);
        view.LoadingProgress = loading;

        view.ScrollView = List(root.Transform, layout, out var grid);
        view.LessonGrid = grid;
        for (int i = 0; i < LessonBooks.Books.Length; i++)
        {
            Book(grid.Transform, (Lessons)i, layout);
        }

        view.ShadowEffect = Shade(root.Transform);
        return root;
    }

    // A header picture, kept at its size and anchored to the top centre of the page.
    private static Sprite2D Header(string name, Transform page, string picture, PageLayout layout)
    {
        var sprite = PageParts.Sprite(name, page, Vector2.Zero, LessonsPageArt.Own(picture), layout.HeaderWidth, depth: 1);
        int hw = sprite.Width / 2;
        sprite.LeftAnchor.Set(page, 0.5f, -hw);
        sprite.RightAnchor.Set(page, 0.5f, sprite.Width - hw);
        sprite.TopAnchor.Set(page, 1f, -layout.HeaderTop);
        sprite.BottomAnchor.Set(page, 1f, -layout.HeaderTop - sprite.Height);
        sprite.Transform.LocalPosition = new Vector3(0f, (layout.Size.Y * 0.5f) - layout.HeaderTop - (sprite.Height * 0.5f), 0f);
        return sprite;
    }

    // The clipped list under the header: a holder on the line below the header (so the scroll
    // view's rest place is its local origin), the scroll view with its panel filling the page below
    // that line, a drag area behind the books and the grid.
    private static ScrollView List(Transform page, PageLayout layout, out Grid grid)
    {
        var holder = PageParts.Child("ListTop", page, new Vector2(0f, (layout.Size.Y * 0.5f) - layout.HeaderBand));
        var line = holder.AddComponent<Widget>();
        line.SetDimensions((int)layout.Size.X, 0);
        line.LeftAnchor.Set(page, 0f, 0);
        line.RightAnchor.Set(page, 1f, 0);
        line.TopAnchor.Set(page, 1f, -layout.HeaderBand);
        line.BottomAnchor.Set(page, 1f, -layout.HeaderBand);

        var obj = PageParts.Child("ScrollView", holder.Transform, Vector2.Zero);
        var panel = obj.AddComponent<Panel>();
        panel.Depth = ListDepth;
        panel.Clipping = Clipping.Clip;
        float clipHeight = layout.Size.Y - layout.HeaderBand;
        panel.BaseClipRegion = new Vector4(0f, -clipHeight * 0.5f, layout.Size.X, clipHeight);
        panel.LeftAnchor.Set(page, 0f, 0);
        panel.RightAnchor.Set(page, 1f, 0);
        panel.TopAnchor.Set(page, 1f, -layout.HeaderBand);
        panel.BottomAnchor.Set(page, 0f, 0);
        var scroll = obj.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;

        int rows = (LessonBooks.Books.Length + 2) / 3;
        float listHeight = (rows * layout.CellHeight) + TopPad + BottomPad;
        var area = PageParts.Child("DragArea", obj.Transform, new Vector2(0f, -listHeight * 0.5f));
        area.AddComponent<Widget>().SetDimensions(3000, (int)listHeight);
        area.AddComponent<HitArea>();
        area.AddComponent<UIDragScrollViewM2>();

        var gridObj = PageParts.Child("LessonGrid", obj.Transform, new Vector2(10f - layout.FirstCell, -(layout.CellHeight * 0.5f) - TopPad));
        grid = gridObj.AddComponent<Grid>();
        grid.MaxPerLine = 3;
        grid.CellWidth = layout.FirstCell;
        grid.CellHeight = layout.CellHeight;
        grid.Pivot = Pivot.TopLeft;
        return scroll;
    }

    // One book: the page block, the tinted cover holding the picture, number and name, the bookmark and the lock.
    private static void Book(Transform grid, Lessons lesson, PageLayout layout)
    {
        float s = layout.BookScale;
        var (title, card) = LessonBooks.Books[(int)lesson];
        int number = lesson.GetNumber();
        var obj = PageParts.Child(lesson.ToString(), grid, Vector2.Zero);
        var item = obj.AddComponent<LessonGridItem>();
        item.Lesson = lesson;
        var hit = obj.AddComponent<HitArea>();
        hit.Size = new Vector3(BookWidth * s, BookHeight * s, 0f);
        obj.AddComponent<UIDragScrollViewM2>();

        PageParts.Sprite("Pages", obj.Transform, Vector2.Zero, LessonsPageArt.Own("BookPages"), BookWidth * s, BookHeight * s, depth: 1);
        var cover = PageParts.Sprite("CleanImage", obj.Transform, Vector2.Zero, LessonsPageArt.Own("BookCover"), BookWidth * s, BookHeight * s, depth: 2);
        item.CleanImage = cover.SceneObject;
        var c = cover.Transform;
        PageParts.Sprite("Plate", c, new Vector2(15f, 42f) * s, LessonsPageArt.Own("IconPlate"), 290f * s, depth: 3);
        item.Icon = PageParts.Sprite("Icon", c, new Vector2(15f, 46f) * s, LessonsPageArt.Load(LessonBooks.CardFolder + card), 246f * s, depth: 4);
        var badge = PageParts.Sprite("Badge", c, new Vector2(-168f, 206f) * s, LessonsPageArt.Own("NumberBadge"), 124f * s, depth: 5);
        item.LessonNumber = PageParts.Text("LessonNumber", badge.Transform, new Vector2(0f, 3f) * s, number.ToString(System.Globalization.CultureInfo.InvariantCulture), 62f * s, 100f * s, 80f * s, 1, NumberInk, depth: 6);
        var tag = PageParts.Sliced("NameTag", c, new Vector2(15f, -178f) * s, LessonsPageArt.Own("NameTag"), LessonsPageArt.TagBorder, 350f * s, 104f * s, depth: 5);
        item.LessonName = PageParts.Text("LessonName", tag.Transform, new Vector2(0f, 4f) * s, title, 46f * s, 320f * s, 92f * s, 2, PageParts.Ink, depth: 6);
        item.Bookmark = PageParts.Sprite("Bookmark", obj.Transform, new Vector2(140f, 226f) * s, LessonsPageArt.Own("Bookmark"), 80f * s, depth: 7).SceneObject;
        item.LockedIcon = PageParts.Sprite("LockedIcon", obj.Transform, new Vector2(165f, -40f) * s, LessonsPageArt.Own("Lock"), 150f * s, depth: 8).SceneObject;
    }

    // The shade over the whole page, in a panel of its own above the list; it swallows taps.
    private static SceneObject Shade(Transform page)
    {
        var overlay = PageParts.Child("Overlay", page, Vector2.Zero);
        overlay.AddComponent<Panel>().Depth = ShadeDepth;
        var shade = PageParts.Sprite("ShadowEffect", overlay.Transform, Vector2.Zero, LessonsPageArt.Own("Shade"), 8f, 8f, depth: 0);
        shade.Color = Color.Black;
        shade.Alpha = 0f;
        shade.SetAnchor(page);
        shade.SceneObject.AddComponent<HitArea>();
        shade.SceneObject.AddComponent<ClickListener>().OnClick = ClickListener.Empty;
        return shade.SceneObject;
    }
}

/// <summary>The sizes of one layout of the lessons page, in layout units.</summary>
/// <param name="Size">The page as designed; the menu's pin gives the real size.</param>
/// <param name="BookScale">The size of a book against the tablet's.</param>
/// <param name="CellHeight">The grid's row pitch.</param>
/// <param name="FirstCell">The grid's cell width before the menu sizes it to the page.</param>
/// <param name="HeaderWidth">The width of the header and the banner.</param>
/// <param name="HeaderTop">The gap above the header.</param>
/// <param name="HeaderBand">The height kept for the header; the list starts below it.</param>
public sealed record PageLayout(Vector2 Size, float BookScale, int CellHeight, int FirstCell, float HeaderWidth, int HeaderTop, int HeaderBand);
