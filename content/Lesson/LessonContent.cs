namespace Tovaro.Content.Lesson;

/// <summary>Registers the lesson player's templates and its development scene.</summary>
public static class LessonContent
{
    /// <summary>Registers the two lesson screens, the dialogs and entry, the 30 card packs, the fireworks and the scene "LessonTest".</summary>
    public static void Register()
    {
        LessonViewTemplates.Register();
        LessonDialogTemplates.Register();
        CardPackTemplates.Register();
        FireworkTemplates.Register();
        LessonScene.Register();
    }
}
