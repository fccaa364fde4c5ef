using Vestra.Localization;
using Vestra.Utils;

namespace Tovaro.Localization;

/// <summary>The 130 text modules: five kinds in each of the 26 interface languages, added to the text store in one go.</summary>
public static class TextModules
{
    /// <summary>How many modules <see cref="AddAll"/> adds.</summary>
    public const int Count = 130;

    /// <summary>
    /// Builds and drops a store of its own, so that the module code is compiled and the key names
    /// are known before the first text request builds the real store inside a frame. It touches no
    /// engine or shared state, so it may run on any thread.
    /// </summary>
    public static void WarmUp() => AddAll(new LocalizationManager(new EnumCache(), new LanguageProvider()));

    /// <summary>Runs <see cref="WarmUp"/> on a worker thread; call it once at start-up, before the first scene.</summary>
    public static Task WarmUpInBackground() => Task.Run(WarmUp);

    /// <summary>
    /// Makes every module and adds it to <paramref name="store"/>, kind by kind; within a kind the
    /// languages go Russian, English, Spanish, German, Italian, Chinese, Korean, Brazilian, Japanese,
    /// French, then the other sixteen alphabetically, except that the card names begin with English.
    /// Each module is dropped once the store has copied its texts.
    /// </summary>
    public static void AddAll(ILocalizationManager store)
    {
        ArgumentNullException.ThrowIfNull(store);
        // Card names: English first, then Russian.
        store.Add(new CardModuleEnglish());
        store.Add(new CardModuleRussian());
        store.Add(new CardModuleSpanish());
        store.Add(new CardModuleGerman());
        store.Add(new CardModuleItalian());
        store.Add(new CardModuleChinese());
        store.Add(new CardModuleKorean());
        store.Add(new CardModuleBrazilian());
        store.Add(new CardModuleJapanese());
        store.Add(new CardModuleFrench());
        store.Add(new CardModuleAfrikaans());
        store.Add(new CardModuleBulgarian());
        store.Add(new CardModuleCzech());
        store.Add(new CardModuleDanish());
        store.Add(new CardModuleDutch());
        store.Add(new CardModuleFinnish());
        store.Add(new CardModuleGreek());
        store.Add(new CardModuleHungarian());
        store.Add(new CardModuleIndonesian());
        store.Add(new CardModuleNorwegian());
        store.Add(new CardModulePolish());
        store.Add(new CardModuleRomanian());
        store.Add(new CardModuleSwedish());
        store.Add(new CardModuleThai());
        store.Add(new CardModuleTurkish());
        store.Add(new CardModuleVietnamese());

        // Button labels.
        store.Add(new ButtonModuleRussian());
        store.Add(new ButtonModuleEnglish());
        store.Add(new ButtonModuleSpanish());
        store.Add(new ButtonModuleGerman());
        store.Add(new ButtonModuleItalian());
        store.Add(new ButtonModuleChinese());
        store.Add(new ButtonModuleKorean());
        store.Add(new ButtonModuleBrazilian());
        store.Add(new ButtonModuleJapanese());
        store.Add(new ButtonModuleFrench());
        store.Add(new ButtonModuleAfrikaans());
        store.Add(new ButtonModuleBulgarian());
        store.Add(new ButtonModuleCzech());
        store.Add(new ButtonModuleDanish());
        store.Add(new ButtonModuleDutch());
        store.Add(new ButtonModuleFinnish());
        store.Add(new ButtonModuleGreek());
        store.Add(new ButtonModuleHungarian());
        store.Add(new ButtonModuleIndonesian());
        store.Add(new ButtonModuleNorwegian());
        store.Add(new ButtonModulePolish());
        store.Add(new ButtonModuleRomanian());
        store.Add(new ButtonModuleSwedish());
        store.Add(new ButtonModuleThai());
        store.Add(new ButtonModuleTurkish());
        store.Add(new ButtonModuleVietnamese());

        // Dialog texts.
        store.Add(new DialogModuleRussian());
        store.Add(new DialogModuleEnglish());
        store.Add(new DialogModuleSpanish());
        store.Add(new DialogModuleGerman());
        store.Add(new DialogModuleItalian());
        store.Add(new DialogModuleChinese());
        store.Add(new DialogModuleKorean());
        store.Add(new DialogModuleBrazilian());
        store.Add(new DialogModuleJapanese());
        store.Add(new DialogModuleFrench());
        store.Add(new DialogModuleAfrikaans());
        store.Add(new DialogModuleBulgarian());
        store.Add(new DialogModuleCzech());
        store.Add(new DialogModuleDanish());
        store.Add(new DialogModuleDutch());
        store.Add(new DialogModuleFinnish());
        store.Add(new DialogModuleGreek());
        store.Add(new DialogModuleHungarian());
        store.Add(new DialogModuleIndonesian());
        store.Add(new DialogModuleNorwegian());
        store.Add(new DialogModulePolish());
        store.Add(new DialogModuleRomanian());
        store.Add(new DialogModuleSwedish());
        store.Add(new DialogModuleThai());
        store.Add(new DialogModuleTurkish());
        store.Add(new DialogModuleVietnamese());

        // Achievement titles.
        store.Add(new AchievementTitleModuleRussian());
        store.Add(new AchievementTitleModuleEnglish());
        store.Add(new AchievementTitleModuleSpanish());
        store.Add(new AchievementTitleModuleGerman());
        store.Add(new AchievementTitleModuleItalian());
        store.Add(new AchievementTitleModuleChinese());
        store.Add(new AchievementTitleModuleKorean());
        store.Add(new AchievementTitleModuleBrazilian());
        store.Add(new AchievementTitleModuleJapanese());
        store.Add(new AchievementTitleModuleFrench());
        store.Add(new AchievementTitleModuleAfrikaans());
        store.Add(new AchievementTitleModuleBulgarian());
        store.Add(new AchievementTitleModuleCzech());
        store.Add(new AchievementTitleModuleDanish());
        store.Add(new AchievementTitleModuleDutch());
        store.Add(new AchievementTitleModuleFinnish());
        store.Add(new AchievementTitleModuleGreek());
        store.Add(new AchievementTitleModuleHungarian());
        store.Add(new AchievementTitleModuleIndonesian());
        store.Add(new AchievementTitleModuleNorwegian());
        store.Add(new AchievementTitleModulePolish());
        store.Add(new AchievementTitleModuleRomanian());
        store.Add(new AchievementTitleModuleSwedish());
        store.Add(new AchievementTitleModuleThai());
        store.Add(new AchievementTitleModuleTurkish());
        store.Add(new AchievementTitleModuleVietnamese());

        // Achievement descriptions.
        store.Add(new AchievementDescriptionModuleRussian());
        store.Add(new AchievementDescriptionModuleEnglish());
        store.Add(new AchievementDescriptionModuleSpanish());
        store.Add(new AchievementDescriptionModuleGerman());
        store.Add(new AchievementDescriptionModuleItalian());
        store.Add(new AchievementDescriptionModuleChinese());
        store.Add(new AchievementDescriptionModuleKorean());
        store.Add(new AchievementDescriptionModuleBrazilian());
        store.Add(new AchievementDescriptionModuleJapanese());
        store.Add(new AchievementDescriptionModuleFrench());
        store.Add(new AchievementDescriptionModuleAfrikaans());
        store.Add(new AchievementDescriptionModuleBulgarian());
        store.Add(new AchievementDescriptionModuleCzech());
        store.Add(new AchievementDescriptionModuleDanish());
        store.Add(new AchievementDescriptionModuleDutch());
        store.Add(new AchievementDescriptionModuleFinnish());
        store.Add(new AchievementDescriptionModuleGreek());
        store.Add(new AchievementDescriptionModuleHungarian());
        store.Add(new AchievementDescriptionModuleIndonesian());
        store.Add(new AchievementDescriptionModuleNorwegian());
        store.Add(new AchievementDescriptionModulePolish());
        store.Add(new AchievementDescriptionModuleRomanian());
        store.Add(new AchievementDescriptionModuleSwedish());
        store.Add(new AchievementDescriptionModuleThai());
        store.Add(new AchievementDescriptionModuleTurkish());
        store.Add(new AchievementDescriptionModuleVietnamese());
    }
}
