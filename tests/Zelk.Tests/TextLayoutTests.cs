/*
 * Lays out short strings with a made-up font and compares the lines, sizes, glyph positions and
 * code points with sums that can be done by hand. Wrapping, measuring and fitting go straight
 * through the static Service; tests that look at placed glyphs build their own TextBlock on it and
 * call Set before reading. The expected numbers rest on the advances in MakeFont, so a change
 * there alters them throughout.
 */
using Zelk.Text;

namespace Zelk.Tests;

public sealed class TextLayoutTests
{
    // A font where every glyph is half an em wide, so widths are easy to reckon.
    private static readonly TextService Service = new(MakeFont());

    private static Font MakeFont()
    {
        var glyphs = new List<Glyph>();
        void Add(int cp, FontFace face = FontFace.Latin, float advance = 0.5f) =>
            glyphs.Add(new Glyph(cp, (int)face, advance, 0f, -0.2f, advance, 1f, 0, 0, 0, advance > 0f ? 8 : 0, 8));
        for (int cp = 0x20; cp < 0x7F; cp++)
        {
            Add(cp);
        }

        // These are a full em wide, so at size 10 each takes 10 where a Latin letter takes 5.
        foreach (char c in "。、「」！？猫犬の子")
        {
            Add(c, FontFace.ChineseSimplified, 1f);
        }

        // The font now holds two glyphs for this one code point, which gives the Japanese test a
        // face to choose between.
        Add('猫', FontFace.Japanese, 1f);
        // Marks get an advance of 0.3 on purpose: the layout has to ignore it, since the test of
        // hanging marks expects the pen to stay where it is.
        for (int cp = 0x0E01; cp <= 0x0E5B; cp++)
        {
            Add(cp, FontFace.Thai, TextScripts.IsCombiningMark(cp) ? 0.3f : 0.5f);
        }

        // The shifted mark forms expected by the test of Thai forms lie in this range, so the font
        // must hold them.
        for (int cp = 0xF700; cp <= 0xF71A; cp++)
        {
            Add(cp, FontFace.Thai, 0.3f);
        }

        // The 1.25 is the step between lines in ems: the height test expects 1.25 × 20 = 25 from
        // one line to the next at size 20.
        return new Font("test", 32f, 4f, 0.8f, 0.2f, 1.25f, [], glyphs);
    }

    /// <summary>
    /// Each character is 5 wide at size 10. "the cat" is 35 and still fits a width of 35, so the
    /// limit is inclusive, while a width of 0 means no limit. "well-" (25) fits 28 but "well-k"
    /// (30) does not, so the line breaks after the hyphen. A run of spaces at a break vanishes, but
    /// an empty line between two newlines is kept.
    /// </summary>
    [Theory]
    [InlineData("the cat sat", 0f, new[] { "the cat sat" })]
    [InlineData("the cat sat", 35f, new[] { "the cat", "sat" })]
    [InlineData("the cat sat", 20f, new[] { "the", "cat", "sat" })]
    [InlineData("the   cat", 20f, new[] { "the", "cat" })]
    [InlineData("a\nb\n\nc", 0f, new[] { "a", "b", "", "c" })]
    [InlineData("abcdefgh", 15f, new[] { "abc", "def", "gh" })]
    [InlineData("well-known", 28f, new[] { "well-", "known" })]
    public void Lines_wrap_at_spaces_and_hyphens_and_long_words_break(string text, float width, string[] expected)
    {
        var lines = Service.WrapLines(text, new TextStyle(10f, MaxWidth: width));
        Assert.Equal(expected, lines);
    }

    /// <summary>
    /// Seven characters of 10 each in a width of 30 give lines of three, three and one.
    /// </summary>
    [Fact]
    public void Chinese_and_Japanese_break_between_characters_but_not_before_closing_marks()
    {
        var lines = Service.WrapLines("「猫」犬。子猫", new TextStyle(10f, MaxWidth: 30f));
        Assert.Equal(["「猫」", "犬。子", "猫"], lines);
    }

