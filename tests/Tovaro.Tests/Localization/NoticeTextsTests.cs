/*
 * Checks notice texts in two ways: the dictionary of a notice must hold a distinct, trimmed text
 * for each interface language, and NoticeTexts.Get must pick the text of a language or fall back
 * to English. A further notice comes under the first theory by adding a row to Notices.
 */
using Tovaro.Localization;
using Zelk;

namespace Tovaro.Tests.Localization;

public class NoticeTextsTests
{
    public static TheoryData<string, IReadOnlyDictionary<SystemLanguage, string>> Notices => new()
    {
        { nameof(NoticeTexts.ContactsPageNotSetUp), NoticeTexts.ContactsPageNotSetUp },
    };

    [Theory]
    [MemberData(nameof(Notices))]
    public void Every_notice_has_its_own_text_in_each_of_the_26_interface_languages(string name, IReadOnlyDictionary<SystemLanguage, string> notice)
    {
        // Sorting both sides takes the order out of the comparison, so a lacking language fails
        // just as one outside InterfaceLanguages.All does.
        Assert.Equal(InterfaceLanguages.All.Select(l => l.Language).Order(), notice.Keys.Order());
        Assert.All(notice, pair =>
        {
            Assert.False(string.IsNullOrWhiteSpace(pair.Value), $"{name} in {pair.Key} is empty");
            Assert.Equal(pair.Value.Trim(), pair.Value);
        });

        // A text that equals the English one outside English is an untranslated copy.
        string english = notice[SystemLanguage.English];
        Assert.All(notice.Where(p => p.Key != SystemLanguage.English), p => Assert.NotEqual(english, p.Value));
        // Catches what the comparison with English lets through, such as one text pasted under two
        // other languages.
        Assert.Equal(notice.Count, notice.Values.Distinct(StringComparer.Ordinal).Count());
    }

    [Theory]
    [InlineData(SystemLanguage.Russian, "Страница контактов ещё не настроена.")]
    [InlineData(SystemLanguage.Ukrainian, "The contacts page is not set up.")]
    [InlineData(SystemLanguage.Unknown, "The contacts page is not set up.")]
    public void A_notice_is_read_in_the_language_or_in_english_for_a_language_without_texts(SystemLanguage language, string expected) =>
        Assert.Equal(expected, NoticeTexts.Get(NoticeTexts.ContactsPageNotSetUp, language));
}
