namespace Tovaro.Content.Lesson;

/// <summary>
/// Panel depths of the lesson screen. The backdrop lies below the menu's layers, so that the
/// menu stays in sight until the opening shade covers it; everything else lies above the menu.
/// </summary>
public static class LessonLayers
{
    /// <summary>The backdrop.</summary>
    public const int Background = -50;

    /// <summary>The cards, the word, the buttons, the counters, and the tap blocker over the menu.</summary>
    public const int View = 100;

    /// <summary>The full-screen shade.</summary>
    public const int Shade = 110;

    /// <summary>The hint panel.</summary>
    public const int HintPanel = 120;

    /// <summary>The lesson-complete dialog.</summary>
    public const int CompleteDialog = 130;

    /// <summary>The new-achievement dialog.</summary>
    public const int AchievementDialog = 140;
}
