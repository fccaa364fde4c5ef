using System.Diagnostics;

namespace Zelk.Desktop.Tests;

public sealed class LessonWindowTests : IDisposable
{
    // Toolkit units: the tablet layout is 1536 high in the 720-pixel window.
    private const float Scale = 720f / 1536f;

    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-lesson-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static (int X, int Y) Pixel(float x, float y) => ((int)(640f + (x * Scale)), (int)(360f - (y * Scale)));

    private static bool IsPage(Color32 c) => c.R > 245 && c.G > 242 && c.B > 225 && c.B < 248;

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
    public void A_click_closes_the_book_and_a_click_on_a_card_is_judged_with_its_mark()
    {
        var file = Path.Combine(dir, "card.png");
        var xdotool = WindowFactAttribute.Xdotool!;
        var (cardX, cardY) = Pixel(-640f, -30f);
        var script = $"search --sync --name ^Tovaro$ sleep 2.2 mousemove --window %1 640 360 mousedown 1 sleep 0.08 mouseup 1 sleep 1.4 mousemove --window %1 {cardX} {cardY} mousedown 1 sleep 0.08 mouseup 1";
        var result = TovaroProcess.Run(Display.Name, dir, _ =>
        {
            var start = new ProcessStartInfo(xdotool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = Display.Name;
            foreach (var a in script.Split(' '))
            {
                start.ArgumentList.Add(a);
            }

            using var click = Process.Start(start)!;
            click.WaitForExit(20_000);
        }, "--scene", "LessonTest", "--screenshot", file, "--frames", "225", "--silent");

        Assert.Equal(0, result.ExitCode);
        var shot = Screenshot.Load(file);

        // Three white card frames stand in a row, and the first carries the right or the wrong mark.
        foreach (var x in new[] { -640f, 0f, 640f })
        {
            var (px, py) = Pixel(x, 200f);
            Assert.True(shot.Count(px - 100, py - 5, 200, 10, c => c.R > 245 && c.G > 245 && c.B > 245) > 1200, $"no card frame at {x}");
        }

        var (markX, markY) = Pixel(-435f, -235f);
        int yes = shot.Count(markX - 30, markY - 30, 60, 60, c => c.G > 150 && c.R < 100);
        int no = shot.Count(markX - 30, markY - 30, 60, 60, c => c.R > 180 && c.G < 100 && c.B < 110);
        Assert.True(yes > 300 || no > 300, $"the first card shows no mark ({yes} green, {no} red pixels)");
    }
}
