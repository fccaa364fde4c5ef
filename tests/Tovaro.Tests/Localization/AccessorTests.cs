/*
 * Tests the static text accessors from outside, with the language held as shared state rather than
 * passed in. Each test stores a language through the game or the player prefs, calls the
 * accessors, and compares the result with literal texts or with the localization store. The game,
 * the prefs and the store all come from CompositionRoot, so RootHost is created before each test
 * body and disposed after it. xUnit builds a new instance of the class for each test, which gives
 * each one its own host.
 */
using Tovaro.Localization;
using Tovaro.Tests.Support;
using Zelk;

namespace Tovaro.Tests.Localization;

public sealed class AccessorTests : IDisposable
{
    private readonly RootHost root = new();

    public void Dispose() => root.Dispose();

    [Fact]
    public void Native_texts_follow_the_stored_language_from_the_next_call_on()
    {
        // GetNative takes only a key, so the language can reach it only through the game's stored
        // setting.
        var game = CompositionRoot.GetGame();
        game.Language = SystemLanguage.Russian;

        Assert.Equal("кошка", ClardLocalizationExtension.GetNative(CardNameKeys.ACat));
        Assert.Equal("Поздравляю! За пройденный урок ты заработал {0} монет.", DialogLocalizationExtension.GetNative(DialogKeys.LessonCompleteBody));
        Assert.Equal("Кто такой Goldbeak?", AchievementLocalizationExtension.GetNative(AchievementTitleKeys.SaveUp7500CoinsTitle));
        Assert.Equal("Накопить 1000 монет", AchievemenDescriptionExtension.GetNative(AchievementDescriptionKeys.SaveUp1000CoinsDescription));

        // The same keys are asked again without any reset, so an accessor that kept the Russian
        // text from the first call would fail here.
        game.Language = SystemLanguage.German;

        Assert.Equal("Eine Katze", ClardLocalizationExtension.GetNative(CardNameKeys.ACat));
        Assert.Equal("Sammle 1000 Münzen", AchievemenDescriptionExtension.GetNative(AchievementDescriptionKeys.SaveUp1000CoinsDescription));
        Assert.Equal("Wer ist der Goldbeak?", AchievementLocalizationExtension.GetNative(AchievementTitleKeys.SaveUp7500CoinsTitle));
    }

    [Fact]
    public void English_texts_are_english_whatever_the_stored_language()
    {
        CompositionRoot.GetGame().Language = SystemLanguage.Japanese;

        Assert.Equal("a cat", ClardLocalizationExtension.GetEnglish(CardNameKeys.ACat));
        Assert.Equal("Settings", ButtonLocalizationExtension.GetEnglish(ButtonKeys.Settings));
        Assert.Equal("Reward", DialogLocalizationExtension.GetEnglish(DialogKeys.Reward));
        Assert.Equal("Who is Goldbeak?", AchievementLocalizationExtension.GetEnglish(AchievementTitleKeys.SaveUp7500CoinsTitle));
        Assert.Equal("Collect 7500 coins", AchievemenDescriptionExtension.GetEnglish(AchievementDescriptionKeys.SaveUp7500CoinsDescription));
    }

    [Fact]
    public void In_an_english_game_native_and_english_agree_for_every_key()
    {
        CompositionRoot.GetGame().Language = SystemLanguage.English;

        Assert.All(Enum.GetValues<CardNameKeys>(), k => Assert.Equal(ClardLocalizationExtension.GetEnglish(k), ClardLocalizationExtension.GetNative(k)));
        Assert.All(Enum.GetValues<DialogKeys>(), k => Assert.Equal(DialogLocalizationExtension.GetEnglish(k), DialogLocalizationExtension.GetNative(k)));
        Assert.All(Enum.GetValues<ButtonKeys>(), k => Assert.Equal(ButtonLocalizationExtension.GetEnglish(k), ButtonLocalizationExtension.GetNative(k)));
    }

    [Fact]
    public void The_first_text_request_builds_the_whole_store()
    {
        // The returned text is dropped; the call is here for what it does to the store. The
        // lookups below use other kinds and other languages than this request, so loading button
        // texts alone would not satisfy them.
        ButtonLocalizationExtension.GetEnglish(ButtonKeys.Play);

        var store = CompositionRoot.GetLocalizationManager();
        Assert.Equal("แมว", store.Get(CardNameKeys.ACat, SystemLanguage.Thai));
        Assert.Equal("Thu 7500 xu", store.Get(AchievementDescriptionKeys.SaveUp7500CoinsDescription, SystemLanguage.Vietnamese));
    }

    [Fact]
    public void A_stored_language_without_texts_never_reaches_the_store_which_would_refuse_it()
    {
        CompositionRoot.GetPlayerPrefs().SetInt("Language", (int)SystemLanguage.Ukrainian);

        Assert.Equal("a cat", ClardLocalizationExtension.GetNative(CardNameKeys.ACat));
        // Asked directly, the store throws for Ukrainian, so the English text above must come from
        // a fallback made before the lookup.
        Assert.Throws<KeyNotFoundException>(() => CompositionRoot.GetLocalizationManager().Get(DialogKeys.Rate, SystemLanguage.Ukrainian));
    }

    [Fact]
    public void Name_operations_give_member_names_through_fresh_caches()
    {
        Assert.Equal("ContactDeveloper", ButtonLocalizationExtension.GetName(ButtonKeys.ContactDeveloper));
        // Written as a static call because CardNameKeys.Black.ToString() would bind to the enum's
        // own method.
        Assert.Equal("Black", ClardLocalizationExtension.ToString(CardNameKeys.Black));
        Assert.Equal("LessonCompleteHeader", DialogLocalizationExtension.GetName(DialogKeys.LessonCompleteHeader));
        Assert.Equal("SaveUp1000CoinsTitle", AchievementLocalizationExtension.GetName(AchievementTitleKeys.SaveUp1000CoinsTitle));
        Assert.Equal("LessonCompleted3TimesDescription", AchievemenDescriptionExtension.GetName(AchievementDescriptionKeys.LessonCompleted3TimesDescription));
    }

    [Fact]
    public void Dialog_format_strings_take_decimal_numbers_and_change_nothing_else()
    {
        var complete = DialogLocalizationExtension.GetEnglish(DialogKeys.LessonCompleteBody);
        var buy = DialogLocalizationExtension.GetEnglish(DialogKeys.BuyDialogHeader);
        var notReached = DialogLocalizationExtension.GetEnglish(DialogKeys.LessonNotReachedMessage);
        var overLearned = DialogLocalizationExtension.GetEnglish(DialogKeys.LessonOverLearned);

        // Plain replacement and string.Format agree only if {0} is the one placeholder and no
        // doubled braces are collapsed.
        Assert.Equal(complete.Replace("{0}", "100", StringComparison.Ordinal), string.Format(System.Globalization.CultureInfo.InvariantCulture, complete, 100));
        Assert.EndsWith("5-17", string.Format(System.Globalization.CultureInfo.InvariantCulture, buy, 5, 17), StringComparison.Ordinal);
        Assert.Contains("starting from lesson 4, to", string.Format(System.Globalization.CultureInfo.InvariantCulture, notReached, 4), StringComparison.Ordinal);
        // This text has no placeholder, and string.Format ignores the surplus argument, so it must
        // come back unchanged.
        Assert.Equal(overLearned, string.Format(System.Globalization.CultureInfo.InvariantCulture, overLearned, 100));
    }
}
