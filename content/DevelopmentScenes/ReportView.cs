using System.Numerics;
using Zelk;
using Zelk.Text;
using Zelk.UI;

namespace Tovaro.Content;

/// <summary>
/// Shows a long report at a readable size, a window of lines at a time. The tool writes the whole
/// report to <see cref="Source"/> (an element that is never drawn, so its text stays the report
/// itself); the view wraps it at the width of <see cref="Page"/>, at no less than
/// <see cref="MinPixelSize"/> pixels whatever the window, and shows the lines that fit there. The
/// mouse wheel and the up and down arrow keys scroll a line or three, the left and right arrow keys
/// a page; <see cref="Footer"/> says which lines show while the report is longer than the page.
/// </summary>
public sealed class ReportView : Component
{
    /// <summary>The smallest text height on the screen, in pixels, at which a report stays readable.</summary>
    public const float MinPixelSize = 16f;

    /// <summary>Lines one notch of the mouse wheel scrolls.</summary>
    public const int WheelLines = 3;

    /// <summary>The element the tool writes the whole report to; hidden.</summary>
    public TextElement? Source;

    /// <summary>The element that shows the lines that fit.</summary>
    public TextElement? Page;

    /// <summary>The line under the page that says which lines show; empty while the whole report fits.</summary>
    public TextElement? Footer;

    /// <summary>The canvas the page is on, whose scale turns layout units into pixels.</summary>
    public Canvas? Canvas;

    /// <summary>The page's text size in layout units at the window the canvas was designed for.</summary>
    public int DesignSize = 28;

    private readonly TextBlock block = new();
    private string? laidOutText;
    private float laidOutWidth = -1f;
    private int laidOutSize = -1;
    private int shownFirst = -1;
    private int shownCount = -1;

    /// <summary>The report's first line on the page (0 at the top of the report).</summary>
    public int FirstLine { get; private set; }

    /// <summary>The report's lines as wrapped at the page's width.</summary>
    public int LineCount => block.LineCount;

    /// <summary>How many lines the page holds at its text size.</summary>
    public int PageLines { get; private set; } = 1;

    /// <summary>The page's text height on the screen now, in pixels.</summary>
    public float PixelSize => Page == null || Canvas == null ? 0f : Page.FontSize * Canvas.ScaleFactor;

    /// <summary>Moves the page by <paramref name="lines"/> (down for positive), kept inside the report.</summary>
    public void ScrollBy(int lines) => FirstLine = Math.Clamp(FirstLine + lines, 0, Math.Max(0, LineCount - PageLines));

    /// <inheritdoc />
    protected override void OnWake()
    {
        if (Source != null)
        {
            Source.Enabled = false;
        }
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        int step = 0;
        float wheel = Input.MouseScrollDelta.Y;
        if (wheel != 0f)
        {
            step -= (int)MathF.Round(wheel * WheelLines);
        }

        if (Input.GetKeyDown(KeyCode.DownArrow))
        {
            step++;
        }

        if (Input.GetKeyDown(KeyCode.UpArrow))
        {
            step--;
        }

        if (Input.GetKeyDown(KeyCode.RightArrow))
        {
            step += Math.Max(1, PageLines - 1);
        }

        if (Input.GetKeyDown(KeyCode.LeftArrow))
        {
            step -= Math.Max(1, PageLines - 1);
        }

        if (step != 0)
        {
            ScrollBy(step);
        }
    }

    /// <inheritdoc />
    protected override void OnLateUpdate() => Refresh();

    /// <summary>Lays the report out again when it, the page's size or the window changed, and shows the lines from <see cref="FirstLine"/>.</summary>
    public void Refresh()
    {
        if (Source == null || Page == null || Canvas == null)
        {
            return;
        }

        var rect = Page.RectTransform.Rect;
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        int size = Math.Max(DesignSize, (int)MathF.Ceiling(MinPixelSize / MathF.Max(Canvas.ScaleFactor, 1e-3f)));
        string text = Source.Text;
        if (!ReferenceEquals(text, laidOutText) || size != laidOutSize || rect.Width != laidOutWidth)
        {
            if (!ReferenceEquals(text, laidOutText))
            {
                FirstLine = 0;
            }

            laidOutText = text;
            laidOutSize = size;
            laidOutWidth = rect.Width;
            Page.FontSize = size;
            if (Footer != null)
            {
                Footer.FontSize = size;
            }

            block.Set(text, new TextStyle(size, rect.Width, LineSpacing: Page.LineSpacing));
            shownFirst = -1;
        }

        float lineStep = block.Font.LineHeight * size * (Page.LineSpacing <= 0f ? 1f : Page.LineSpacing);
        PageLines = Math.Max(1, (int)MathF.Floor(rect.Height / MathF.Max(lineStep, 1e-3f)));
        FirstLine = Math.Clamp(FirstLine, 0, Math.Max(0, LineCount - PageLines));
        int count = Math.Min(PageLines, LineCount - FirstLine);
        if (FirstLine == shownFirst && count == shownCount)
        {
            return;
        }

        shownFirst = FirstLine;
        shownCount = count;
        if (count <= 0)
        {
            Page.Text = string.Empty;
        }
        else
        {
            var lines = block.Lines;
            int start = lines[FirstLine].TextStart;
            var last = lines[FirstLine + count - 1];
            Page.Text = text[start..(last.TextStart + last.TextLength)];
        }

        if (Footer != null)
        {
            Footer.Text = LineCount > PageLines
                ? $"Lines {FirstLine + 1}-{FirstLine + count} of {LineCount}: the mouse wheel and the arrow keys scroll"
                : string.Empty;
        }
    }

    /// <summary>
    /// Makes the report's three elements under <paramref name="canvas"/> and the view that joins
    /// them: the hidden "Output" the tool writes to, the "Report" page from <paramref name="top"/>
    /// layout units below the canvas's top edge down to the footer, and the "Report Lines" footer
    /// along the bottom edge. Returns the element the tool writes to.
    /// </summary>
    public static TextElement Build(Canvas canvas, float top)
    {
        var source = DevelopmentCanvas.Text(canvas, "Output", DevelopmentCanvas.TextColor);
        source.RectTransform.Stretch();
        var page = DevelopmentCanvas.Text(canvas, "Report", DevelopmentCanvas.TextColor);
        var rect = page.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, -top);
        rect.SizeDelta = new Vector2(-64f, -(top + FooterHeight + 16f));

        var footer = DevelopmentCanvas.Text(canvas, "Report Lines", DevelopmentCanvas.HeadingColor);
        var f = footer.RectTransform;
        f.AnchorMin = Vector2.Zero;
        f.AnchorMax = new Vector2(1f, 0f);
        f.Pivot = new Vector2(0.5f, 0f);
        f.AnchoredPosition = new Vector2(0f, 8f);
        f.SizeDelta = new Vector2(-64f, FooterHeight);
        footer.Wrap = false;

        var view = new SceneObject("Report View").AddComponent<ReportView>();
        view.Source = source;
        view.Page = page;
        view.Footer = footer;
        view.Canvas = canvas;
        return source;
    }

    /// <summary>The footer's height in layout units.</summary>
    public const float FooterHeight = 64f;
}
