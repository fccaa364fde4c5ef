/*
 * Pins the table of interface languages and the ways to look one up. Contains takes an engine
 * language, FromSuffix takes a suffix and throws when it is unknown, and TryParse takes free text
 * such as a number, a name or a locale and reports failure with false. Expected is the reference
 * for the table, and the last test feeds the list of names back through TryParse.
 */
using Tovaro.Localization;
using Zelk;

namespace Tovaro.Tests.Localization;

public class InterfaceLanguagesTests
{
    /// <summary>
    /// The order counts, because the test compares sequences: rows are sorted by suffix, which puts
    /// Brazilian with number 28 before Bulgarian with 4. Key name and suffix differ only for
    /// Portuguese/Brazilian and ChineseSimplified/Chinese.
    /// </summary>
    private static readonly (int Number, string KeyName, string Suffix)[] Expected =
    [
        (0, "Afrikaans", "Afrikaans"), (28, "Portuguese", "Brazilian"), (4, "Bulgarian", "Bulgarian"),
        (40, "ChineseSimplified", "Chinese"), (7, "Czech", "Czech"), (8, "Danish", "Danish"), (9, "Dutch", "Dutch"),
        (10, "English", "English"), (13, "Finnish", "Finnish"), (14, "French", "French"), (15, "German", "German"),
        (16, "Greek", "Greek"), (18, "Hungarian", "Hungarian"), (20, "Indonesian", "Indonesian"), (21, "Italian", "Italian"),
        (22, "Japanese", "Japanese"), (23, "Korean", "Korean"), (26, "Norwegian", "Norwegian"), (27, "Polish", "Polish"),
        (29, "Romanian", "Romanian"), (30, "Russian", "Russian"), (34, "Spanish", "Spanish"), (35, "Swedish", "Swedish"),
        (36, "Thai", "Thai"), (37, "Turkish", "Turkish"), (39, "Vietnamese", "Vietnamese"),
    ];

    [Fact]
    public void The_26_languages_have_their_engine_numbers_key_names_and_suffixes()
    {
        Assert.Equal(Expected, InterfaceLanguages.All.Select(l => (l.Number, l.KeyName, l.Suffix)));
        Assert.All(InterfaceLanguages.All, l => Assert.Equal(Enum.GetName(l.Language), l.KeyName));
    }

    /// <summary>
    /// Chinese is refused here as an engine language, although TryParse accepts the text "Chinese"
    /// as the suffix of ChineseSimplified.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Chinese)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    [InlineData(SystemLanguage.Ukrainian)]
    [InlineData(SystemLanguage.Unknown)]
    public void Other_engine_languages_are_not_interface_languages(SystemLanguage language) =>
        Assert.False(InterfaceLanguages.Contains(language));

    [Fact]
    public void A_suffix_finds_its_language_and_an_unknown_one_fails()
    {
        Assert.Equal(SystemLanguage.Portuguese, InterfaceLanguages.FromSuffix("Brazilian").Language);
        Assert.Equal(SystemLanguage.ChineseSimplified, InterfaceLanguages.FromSuffix("Chinese").Language);
        // Portuguese is a key name, not a suffix, so this lookup must fail even though TryParse
        // accepts the same word.
        Assert.Throws<ArgumentOutOfRangeException>(() => InterfaceLanguages.FromSuffix("Portuguese"));
    }

    [Theory]
    [InlineData("Chinese", SystemLanguage.ChineseSimplified)]
    [InlineData("chinese", SystemLanguage.ChineseSimplified)]
    [InlineData("ChineseSimplified", SystemLanguage.ChineseSimplified)]
    [InlineData("zh", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("40", SystemLanguage.ChineseSimplified)]
    [InlineData("RUSSIAN", SystemLanguage.Russian)]
    [InlineData(" thai ", SystemLanguage.Thai)]
    [InlineData("Brazilian", SystemLanguage.Portuguese)]
    [InlineData("portuguese", SystemLanguage.Portuguese)]
    [InlineData("pt_BR", SystemLanguage.Portuguese)]
    [InlineData("de", SystemLanguage.German)]
    [InlineData("10", SystemLanguage.English)]
    public void A_language_is_found_by_its_number_name_suffix_or_locale_in_any_case(string text, SystemLanguage expected)
    {
        Assert.True(InterfaceLanguages.TryParse(text, out var found));
        Assert.Equal(expected, found.Language);
    }

    /// <summary>
    /// A region decides the result: zh finds ChineseSimplified but zh_TW finds nothing. The numbers
    /// 6 and 99 have no row in Expected.
    /// </summary>
    [Theory]
    [InlineData("Ukrainian")]
    [InlineData("zh_TW")]
    [InlineData("6")]
    [InlineData("99")]
    [InlineData("Klingon")]
    [InlineData("")]
    public void A_language_without_texts_or_an_unknown_name_is_not_found(string text) =>
        Assert.False(InterfaceLanguages.TryParse(text, out _));

    [Fact]
    public void Every_name_in_the_name_list_finds_its_own_language()
    {
        var names = InterfaceLanguages.NameList().Split(", ");
        Assert.Equal(26, names.Length);
        // Both sides are sorted, so the order of the name list is left open. A name that fails to
        // parse becomes Unknown, which is no interface language, so it breaks the match.
        Assert.Equal(
            InterfaceLanguages.All.Select(l => l.Language).Order(),
            names.Select(n => InterfaceLanguages.TryParse(n, out var l) ? l.Language : SystemLanguage.Unknown).Order());
    }
}
