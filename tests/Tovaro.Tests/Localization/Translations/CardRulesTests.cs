/*
 * Checks the 299 card names of each language, first by rules common to the languages and then by
 * the spelling habits of single ones. Texts are reached by position: Cards returns a language's
 * array, in which the index is the numeric value of a CardNameKeys member, and Keys goes the other
 * way, from a condition on the text to the keys that meet it. Many tests compare such a key list
 * with an exact expected one, so they fail both when an exception disappears and when a new one
 * turns up. Reordering the enum would upset the tests that use numeric ranges.
 */
using System.Globalization;
using Tovaro.Localization;

namespace Tovaro.Tests.Localization.Translations;

/// <summary>The rules of the card names in each of the 26 languages, and the conventions of single languages.</summary>
public class CardRulesTests
{
    /// <summary>
    /// The second argument of Range is a count, so these are keys 80 to 89 and 189 to 198, twenty
    /// in total. They are plain numbers and do not follow if the enum is renumbered.
    /// </summary>
    private static readonly int[] VerbKeys = [.. Enumerable.Range(80, 10), .. Enumerable.Range(189, 10)];

    /// <summary>
    /// Picks keys by the capitalised "Are" in their names, as in BirdsAreStaying; the match is
    /// case-sensitive, so "are" inside a word does not count. This field must stay above
    /// PluralKeys, which spreads it: static fields are initialised in textual order, and it would
    /// still be null there.
    /// </summary>
    private static readonly CardNameKeys[] PluralSentences =
        [.. Enum.GetValues<CardNameKeys>().Where(k => k.ToString().Contains("Are", StringComparison.Ordinal))];

    /// <summary>Plural nouns, plural phrases and plural sentences; counted fruit is not among them.</summary>
    private static readonly CardNameKeys[] PluralKeys =
    [
        CardNameKeys.Birds, CardNameKeys.Cats, CardNameKeys.Dogs, CardNameKeys.Fish, CardNameKeys.Horses,
        CardNameKeys.BlackHorses, CardNameKeys.BlueBirds, CardNameKeys.BrownDogs, CardNameKeys.GreenBirds, CardNameKeys.WhiteCats,
        CardNameKeys.Boys, CardNameKeys.Children, CardNameKeys.Girls, CardNameKeys.Men, CardNameKeys.Women,
        CardNameKeys.BeautifulGirls, CardNameKeys.YoungGirls,
        CardNameKeys.Cows, CardNameKeys.Monkeys, CardNameKeys.Pigs, CardNameKeys.Rabbits, CardNameKeys.Sheep,
        .. PluralSentences,
    ];

    public static TheoryData<string> Languages => [.. Translations.Suffixes];

    private static string[] Cards(string suffix) => Translations.Of(ModuleKind.Card, suffix);

    /// <summary>
    /// Casting the key to an index works only while the enum values run from 0 without gaps, in the
    /// order of the array.
    /// </summary>
    private static string Card(string suffix, CardNameKeys key) => Cards(suffix)[(int)key];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Card_names_are_1_to_31_units_without_digits_quotes_backslashes_or_stray_blanks(string suffix)
    {
        // Length counts UTF-16 units, so a Thai vowel sign or tone mark written above a letter
        // adds to it. IsDigit covers the decimal digits of other scripts as well as 0 to 9.
        var problems = Cards(suffix)
            .Select((text, key) => (text, key: (CardNameKeys)key))
            .Where(c => c.text.Length is < 1 or > 31
                || c.text != c.text.Trim()
                || c.text.Contains("  ", StringComparison.Ordinal)
                || c.text.Any(ch => char.IsDigit(ch) || char.IsControl(ch) || ch is '"' or '\\' or '“' or '”' or '„' or '«' or '»' or '「' or '」'))
            .Select(c => $"{c.key}: \"{c.text}\"");

        Assert.Empty(problems);
    }

