using Tovaro.Content.EngineShowcase;
using Tovaro.Content.Gallery;
using Tovaro.Content.Lesson;
using Tovaro.Content.LessonsScreen;
using Tovaro.Content.Menu;
using Tovaro.Content.MessageBoxes;
using Tovaro.Content.Settings;
using Tovaro.Content.Shop;
using Tovaro.Content.Minigames.ShootingGallery;
using Tovaro.Content.Minigames.Submarine;

namespace Tovaro.Content;

/// <summary>Registers every scene and template of the game with the engine; the program calls it once at start-up.</summary>
public static class GameContent
{
    /// <summary>The resource path of the game's baked font, which every text of the game draws with.</summary>
    public const string FontPath = "Fonts/Tovaro";

    /// <summary>Registers everything; calling it again registers the same builders again.</summary>
    public static void RegisterAll()
    {
        AchievementTemplates.Register();
        GalleryScene.Register();
        EngineShowcaseScene.Register();
        LocalizationToolScenes.Register();
        LocalizationGeneratorScene.Register();
        MessageBoxesScene.Register();
        LessonContent.Register();
        NotEnoughMoneyTemplates.Register();
        MenuScene.Register();
        GamesPageTemplates.Register();
        AchievementsPageContent.Register();
        LessonsPageTemplates.Register();
        ShopTemplates.Register();
        SettingsTemplates.Register();
        ShopScene.Register();
        SettingsScene.Register();
        GalleryStartMenuScene.Register();
        GalleryGameScene.Register();
        Minigames.RoadCrossing.RoadGameScene.Register();
        Minigames.RoadCrossing.RoadStartMenuScene.Register();
        SubmarineScene.Register();
    }
}
