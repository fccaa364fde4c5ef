namespace Zelk.Desktop.Tests;

public sealed class LessonWindowTests : IDisposable
{
    // Toolkit units: the tablet layout is 1536 high in the 720-pixel window.
    private const float Scale = 720f / 1536f;

    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-lesson-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static (int X, int Y) Pixel(float x, float y) => ((int)(640f + (x * Scale)), (int)(360f - (y * Scale)));

    internal static bool IsPage(Color32 c) => c.R > 245 && c.G > 242 && c.B > 225 && c.B < 248;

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

    [WindowFact(NeedsXdotool = true)]
    public void Clicks_close_the_book_answer_a_card_which_keeps_help_off_until_the_next_hand_and_then_open_help()
    {
        using var display = Display.Own();
        // 60 coins: a hint costs 50. A click on Help just after a click on a card is not taken (the
        // card was judged, so Help waits for the next hand); one after the next hand is, and charges.
        File.WriteAllText(Path.Combine(dir, "preferences.json"), "{\"format\": 1, \"values\": {\"CoinsCount\": {\"int\": 60}}}");
        var file = Path.Combine(dir, "help.png");
        var (cardX, cardY) = Pixel(-640f, -30f);
        var (helpX, helpY) = Pixel(870f, -540f);
        string Click(int x, int y) => $"mousemove --window %1 {x} {y} mousedown 1 sleep 0.08 mouseup 1";
        var script = $"sleep 3.5 {Click(640, 360)} sleep 1.4 {Click(cardX, cardY)} sleep 0.1 {Click(helpX, helpY)} sleep 3.2 {Click(helpX, helpY)}";
        var result = TovaroProcess.Run(display.Name, dir, process => XdotoolScript.Run(display.Name, process, script), "--scene", "LessonTest", "--screenshot", file, "--frames", "700", "--silent");

        Assert.Equal(0, result.ExitCode);
        Assert.Equal(1, result.Output.Split("BUTTON CLICKED").Length - 1);
        var coins = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "preferences.json"))).RootElement
            .GetProperty("values").GetProperty("CoinsCount").GetProperty("int").GetInt32();

        // 10 after a wrong answer, 20 after a right one (10 coins); 10 with no card judged would
        // mean the first Help click charged, and the book would then have opened before the second.
        Assert.True(coins is 10 or 20, $"{coins} coins left");
        var shot = Screenshot.Load(file);
        var (leftX, top) = Pixel(-760f, 500f);
        Assert.True(shot.Count(leftX, top, 300, 400, IsPage) > 60_000, "the hint book did not open");
    }
}
