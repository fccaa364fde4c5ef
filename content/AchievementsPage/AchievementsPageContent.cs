namespace Tovaro.Content;

/// <summary>Registers the achievements page's templates: the page, its items, the rate-us dialog and the coin burst.</summary>
public static class AchievementsPageContent
{
    /// <summary>Registers every template of the page.</summary>
    public static void Register()
    {
        AchievementsPageTemplates.Register();
        AchievementItemTemplates.Register();
        RateUsDialogTemplates.Register();
        CoinsCollectTemplate.Register();
    }
}