    [Theory]
    [InlineData("Thai", 284)]
    [InlineData("Turkish", 298)]
    [InlineData("Vietnamese", 298)]
    public void Three_languages_share_a_name_between_keys_and_all_others_name_every_card_apart(string suffix, int distinct)
    {
        // Thai gives 15 singulars the same name as their plurals, hence 299 - 15 = 284. Turkish
        // and Vietnamese are one short of 299, so each has a single repeated name.
        Assert.Equal(distinct, Cards(suffix).Distinct(StringComparer.Ordinal).Count());
        Assert.All(
            Translations.Suffixes.Where(s => s is not "Thai" and not "Turkish" and not "Vietnamese"),
            s => Assert.Equal(299, Cards(s).Distinct(StringComparer.Ordinal).Count()));
    }

    /// <summary>
    /// The lengths are exact maxima rather than limits, so shortening the longest name fails as
    /// well as adding a longer one. Vietnamese reaches the general limit of 31.
    /// </summary>
    [Theory]
    [InlineData("Polish", 26)]
    [InlineData("Romanian", 28)]
    [InlineData("Russian", 19)]
    [InlineData("Spanish", 30)]
    [InlineData("Swedish", 21)]
    [InlineData("Thai", 22)]
    [InlineData("Turkish", 20)]
    [InlineData("Vietnamese", 31)]
    public void The_longest_card_name_has_the_length_the_language_allows(string suffix, int longest) =>
        Assert.Equal(longest, Cards(suffix).Max(t => t.Length));

    [Theory]
    [InlineData("English")]
    [InlineData("Polish")]
    [InlineData("Romanian")]
    [InlineData("Spanish")]
    [InlineData("Swedish")]
    [InlineData("Turkish")]
    [InlineData("Vietnamese")]
    public void Names_begin_in_lower_case_up_to_key_238_and_with_a_capital_from_key_239(string suffix)
    {
        var cards = Cards(suffix);

        // The end of a range is exclusive, so the first slice holds keys 0 to 238 and the second
        // begins at 239. The first character must be a cased letter, since a digit or sign is
        // neither lower nor upper case.
        Assert.All(cards[..239], t => Assert.True(char.IsLower(t[0]), t));
        Assert.All(cards[239..], t => Assert.True(char.IsUpper(t[0]), t));
    }

    [Fact]
    public void Russian_names_are_all_lower_case_with_a_slash_only_in_two_of_them()
    {
        var russian = Cards("Russian");

        // A text that lowering leaves unchanged has no capitals. The culture is fixed so that the
        // result does not depend on the machine's settings.
        Assert.All(russian, t => Assert.Equal(t.ToLower(CultureInfo.GetCultureInfo("ru-RU")), t));
        Assert.Equal([CardNameKeys.ToWalk, CardNameKeys.Cake], Keys("Russian", t => t.Contains('/', StringComparison.Ordinal)));
        Assert.Equal("идти/гулять", Card("Russian", CardNameKeys.ToWalk));
    }

    [Fact]
    public void Polish_jobs_and_qualities_give_both_genders_except_the_barber()
    {
        var polish = Cards("Polish");
        // Covers the 30 consecutive keys starting at Teacher, less Barber, which makes 29. The
        // equality below also proves that Barber and the names outside the range have no slash.
        var paired = Enumerable.Range((int)CardNameKeys.Teacher, 30).Where(k => k != (int)CardNameKeys.Barber).ToList();

        Assert.Equal(paired.Select(k => (CardNameKeys)k), Keys("Polish", t => t.Contains('/', StringComparison.Ordinal)));
        // Demands a capitalised word, a slash with a blank on each side, then a lower-case word,
        // so a bare slash or a second capital fails.
        Assert.All(paired, k => Assert.Matches(@"^\p{Lu}\p{Ll}+ / \p{Ll}+$", polish[k]));
        Assert.Equal([CardNameKeys.ToPlay], Keys("Polish", t => t.Contains(',', StringComparison.Ordinal)));
    }

    [Fact]
    public void Romanian_verbs_take_a_plural_sentences_take_niste_and_letters_use_the_comma_below()
    {
        var romanian = Cards("Romanian");

        // Allows "a" followed by a blank or by a hyphen. The last assertion of this test limits
        // the hyphen to ToLikeCheese.
        Assert.All(VerbKeys, k => Assert.Matches("^a[ -]", romanian[k]));
        Assert.Equal(13, PluralSentences.Length);
        Assert.All(
            [.. PluralSentences, CardNameKeys.BeautifulGirls, CardNameKeys.YoungGirls],
            k => Assert.Contains("niște", romanian[(int)k], StringComparison.Ordinal));
        // These are the letters with a cedilla, which look almost the same as the comma-below
        // letters Romanian uses but are different characters. Text typed with them would not match
        // in an ordinal comparison.
        Assert.All(romanian, t => Assert.DoesNotMatch("[şţŞŢ]", t));
        Assert.Equal([CardNameKeys.ToLikeCheese], Keys("Romanian", t => t.Contains('-', StringComparison.Ordinal)));
    }

