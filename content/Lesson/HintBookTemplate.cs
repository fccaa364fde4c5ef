using System.Numerics;
using Wisp;
using Zelk;
using static Tovaro.Content.Lesson.UiParts;

namespace Tovaro.Content.Lesson;

/// <summary>
/// The hint panel inside the lesson screen: an open book whose two pages turn about the spine at
/// the panel's centre, each page holding a column of entries, a cover that hides the right page
/// during the opening, and a tap target over the whole screen that closes the book.
/// </summary>
internal static class HintBookTemplate
{
    /// <summary>The book's cover colour.</summary>
    public static readonly Color CoverColor = new(0.95f, 0.45f, 0.35f);

    /// <summary>Builds the panel under <paramref name="parent"/>; it starts hidden.</summary>
    public static Help Build(Transform parent, LessonLayout l, Picture tile)
    {
        var obj = Obj("Help", parent);
        Layer(obj, LessonLayers.HintPanel);
        var help = obj.AddComponent<Help>();
        help.TweenTime = 0.35f;
        help.MessageBox = TapCatcher("HelpTapTarget", obj.Transform, l.MinWidth * 3, l.Height * 3, 0);

        int pw = l.PageWidth, ph = l.PageHeight;
        Sprite("BookBack", obj.Transform, Vector3.Zero, (pw * 2) + 50, ph + 40, 1, tile, CoverColor, sliced: true);

        var page02 = Sprite("Page02", obj.Transform, Vector3.Zero, pw, ph, 2, tile, new Color(1f, 0.99f, 0.94f), sliced: true);
        page02.Pivot = Pivot.Left;
        help.Page02 = page02.Transform;
        help.Column2 = Column("Column2", page02.Transform, new Vector3(pw / 2f, (ph / 2f) - 40f - (l.EntryHeight / 2f), 0f), l);

        var page01 = Sprite("Page01", obj.Transform, Vector3.Zero, pw, ph, 2, tile, new Color(1f, 0.99f, 0.94f), sliced: true);
        page01.Pivot = Pivot.Right;
        help.Page01 = page01.Transform;
        help.Column1 = Column("Column1", page01.Transform, new Vector3(-pw / 2f, (ph / 2f) - 40f - (l.EntryHeight / 2f), 0f), l);

        // The cover lies on the right page and turns about the spine, so that at the swap it lies
        // where the first page, turned past the upright, then shows.
        var cover = Sprite("Cover", obj.Transform, Vector3.Zero, pw, ph, 5, tile, CoverColor, sliced: true);
        cover.Pivot = Pivot.Left;
        cover.SceneObject.SetActive(false);
        help.Cover = cover.Transform;

        var close = Text("CloseSign", obj.Transform, new Vector3(pw - 40f, (ph / 2f) - 40f, 0f), 80, 80, 6, 70, new Color(0.6f, 0.2f, 0.15f), "×");
        help.CloseSign = close.Transform;
        obj.SetActive(false);
        return help;
    }

    private static Transform Column(string name, Transform page, Vector3 position, LessonLayout l)
    {
        // The entry template is the tablet's; a smaller page shows it scaled down.
        var entry = LessonLayout.Tablet;
        var column = Obj(name, page, position);
        float scale = l.EntryHeight / (float)entry.EntryHeight;
        column.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var grid = column.AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellWidth = entry.EntryWidth;
        grid.CellHeight = entry.EntryHeight;
        grid.Pivot = Pivot.Top;
        return column.Transform;
    }
}
