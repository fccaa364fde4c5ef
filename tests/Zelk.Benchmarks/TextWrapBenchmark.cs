/*
 * Measures how long a TextBlock takes to lay out a wrapped text after it changes, in Thai and in
 * Latin script. Run makes one TextService on a synthetic font and needs no engine host. Measure
 * swaps two texts in one block, first to warm up and then 20,000 times under the clock. The last
 * result tells whether libthai is available, since the Thai figure depends on it.
 */
using System.Diagnostics;
using Zelk.Text;

namespace Zelk.Benchmarks;

/// <summary>
/// Laying out a wrapped text again (a label whose text changed): a Thai text, whose word starts
/// libthai finds, beside a Latin text of the same length that breaks at spaces.
/// </summary>
internal static class TextWrapBenchmark
{
    private const string Thai = "ตรวจสอบการเชื่อมต่ออินเทอร์เน็ตแล้วลองอีกครั้ง";
    /// <summary>
    /// Each script has two texts that take turns, so the text differs from the one before at every
    /// call and the layout has to be done again.
    /// </summary>
    private const string ThaiOther = "ต้องได้รับอนุญาตจากผู้ปกครองก่อนเปิดร้านค้าแอป";
    private const string Latin = "Check your internet connection and try again.";
    private const string LatinOther = "Parental permission is required for purchases.";

    public static IEnumerable<BenchmarkResult> Run()
    {
        var service = new TextService(MakeFont());
        yield return Measure("text layout, Thai, wrapped (per layout)", service, Thai, ThaiOther, targetMicros: 50.0);
        // Reported for comparison only: without a target the result has no verdict.
        yield return Measure("text layout, Latin, wrapped (per layout)", service, Latin, LatinOther, targetMicros: null);
        // When libthai is missing this counts as a missed target, which makes the program's exit
        // code 1.
        yield return new BenchmarkResult("libthai word breaks available", ThaiWordBreaks.IsAvailable ? "yes" : "no", "yes", ThaiWordBreaks.IsAvailable);
    }

    private static BenchmarkResult Measure(string name, TextService service, string a, string b, double? targetMicros)
    {
        var block = new TextBlock(service);
        // A glyph half an em wide takes 5 units at size 10, so a line of 80 holds at most 16 of
        // them and the texts have to wrap.
        var style = new TextStyle(10f, MaxWidth: 80f);
        // Lays out both texts before counting starts, so first-use work in the service and the
        // block is not measured.
        for (int i = 0; i < 2000; i++)
        {
            block.Set((i & 1) == 0 ? a : b, style);
        }

        const int rounds = 20000;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < rounds; i++)
        {
            block.Set((i & 1) == 0 ? a : b, style);
        }

        clock.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        double micros = clock.Elapsed.TotalMilliseconds * 1000.0 / rounds;
        // Whole-number division: fewer than 20,000 bytes over the whole run show as 0 B.
        var figure = $"{micros:0.0} us; {bytes / rounds} B";
        return targetMicros is { } target ? new BenchmarkResult(name, figure, $"<{target:0} us", micros < target) : new BenchmarkResult(name, figure);
    }

    // Every glyph half an em wide, as the layout tests reckon.
    private static Font MakeFont()
    {
        var glyphs = new List<Glyph>();
        // A glyph without advance also gets no width in the atlas.
        void Add(int cp, FontFace face, float advance) =>
            glyphs.Add(new Glyph(cp, (int)face, advance, 0f, -0.2f, advance, 1f, 0, 0, 0, advance > 0f ? 8 : 0, 8));
        for (int cp = 0x20; cp < 0x7F; cp++)
        {
            Add(cp, FontFace.Latin, 0.5f);
        }

        // Combining marks sit on the letter before them, so they have no advance and add nothing
        // to the length of a line.
        for (int cp = 0x0E01; cp <= 0x0E5B; cp++)
        {
            Add(cp, FontFace.Thai, TextScripts.IsCombiningMark(cp) ? 0f : 0.5f);
        }

        // These private-use code points belong to the Thai face too and have no advance, like the
        // marks above.
        for (int cp = 0xF700; cp <= 0xF71A; cp++)
        {
            Add(cp, FontFace.Thai, 0f);
        }

        return new Font("benchmark", 32f, 4f, 0.8f, 0.2f, 1.25f, [], glyphs);
    }
}
