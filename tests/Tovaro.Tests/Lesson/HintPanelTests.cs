/*
 * Checks the angle Help computes for a card column from the layout and aspect ratio of the shared
 * game. Help is created without a lesson, so those settings must be in place before it is asked.
 */
using Tovaro.Tests.Support;
using Tovaro.UI;
using Zelk;

namespace Tovaro.Tests.Lesson;

public sealed class HintPanelTests : IDisposable
{
    private readonly RootHost root = new();

    public void Dispose() => root.Dispose();

    /// <summary>
    /// On the phone layout the angle grows as the screen gets less elongated: 72.59 at 2.0 and
    /// 76.49 at 4:3.
    /// </summary>
    [Theory]
    [InlineData(Layouts.IPhone, 0, 2.0f, 72.59f)]
    [InlineData(Layouts.IPhone, 0, 1.7778f, 73.89f)]
    [InlineData(Layouts.IPhone, 0, 4f / 3f, 76.49f)]
    [InlineData(Layouts.IPad, 1, 1.6f, 87.318f)]
    [InlineData(Layouts.IPad, 2, 4f / 3f, 96.26f)]
    public void The_cover_angle_follows_the_layout_the_lesson_column_and_the_aspect(Layouts layout, int column, float aspect, float expected)
    {
        var game = CompositionRoot.GetGame();
        game.Layout = layout;
        game.AspectRatio = aspect;
        var help = new SceneObject("Help").AddComponent<Help>();
        float angle = help.ActualCorner(column);
        Assert.Equal(expected, angle, 0.01f);
        Assert.Contains(root.Host.Log.Messages, m => m.StartsWith("Actual corner = ", StringComparison.Ordinal));
    }
}