    [Fact]
    public void Spanish_articles_follow_the_english_ones()
    {
        var english = Cards("English");
        var spanish = Cards("Spanish");
        // The blank after the article keeps out words that merely begin with "a". The count of 127
        // guards the selection: if it came out empty, the check on the Spanish articles would pass
        // without testing anything.
        var withArticle = Enumerable.Range(0, 299).Where(k => english[k].StartsWith("a ", StringComparison.Ordinal) || english[k].StartsWith("an ", StringComparison.Ordinal)).ToList();

        Assert.Equal(127, withArticle.Count);
        // The pattern matches "un " and "una "; the plural one below matches "los " and "las ".
        Assert.All(withArticle, k => Assert.Matches("^una? ", spanish[k]));
        Assert.All(PluralSentences, k => Assert.Matches("^l[oa]s ", spanish[(int)k]));
    }

    /// <summary>
    /// A combining accent is a mark and not a letter, so this pattern rejects decomposed spelling
    /// along with hyphens, slashes and double blanks.
    /// </summary>
    [Theory]
    [InlineData("Spanish")]
    [InlineData("Swedish")]
    [InlineData("Turkish")]
    public void Some_languages_write_card_names_with_letters_and_single_blanks_alone(string suffix) =>
        Assert.All(Cards(suffix), t => Assert.Matches(@"^\p{L}+( \p{L}+)*$", t));

    [Fact]
    public void Vietnamese_plurals_begin_with_nhung_and_only_loan_words_hold_hyphens()
    {
        var vietnamese = Cards("Vietnamese");
        CardNameKeys[] hyphenated =
        [
            CardNameKeys.ACarrot, CardNameKeys.Cheese, CardNameKeys.Sausage, CardNameKeys.APlateOfCheese, CardNameKeys.ToLikeCheese,
            CardNameKeys.AShirt, CardNameKeys.ASuit, CardNameKeys.ATie, CardNameKeys.ABlueShirt, CardNameKeys.APurpleTie,
            CardNameKeys.ARedShirt, CardNameKeys.ARedTie, CardNameKeys.Doll,
        ];

        // The 22 keys written out in PluralKeys plus the 13 plural sentences make 35. A renamed
        // sentence key that no longer contains "Are" would drop out of the list, and this count
        // reveals it.
        Assert.Equal(35, PluralKeys.Length);
        Assert.All(PluralKeys, k => Assert.StartsWith("những ", vietnamese[(int)k], StringComparison.Ordinal));
        // Both sides are sorted, so the list above may be grouped by topic instead of following
        // key order.
        Assert.Equal(hyphenated.Order(), Keys("Vietnamese", t => t.Contains('-', StringComparison.Ordinal)).Order());
        // The range holds the combining diacritical marks, so a tone mark typed separately from
        // its vowel fails.
        Assert.All(vietnamese, t => Assert.DoesNotMatch(@"[\u0300-\u036F]", t));
    }

