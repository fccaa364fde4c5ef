/*
 * Fixes the names, order and numbers of the game's enums, together with the lesson arithmetic and
 * name lookups built on them. Renaming or reordering a member has effects beyond the source,
 * because the game state stores enum values as integers and builds preference keys from lesson
 * names. The table feeds one theory that checks each enum as a whole, and the facts after it check
 * conversions at the ends of the range and for undeclared values.
 */
using Tovaro.Sounds;
using Tovaro.UI;

namespace Tovaro.Tests.Core;

public sealed class EnumerationTests
{
    /// <summary>
    /// Position in each list is the expected numeric value, so the order matters as much as the
    /// names. The generated names are padded to three digits, Lesson001 to Lesson030, and Range(12,
    /// 19) covers 12 to 30.
    /// </summary>
    public static TheoryData<Type, string[]> DeclaredMembers => new()
    {
        { typeof(Lessons), [.. Enumerable.Range(1, 30).Select(n => $"Lesson{n:000}")] },
        { typeof(PackOfCardsType), [.. Enumerable.Range(1, 30).Select(n => $"Pack{n:000}")] },
        { typeof(LessonPaymentStatus), ["Paid", "Unpaid"] },
        { typeof(LessonProgressStatus), ["Completed", "NotCompleted"] },
        { typeof(OfferStatus), ["Awaiting", "Active", "Expired"] },
        { typeof(PurchaseDialogABTest), ["A", "B"] },
        { typeof(Layouts), ["IPad", "IPhone"] },
        { typeof(Scenes), ["Menu", "DK_StartMenu", "JF_StartMenu", "Submarine"] },
        { typeof(BuiltInGamesList), ["Dusker", "VazozudUvivav", "Submarine"] },
        { typeof(AchievementStatus), ["Locked", "Reached", "RewardReceived"] },
        {
            typeof(Achievements),
            [
                "Lesson1Completed", "Lesson001CompletedNoMiss", "Lesson002CompletedNoMiss", "Lesson3Completed",
                "LessonCompleted3Times", "SaveUp1000Coins", "Lesson003CompletedNoMiss", "Lesson004CompletedNoMiss",
                "LessonCompleted5Times", "SaveUp2500Coins", "Lesson005CompletedNoMiss", "Lesson006CompletedNoMiss",
                "Lesson7Completed", "SaveUp5000Coins", "Lesson007CompletedNoMiss", "Lesson008CompletedNoMiss",
                "Lesson009CompletedNoMiss", "Lesson010CompletedNoMiss", "Lesson011CompletedNoMiss", "Lesson12Completed",
                "SaveUp7500Coins", .. Enumerable.Range(12, 19).Select(n => $"Lesson{n:000}CompletedNoMiss"), "AllLessonCompleted",
            ]
        },
        {
            typeof(Common),
            [
                "Music01", "MenuMusic02", "MenuMusic03", "Coins", "Yes", "No", "TaDaOrchestra", "Congratulations",
                "GetReward", "CashRegister", "Intro", "Transition", "Sparkle", "MenuLessonClick", "Ding", "TicTac",
                "Pop", "GameStart", "Click",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(DeclaredMembers))]
    public void Enum_declares_exactly_these_members_numbered_from_zero(Type type, string[] expected)
    {
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(type));
        var values = Enum.GetValues(type).Cast<object>().Select(Convert.ToInt32).ToArray();
        // Comparing with an unbroken range from zero rejects gaps, duplicate values and negative
        // values, and a member added without a change to the table fails on the length.
        Assert.Equal(Enumerable.Range(0, expected.Length), values);
        Assert.Equal(expected, values.Select(v => Enum.GetName(type, v)));
    }

    [Fact]
    public void Namespaces_of_the_layout_and_sound_enums_give_their_resource_folders()
    {
        Assert.Equal("Tovaro.UI", typeof(Layouts).Namespace);
        Assert.Equal("Tovaro.Sounds", typeof(Common).Namespace);
        Assert.Equal("Tovaro", typeof(Achievements).Namespace);
        Assert.Equal("Tovaro", typeof(PackOfCardsType).Namespace);
    }

    [Fact]
    public void Lesson_numbers_convert_both_ways_for_every_lesson()
    {
        foreach (var lesson in Enum.GetValues<Lessons>())
        {
            int number = lesson.GetNumber();
            // Enum values start at 0 and lesson numbers at 1: Lesson017 has the value 16 and the
            // number 17, and its pack Pack017 also has the value 16.
            Assert.Equal((int)lesson + 1, number);
            Assert.Equal(lesson, LessonTypeExtention.GetFromNumber(number));
            Assert.Equal((int)lesson, (int)lesson.GetCardPackType());
        }

        Assert.Equal(1, Lessons.Lesson001.GetNumber());
        Assert.Equal(Lessons.Lesson030, LessonTypeExtention.GetFromNumber(30));
        Assert.Equal(PackOfCardsType.Pack017, Lessons.Lesson017.GetCardPackType());
    }

    [Fact]
    public void Lesson_steps_check_no_bounds()
    {
        Assert.Equal(Lessons.Lesson002, Lessons.Lesson001.Next());
        Assert.Equal(Lessons.Lesson029, Lessons.Lesson030.Previous());
        // Stepping off either end gives an undeclared value, -1 or 30, and no exception, so a
        // caller has to check the ends itself.
        Assert.Equal(-1, (int)Lessons.Lesson001.Previous());
        Assert.Equal(30, (int)Lessons.Lesson030.Next());
        // Number 0 converts to the value -1, and one step forward from there lands on 0, which is
        // Lesson001.
        Assert.Equal(Lessons.Lesson001, LessonTypeExtention.GetFromNumber(0).Next());
    }

    [Fact]
    public void Name_operations_give_declared_names_and_digits_for_undeclared_values()
    {
        Assert.Equal("Menu", ((Scenes)0).GetName());
        Assert.Equal("DK_StartMenu", Scenes.DK_StartMenu.GetName());
        Assert.Equal("JF_StartMenu", ((Scenes)2).GetName());
        Assert.Equal("7", ((Scenes)7).GetName());
        // The static form is needed here, since value.ToString() would bind to the method that
        // enums inherit and not reach these classes.
        Assert.Equal("Unpaid", LessonAvailabilityExtension.ToString(LessonPaymentStatus.Unpaid));
        Assert.Equal("NotCompleted", LessonStatusExtension.ToString(LessonProgressStatus.NotCompleted));
        Assert.Equal("SaveUp7500Coins", AchievementsExtension.ToString(Achievements.SaveUp7500Coins));
        // The table lists 41 achievements with values 0 to 40, so 41 is the first undeclared one
        // and comes back as digits.
        Assert.Equal("41", AchievementsExtension.ToString((Achievements)41));
        Assert.Equal("Coins", CommonExtension.ToString(Common.Coins));
        Assert.Equal("-3", CommonExtension.ToString((Common)(-3)));
    }

    [Fact]
    public void Every_enum_cache_request_gives_a_new_cache()
    {
        var first = CompositionRoot.GetEnumCache();
        var second = CompositionRoot.GetEnumCache();
        Assert.NotSame(first, second);
        Assert.Equal("Click", first.GetName(Common.Click));
    }
}