    /// <summary>
    /// At size 20 each character is 10 wide, so "ab" gives 20 and the two trailing spaces add
    /// nothing. "ab cd" would need 50, so it wraps at 30 into two lines: one step of 25 plus one
    /// line height of 20.
    /// </summary>
    [Fact]
    public void Width_excludes_trailing_spaces_and_height_counts_lines()
    {
        var one = Service.Measure("ab  ", new TextStyle(20f));
        Assert.Equal(20f, one.X, 3);
        Assert.Equal(20f, one.Y, 3);
        var two = Service.Measure("ab cd", new TextStyle(20f, MaxWidth: 30f));
        Assert.Equal((1.25f * 20f) + 20f, two.Y, 3);
    }

    // Thai writes no spaces between words: a line must break between syllables, never inside one
    // (the box of "can't connect" cut its last word after its tone mark). The syllables are marked with '|'.
    [Theory]
    [InlineData("ตรวจ|สอบ|การ|เชื่อม|ต่อ|อิน|เทอร์|เน็ต|แล้ว|ลอง|อีก|ครั้ง")]
    [InlineData("ความ|อด|ทน|และ|ความ|ขยัน|ไม่|เคย|ทำ|ให้|ผิด|หวัง")]
    [InlineData("ต้อง|ได้|รับ|อนุ|ญาต|จาก|ผู้|ปก|ครอง|ก่อน|เปิด|ร้าน|ค้า|แอป")]
    public void Thai_without_spaces_wraps_between_syllables_at_every_width(string syllables)
    {
        Assert.True(ThaiWordBreaks.IsAvailable, "libthai (apt-get install libthai0) finds where Thai words start; without it Thai wraps inside words.");
        var text = syllables.Replace("|", string.Empty, StringComparison.Ordinal);
        // Holds offsets into the text without bars, because the counter moves only on real
        // characters: "ตรวจ|สอบ|" gives 4 and 7.
        var boundaries = new HashSet<int>();
        for (int i = 0, at = 0; i < syllables.Length; i++)
        {
            if (syllables[i] == '|')
            {
                boundaries.Add(at);
            }
            else
            {
                at++;
            }
        }

        for (float width = 60f; width <= 150f; width += 15f)
        {
            var lines = Service.WrapLines(text, new TextStyle(10f, MaxWidth: width));
            // With a single line the loop below would check nothing and the test would pass idly.
            Assert.True(lines.Count > 1, $"at {width} the text fits one line");
            Assert.Equal(text, string.Concat(lines));
            int end = 0;
            // The last line is left out because it ends at the end of the text, which has no bar
            // and so is not among the boundaries.
            foreach (var line in lines.Take(lines.Count - 1))
            {
                end += line.Length;
                Assert.True(boundaries.Contains(end), $"at {width} a line ends inside a syllable: \"{line}\"");
            }
        }
    }

    /// <summary>
    /// Two consonants of 5 make the width of 10. Both marks sit at 5, where the pen stands after
    /// the first consonant, and the second consonant starts there too.
    /// </summary>
    [Fact]
    public void Thai_marks_take_no_width_and_hang_from_the_pen_after_their_consonant()
    {
        var block = new TextBlock(Service);
        block.Set("กี่ก", new TextStyle(10f));
        Assert.Equal(10f, block.Size.X, 3);
        Assert.Equal([0f, 5f, 5f, 5f], block.Glyphs.ToArray().Select(g => g.X));
    }

    /// <summary>
    /// The tone mark 0x0E48 shows the choice: it becomes 0xF70A straight above ก, stays itself
    /// above a vowel, and turns into 0xF705 or 0xF713 on the tall ป. For ญ the consonant changes
    /// instead of the mark. In the last row one vowel splits in two and the tone mark moves between
    /// its parts, so three characters give four glyphs.
    /// </summary>
    [Theory]
    [InlineData("ก่", new[] { 0x0E01, 0xF70A })]
    [InlineData("กี่", new[] { 0x0E01, 0x0E35, 0x0E48 })]
    [InlineData("ป่", new[] { 0x0E1B, 0xF705 })]
    [InlineData("ปี่", new[] { 0x0E1B, 0xF702, 0xF713 })]
    [InlineData("ฎุ", new[] { 0x0E0E, 0xF718 })]
    [InlineData("ญุ", new[] { 0xF70F, 0x0E38 })]
    [InlineData("น้ำ", new[] { 0x0E19, 0x0E4D, 0x0E49, 0x0E32 })]
    public void Thai_marks_take_the_form_that_keeps_them_clear_of_each_other(string text, int[] codePoints)
    {
        var block = new TextBlock(Service);
        block.Set(text, new TextStyle(10f));
        Assert.Equal(codePoints, block.Glyphs.ToArray().Select(g => g.Glyph.CodePoint));
    }

