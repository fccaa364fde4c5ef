namespace Tovaro.Content.Lesson;

/// <summary>
/// Sizes and places of the lesson screen for one layout, in toolkit units (the screen is
/// <see cref="Height"/> high and at least <see cref="MinWidth"/> wide, origin at its centre).
/// The phone's parts are larger for the screen, since the screen itself is small.
/// </summary>
internal sealed record LessonLayout(
    string Suffix,
    int Height,
    int MinWidth,
    int CardSize,
    int CardGap,
    int CardY,
    int WordY,
    int WordFont,
    int ProgressY,
    int ProgressWidth,
    int ButtonSize,
    int EdgeMargin,
    int SideButtonX,
    int PageWidth,
    int PageHeight,
    int EntryHeight,
    int EnglishFont,
    int NativeFont,
    int DialogWidth,
    int DialogHeight,
    int DialogTop)
{
    /// <summary>The tablet layout: 1536 high, 2048 wide at 4:3.</summary>
    public static readonly LessonLayout Tablet = new(
        Suffix: string.Empty, Height: 1536, MinWidth: 2048,
        CardSize: 560, CardGap: 640, CardY: -30, WordY: 420, WordFont: 150,
        ProgressY: -540, ProgressWidth: 1250, ButtonSize: 190, EdgeMargin: 40, SideButtonX: 870,
        PageWidth: 800, PageHeight: 1180, EntryHeight: 180, EnglishFont: 62, NativeFont: 50,
        DialogWidth: 1300, DialogHeight: 780, DialogTop: 1450);

    /// <summary>The phone layout: 1242 high, about 2208 wide at 16:9.</summary>
    public static readonly LessonLayout Phone = new(
        Suffix: "IPhone", Height: 1242, MinWidth: 1975,
        CardSize: 470, CardGap: 540, CardY: -30, WordY: 345, WordFont: 128,
        ProgressY: -450, ProgressWidth: 1050, ButtonSize: 170, EdgeMargin: 30, SideButtonX: 770,
        PageWidth: 760, PageHeight: 1000, EntryHeight: 152, EnglishFont: 56, NativeFont: 44,
        DialogWidth: 1250, DialogHeight: 700, DialogTop: 1200);

    /// <summary>The width of one hint entry.</summary>
    public int EntryWidth => PageWidth - 60;
}
