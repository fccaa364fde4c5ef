/*
 * Compares the baked font with the texts in the repository, so that a character without a glyph
 * fails here and not on screen. The repository root is found by walking up from the test binaries,
 * and the font is loaded once and shared by all the tests. Two tests gather gaps over many files
 * before failing, so that one run lists them all; the other two check which face a character gets
 * and how marks are measured.
 */
using System.Text;
using Zelk.Text;

namespace Zelk.Tests;

public sealed class FontCoverageTests
{
    private static readonly string Repo = FindRepo();
    /// <summary>
    /// Loading waits for the first use, and the result is then shared, because xUnit makes a new
    /// instance of the class for each test.
    /// </summary>
    private static readonly Lazy<Font> Baked = new(() => Font.Load(Path.Combine(Repo, "content", "assets", "Fonts", "Tovaro.json")));

    private static string FindRepo()
    {
        // Goes up one parent at a time until a folder holds the solution file. Past the drive's
        // root Parent is null, which ends the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tovaro.sln")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("Tovaro.sln not found");
    }

    // Every file holding texts the game can show: the translation sources and the other texts beside the font.
    private static IEnumerable<string> TextSources()
    {
        var translations = Path.Combine(Repo, "game", "localization", "translations");
        if (Directory.Exists(translations))
        {
            foreach (var f in Directory.GetFiles(translations, "*.txt", SearchOption.AllDirectories))
            {
                yield return f;
            }
        }

        // Returned without a check that it exists, so a missing file makes the reading test throw
        // instead of passing unnoticed.
        yield return Path.Combine(Repo, "content", "assets", "Fonts", "extra-texts.txt");
    }

    [Fact]
    public void The_baked_font_draws_every_character_of_every_text_the_game_can_show()
    {
        var service = new TextService(Baked.Value);
        var gaps = new StringBuilder();
        int files = 0;
        foreach (var file in TextSources())
        {
            files++;
            var missing = service.MissingCodePoints(File.ReadAllText(file, Encoding.UTF8));
            if (missing.Count > 0)
            {
                gaps.AppendLine($"{Path.GetRelativePath(Repo, file)}: {string.Join(" ", missing.Select(cp => $"U+{cp:X4} '{char.ConvertFromUtf32(cp)}'"))}");
            }
        }

        // The extra texts file alone makes the count 1, so more than one proves that translation
        // files were found too.
        Assert.True(files > 1, "no text sources found");
        Assert.True(gaps.Length == 0, "Characters the font lacks (run tools/FontBaker again):" + Environment.NewLine + gaps);
    }

    [Fact]
    public void The_baked_font_draws_every_character_of_the_string_literals_in_the_game_code()
    {
        var service = new TextService(Baked.Value);
        // Matches a quote, then ordinary characters or backslash pairs, then a closing quote on
        // the same line. It works on source text, so escapes stay undecoded: a literal with \n is
        // checked as a backslash and an n.
        var literal = new System.Text.RegularExpressions.Regex("\"(?:[^\"\\\\\n]|\\\\.)*\"");
        var gaps = new StringBuilder();
        foreach (var folder in new[] { "app", "content", "game", "minigames", "framework", "engine/Wisp", "engine/Zelk/UI" })
        {
            var dir = Path.Combine(Repo, folder);
            if (!Directory.Exists(dir))
            {
                continue;
            }

            // Build folders are left out, since generated code there is not the game's own text.
            foreach (var file in Directory.GetFiles(dir, "*.cs", SearchOption.AllDirectories).Where(f => !f.Contains("/bin/", StringComparison.Ordinal) && !f.Contains("/obj/", StringComparison.Ordinal)))
            {
                foreach (System.Text.RegularExpressions.Match m in literal.Matches(File.ReadAllText(file)))
                {
                    var missing = service.MissingCodePoints(m.Value);
                    if (missing.Count > 0)
                    {
                        gaps.AppendLine($"{Path.GetRelativePath(Repo, file)}: {m.Value}: {string.Join(" ", missing.Select(cp => $"U+{cp:X4}"))}");
                    }
                }
            }
        }

        Assert.True(gaps.Length == 0, "Characters the font lacks (run tools/FontBaker again):" + Environment.NewLine + gaps);
    }

    [Fact]
    public void Han_characters_of_Japanese_texts_have_their_Japanese_form_and_every_script_its_face()
    {
        var font = Baked.Value;
        // Japanese files are picked by their name, in any subfolder. GetFiles throws if the
        // translations folder is absent.
        var japanese = Directory.GetFiles(Path.Combine(Repo, "game", "localization", "translations"), "Japanese.txt", SearchOption.AllDirectories);
        foreach (var file in japanese)
        {
            foreach (var rune in File.ReadAllText(file).EnumerateRunes())
            {
                // Kana and Latin letters are skipped, as only Han characters are shared between
                // languages and need a Japanese form.
                if (TextScripts.IsHan(rune.Value))
                {
                    // The returned face is checked as well as the result, because finding a glyph
                    // does not by itself show that it came from the Japanese face.
                    Assert.True(font.TryGetGlyph(rune.Value, FontFace.Japanese, out var g) && g.Face == (int)FontFace.Japanese, $"U+{rune.Value:X4} has no Japanese form");
                }
            }
        }

        Assert.True(font.TryGetGlyph('ก', out var thai) && thai.Face == (int)FontFace.Thai);
        Assert.True(font.TryGetGlyph(0xF70A, out _), "Thai lowered tone marks are missing");
        Assert.True(font.TryGetGlyph('한', out var korean) && korean.Face == (int)FontFace.Korean);
        // Cyrillic letters belong to the Latin face, which has no separate counterpart here.
        Assert.True(font.TryGetGlyph('Ж', out var cyrillic) && cyrillic.Face == (int)FontFace.Latin);
        // Asked for without a preferred face, a Han character resolves to the simplified Chinese
        // one.
        Assert.True(font.TryGetGlyph('猫', out var han) && han.Face == (int)FontFace.ChineseSimplified);
    }

    [Fact]
    public void Marks_in_the_baked_font_take_no_advance_and_thai_words_measure_by_their_consonants()
    {
        var service = new TextService(Baked.Value);
        float bare = service.MeasureWidth("นา", 100f);
        float marked = service.MeasureWidth("น้ำ", 100f);
        // The second word adds a tone mark and a vowel sign whose ring sits above the consonant.
        // Neither may widen the line, so both words measure the same to two decimals.
        Assert.Equal(bare, marked, 2);
        // U+0301 is a combining acute accent, drawn over the letter before it.
        Assert.Equal(service.MeasureWidth("e", 100f), service.MeasureWidth("e\u0301", 100f), 2);
    }
}