    /// <summary>
    /// The kana の marks the whole first text as Japanese, even for the character before it. Without
    /// kana the simplified Chinese face is used, unless the style names a language.
    /// </summary>
    [Fact]
    public void Japanese_texts_take_the_Japanese_form_of_a_shared_character()
    {
        var ja = new TextBlock(Service);
        ja.Set("子猫の", new TextStyle(10f));
        var zh = new TextBlock(Service);
        zh.Set("子猫", new TextStyle(10f));
        var hinted = new TextBlock(Service);
        hinted.Set("子猫", new TextStyle(10f, Language: SystemLanguage.Japanese));

        Assert.Equal((int)FontFace.Japanese, ja.Glyphs[1].Glyph.Face);
        Assert.Equal((int)FontFace.ChineseSimplified, zh.Glyphs[1].Glyph.Face);
        Assert.Equal((int)FontFace.Japanese, hinted.Glyphs[1].Glyph.Face);
    }

    /// <summary>
    /// Four letters at size 20 are 40 wide and 20 high, so Middle puts 10 on each side of the
    /// origin.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, 0f, 40f)]
    [InlineData(TextAlign.Center, -20f, 20f)]
    [InlineData(TextAlign.Right, -40f, 0f)]
    public void Alignment_puts_the_origin_at_the_left_centre_or_right(TextAlign align, float left, float right)
    {
        var block = new TextBlock(Service);
        block.Set("abcd", new TextStyle(20f, Align: align, VerticalAlign: TextVerticalAlign.Middle));
        Assert.Equal(left, block.Bounds.X, 3);
        Assert.Equal(right, block.Bounds.XMax, 3);
        Assert.Equal(-10f, block.Bounds.Y, 3);
        Assert.Equal(10f, block.Bounds.YMax, 3);
    }

    /// <summary>
    /// U+0416 is not in MakeFont. It still takes its place as glyph 1, and MissingCodePoints lists
    /// it once although it occurs twice.
    /// </summary>
    [Fact]
    public void A_character_the_font_lacks_is_counted_and_drawn_as_a_box()
    {
        var block = new TextBlock(Service);
        block.Set("a\u0416b", new TextStyle(10f));
        Assert.Equal(1, block.MissingCount);
        Assert.True(block.Glyphs[1].Missing);
        Assert.Equal([0x0416], Service.MissingCodePoints("a\u0416b\u0416"));
    }

    [Fact]
    public void Setting_the_same_text_and_style_again_does_not_lay_out_again()
    {
        var block = new TextBlock(Service);
        Assert.True(block.Set("abc", new TextStyle(10f)));
        // A new string object with equal characters shows that the text is compared by content,
        // not by reference.
        Assert.False(block.Set(new string("abc".AsSpan()), new TextStyle(10f)));
        Assert.True(block.Set("abc", new TextStyle(12f)));
        Assert.Equal(2, block.Version);
    }

    /// <summary>
    /// Ten letters are 5 × size wide, so a box of 100 allows at most 20; the range lets the search
    /// stop slightly below. "ab" at 100 fills the box exactly and keeps its size.
    /// </summary>
    [Fact]
    public void Fit_size_finds_the_largest_size_that_fits_the_box()
    {
        float size = Service.FitSize("abcdefghij", new TextStyle(100f), 100f, 100f);
        Assert.InRange(size, 19.7f, 20f);
        Assert.Equal(100f, Service.FitSize("ab", new TextStyle(100f), 100f, 100f));
    }
}