    [Fact]
    public void Thai_gives_fifteen_singulars_and_their_plurals_one_name_and_spaces_only_before_the_repeat_mark()
    {
        var thai = Cards("Thai");
        (CardNameKeys One, CardNameKeys Many)[] pairs =
        [
            (CardNameKeys.ABird, CardNameKeys.Birds), (CardNameKeys.ACat, CardNameKeys.Cats), (CardNameKeys.ADog, CardNameKeys.Dogs),
            (CardNameKeys.AFish, CardNameKeys.Fish), (CardNameKeys.AHorse, CardNameKeys.Horses), (CardNameKeys.ABoy, CardNameKeys.Boys),
            (CardNameKeys.AChild, CardNameKeys.Children), (CardNameKeys.AGirl, CardNameKeys.Girls), (CardNameKeys.AMan, CardNameKeys.Men),
            (CardNameKeys.AWoman, CardNameKeys.Women), (CardNameKeys.ACow, CardNameKeys.Cows), (CardNameKeys.AMonkey, CardNameKeys.Monkeys),
            (CardNameKeys.APig, CardNameKeys.Pigs), (CardNameKeys.ARabbit, CardNameKeys.Rabbits), (CardNameKeys.ASheep, CardNameKeys.Sheep),
        ];

        // These fifteen pairs account for the 284 distinct Thai names expected further up.
        Assert.All(pairs, p => Assert.Equal(thai[(int)p.One], thai[(int)p.Many]));
        Assert.Equal(
            [CardNameKeys.ToStay, CardNameKeys.AFishIsStaying, CardNameKeys.BirdsAreStaying],
            Keys("Thai", t => t.Contains(' ', StringComparison.Ordinal)));
        Assert.All(thai.Where(t => t.Contains(' ', StringComparison.Ordinal)), t => Assert.EndsWith(" ๆ", t, StringComparison.Ordinal));
        // Only characters of the Thai block and blanks are allowed, so a name left in Latin
        // letters fails.
        Assert.All(thai, t => Assert.Matches(@"^[\u0E00-\u0E7F ]+$", t));
    }

    /// <summary>
    /// The lists are exact: a further name that equals the English one fails, as does a listed one
    /// that gets translated. Equality is case-sensitive, so "pizza" and "Pizza" would differ.
    /// Russian and Thai share no name with English.
    /// </summary>
    [Theory]
    [InlineData("Polish", new[] { "Pizza", "Puzzle", "Laptop", "Tablet", "Monitor" })]
    [InlineData("Romanian", new[] { "Pizza", "Puzzle", "Artist", "Doctor", "Pilot", "Computer", "Mouse", "Laptop", "Smartphone", "Monitor" })]
    [InlineData("Spanish", new[] { "Pizza", "Doctor", "Monitor" })]
    [InlineData("Swedish", new[] { "Pizza", "Salt", "Cylinder", "Pyramid", "Artist", "Pilot" })]
    [InlineData("Turkish", new[] { "Pizza", "Pilot", "Tablet", "Monitor" })]
    [InlineData("Vietnamese", new[] { "Pizza", "Sandwich", "BoardGame", "Laptop" })]
    [InlineData("Russian", new string[0])]
    [InlineData("Thai", new string[0])]
    public void Names_equal_to_the_english_ones_are_exactly_the_loan_words(string suffix, string[] keys)
    {
        var english = Cards("English");
        var cards = Cards(suffix);

        var same = Enumerable.Range(0, 299).Where(k => cards[k] == english[k]).Select(k => ((CardNameKeys)k).ToString());

        Assert.Equal(keys.Order(StringComparer.Ordinal), same.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Of_the_eight_specified_languages_vietnamese_has_both_the_shortest_and_the_longest_name()
    {
        string[] eight = ["Polish", "Romanian", "Russian", "Spanish", "Swedish", "Thai", "Turkish", "Vietnamese"];
        var all = eight.SelectMany(s => Cards(s).Select((text, key) => (s, key: (CardNameKeys)key, text))).ToList();

        // MinBy returns the first of equally short names, and Vietnamese comes last in the list,
        // so a one-character name in any of the other seven languages would be returned instead
        // and fail the test.
        Assert.Equal(("Vietnamese", CardNameKeys.ToStay, "ở"), all.MinBy(c => c.text.Length));
        // Single throws unless exactly one name has 31 units, so a second name of that length also
        // fails.
        Assert.Equal(("Vietnamese", CardNameKeys.AManIsWorking), all.Where(c => c.text.Length == 31).Select(c => (c.s, c.key)).Single());
        Assert.Matches("^İ", Card("Turkish", CardNameKeys.TheInternet));
    }

    /// <summary>
    /// Returns the keys in ascending order, because the array is walked by index. Expected lists
    /// compared without sorting must therefore be written in key order.
    /// </summary>
    private static List<CardNameKeys> Keys(string suffix, Func<string, bool> holds) =>
        [.. Cards(suffix).Select((text, key) => (text, key)).Where(c => holds(c.text)).Select(c => (CardNameKeys)c.key)];
}
