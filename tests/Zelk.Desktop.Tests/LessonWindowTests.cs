namespace Zelk.Desktop.Tests;

public sealed class LessonWindowTests : IDisposable
{
    // Toolkit units: the tablet layout is 1536 high in the 720-pixel window.
    private const float Scale = 720f / 1536f;

    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-lesson-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static (int X, int Y) Pixel(float x, float y) => ((int)(640f + (x * Scale)), (int)(360f - (y * Scale)));

    internal static bool IsPage(Color32 c) => c.R > 245 && c.G > 242 && c.B > 225 && c.B < 248;

    /// <summary>The lesson's three card places (-640, 0 and 640 units across, 30 below the middle).</summary>
    internal static readonly (int X, int Y)[] Cards = [Pixel(-640f, -30f), Pixel(0f, -30f), Pixel(640f, -30f)];

    /// <summary>Help, beside the progress bar.</summary>
    internal static readonly (int X, int Y) Help = Pixel(870f, -540f);

    /// <summary>The hint book open: its left page.</summary>
    internal static bool ShowsHintBook(Screenshot s)
    {
        var (leftX, top) = Pixel(-760f, 500f);
        return s.Count(leftX, top, 300, 400, IsPage) > 60_000;
    }

    /// <summary>A hand of three cards at full size.</summary>
    internal static bool ShowsCards(Screenshot s) => Cards.All(c => s.Count(c.X - 100, c.Y - 100, 200, 200, White) > 8_000);

    /// <summary>The mark a judged card shows at its lower right: a green tick for a right answer, a pink cross for a wrong one.</summary>
    internal static int MarkOn(Screenshot s, (int X, int Y) card) =>
        s.Count(card.X + 60, card.Y + 60, 80, 80, c => (c.R < 40 && c.G > 190 && c.B > 85 && c.B < 130) || (c.R > 220 && c.G < 80 && c.B > 70 && c.B < 130));

    private static bool White(Color32 c) => c.R > 245 && c.G > 245 && c.B > 245;

    private static bool IsInk(Color32 c) => c.R < 140 && c.G < 150 && c.B > 60;

    [WindowFact]
    public void In_english_the_lesson_opens_with_the_hint_book_listing_the_words_alone() => HintBook("10", native: false);

    [WindowFact]
    public void In_thai_the_hint_book_lists_each_word_with_its_translation() => HintBook("36", native: true);

    private void HintBook(string language, bool native)
    {
        var file = Path.Combine(dir, "book-" + language + ".png");
        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "LessonTest", "--language", language, "--screenshot", file, "--frames", "150", "--silent");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        Assert.Contains("FirstDeal", result.Output, StringComparison.Ordinal);
        var shot = Screenshot.Load(file);
        var (leftX, top) = Pixel(-760f, 500f);
        Assert.True(shot.Count(leftX, top, 300, 400, IsPage) > 60_000, "the left page of the book is missing");

        // The first entry: its English word, and below it the Thai word only in Thai.
        Assert.True(shot.Count(365, 118, 70, 30, IsInk) > 60, "the first English word is missing");
        int nativeInk = shot.Count(365, 150, 70, 28, c => c.R < 150 && c.B > 100);
        Assert.True(native ? nativeInk > 40 : nativeInk < 5, $"the translation line has {nativeInk} ink pixels");
    }

    [WindowFact(NeedsXdotool = true, NeedsImport = true)]
    public void Clicks_close_the_book_answer_a_card_which_keeps_help_off_until_the_next_hand_and_then_open_help()
    {
        // 60 coins: a hint costs 50. A click on Help just after a click on a card is not taken (the
        // card was judged, so Help waits for the next hand); one after the next hand is, and charges.
        File.WriteAllText(Path.Combine(dir, "preferences.json"), "{\"format\": 1, \"values\": {\"CoinsCount\": {\"int\": 60}}}");
        using var display = Display.Own();
        using var app = new RunningProgram(display.Name, dir, "--scene", "LessonTest", "--silent");
        app.WaitForScreen("the hint book at the lesson's start", ShowsHintBook);

        // The book looks open a moment before it takes taps, so a click that came too soon is made again.
        app.ClickUntil((640, 360), "the first hand", ShowsCards);

        // The card's mark shows while the hand is judged: Help is clicked then.
        app.ClickUntil(Cards[0], "the card's mark", s => MarkOn(s, Cards[0]) > 2_000);
        app.Click(Help);
        app.WaitForScreen("the next hand", s => MarkOn(s, Cards[0]) < 100 && ShowsCards(s));
        var book = app.ClickUntil(Help, "the hint book from Help", ShowsHintBook);
        Assert.Equal(0, app.Stop());

        Assert.Equal(1, app.Count("BUTTON CLICKED"));
        var coins = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "preferences.json"))).RootElement
            .GetProperty("values").GetProperty("CoinsCount").GetProperty("int").GetInt32();

        // 10 after a wrong answer, 20 after a right one (10 coins); 10 with no card judged would
        // mean the first Help click charged, and the book would then have opened before the second.
        Assert.True(coins is 10 or 20, $"{coins} coins left");
        Assert.True(ShowsHintBook(book), "the hint book did not open");
    }
}
