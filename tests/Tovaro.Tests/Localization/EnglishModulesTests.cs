/*
 * Checks the five English modules against the expected lists in EnglishTexts. Load picks a kind by
 * name, and Read flattens its enum, its module and its expected list into one tuple of strings and
 * numbers, so a single theory can cover enums of different types. The remaining tests pin
 * individual spellings and the numbering that titles and descriptions share.
 */
using Tovaro.Localization;
using Vestra.Localization;
using Zelk;

namespace Tovaro.Tests.Localization;

public class EnglishModulesTests
{
    public static TheoryData<string> Kinds => ["Card", "Dialog", "Button", "AchievementTitle", "AchievementDescription"];

    private static ((string Member, string Text)[] Expected, string[] Names, int[] Values, Dictionary<string, string> Texts, SystemLanguage Language) Load(string kind) =>
        kind switch
        {
            "Card" => Read(EnglishTexts.Cards, new CardModuleEnglish()),
            "Dialog" => Read(EnglishTexts.Dialogs, new DialogModuleEnglish()),
            "Button" => Read(EnglishTexts.Buttons, new ButtonModuleEnglish()),
            "AchievementTitle" => Read(EnglishTexts.Titles, new AchievementTitleModuleEnglish()),
            _ => Read(EnglishTexts.Descriptions, new AchievementDescriptionModuleEnglish()),
        };

    /// <summary>
    /// Keys become member names and values become ints, because the tuple cannot carry T once it
    /// leaves this method.
    /// </summary>
    private static ((string, string)[], string[], int[], Dictionary<string, string>, SystemLanguage) Read<T>((string, string)[] expected, LocalizationModule<T> module)
        where T : struct, Enum =>
        (expected,
         Enum.GetNames<T>(),
         [.. Enum.GetValues<T>().Select(v => Convert.ToInt32(v, System.Globalization.CultureInfo.InvariantCulture))],
         module.ToDictionary(p => Enum.GetName(p.Key)!, p => p.Value),
         module.Language);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_key_has_its_member_name_its_value_and_its_exact_english_text(string kind)
    {
        var (expected, names, values, texts, language) = Load(kind);

        Assert.Equal(expected.Select(e => e.Member), names);
        // Values must run from 0 without gaps, in the order of the expected list, since the names
        // were compared in value order just before.
        Assert.Equal(Enumerable.Range(0, expected.Length), values);
        Assert.Equal(SystemLanguage.English, language);
        // With equal counts, finding each expected member below also rules out extra entries.
        Assert.Equal(expected.Length, texts.Count);
        Assert.All(expected, e => Assert.Equal(e.Text, texts[e.Member]));
    }

    [Fact]
    public void The_english_oddities_are_kept()
    {
        var cards = Load("Card").Texts;
        var descriptions = Load("AchievementDescription").Texts;

        Assert.Equal("grey", cards["Gray"]);
        Assert.Equal("a grey jacket", cards["AGrayJacket"]);
        Assert.Equal("The Internet", cards["TheInternet"]);
        Assert.Equal("to make sandwich", cards["ToMakeSandwich"]);
        Assert.Equal("a middle aged woman", cards["AMiddleAgedWoman"]);
        Assert.Equal("Complete the 3d lesson with no mistakes", descriptions["Lesson003CompletedNoMissDescription"]);
        Assert.Equal("Complete the 23d lesson with no mistakes", descriptions["Lesson023CompletedNoMissDescription"]);
        Assert.Equal("Congratulation!", Load("Dialog").Texts["Congratulations"]);
        Assert.Equal(2, Load("Dialog").Texts["LessonOverLearned"].Count(c => c == '\n'));
    }

    [Fact]
    public void Title_and_description_keys_of_an_achievement_share_their_value()
    {
        foreach (var title in Enum.GetValues<AchievementTitleKeys>())
        {
            // SaveUp7500CoinsTitle is cut to SaveUp7500Coins and becomes
            // SaveUp7500CoinsDescription; Enum.Parse throws if no such member exists.
            var name = title.ToString()[..^"Title".Length];
            Assert.Equal((int)title, (int)Enum.Parse<AchievementDescriptionKeys>(name + "Description"));
        }

        // The same achievement is 35 as a title key and 4 in Achievements, so the two enums cannot
        // be cast into each other.
        Assert.Equal(35, (int)AchievementTitleKeys.LessonCompleted3TimesTitle);
        Assert.Equal(4, (int)Achievements.LessonCompleted3Times);
    }
}
