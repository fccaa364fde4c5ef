using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro.Content.Lesson;

/// <summary>
/// The development scene's driver: chooses the layout as the menu does (phone when the screen is
/// under 7.5 inches across and at least 1.59 times as wide as high), makes lesson 1 the current
/// one with a stand-in book, and starts it on the first frame.
/// </summary>
public sealed class LessonTestStarter : Component
{
    /// <summary>The lesson to start.</summary>
    public Tovaro.Lesson? Lesson;

    /// <summary>The toolkit root, whose height follows the layout.</summary>
    public UIRoot? Root;

    /// <summary>The stand-in book the hint panel opens from.</summary>
    public SceneObject? Book;

    /// <inheritdoc />
    protected override void OnWake()
    {
        var game = CompositionRoot.GetGame();
        float dpi = Device.Dpi > 0f ? Device.Dpi : 96f;
        float width = Device.ScreenWidth / dpi, height = Device.ScreenHeight / dpi;
        game.AspectRatio = width / height;
        game.Layout = MathF.Sqrt((width * width) + (height * height)) < 7.5f && game.AspectRatio >= 1.59f ? Layouts.IPhone : Layouts.IPad;
        Root!.ManualHeight = game.Layout == Layouts.IPad ? Menu2.UIHeightIPad : Menu2.UIHeightIPhone;
        game.CurrentOrLastLesson = Lessons.Lesson001;
        game.LessonIcon = Book;
    }

    /// <inheritdoc />
    protected override void OnStart() => Lesson!.StartLesson();
}
