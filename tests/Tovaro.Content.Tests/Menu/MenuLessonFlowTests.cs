using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro.Content.Tests.Menu;

public sealed class MenuLessonFlowTests
{
    private static SceneObject Book(Lessons lesson) =>
        SceneObject.FindComponents<LessonGridItem>().Single(b => b.Lesson == lesson).SceneObject;

    [Theory]
    [InlineData(2048, 1536, 264f)]
    [InlineData(2208, 1242, 401f)]
    public void A_tap_on_a_free_book_starts_its_lesson_hides_the_menu_after_the_shade_and_home_brings_it_back(int width, int height, float dpi)
    {
        using var menu = new MenuHost(width, height, dpi);
        menu.Settle();
        var lesson = menu.Menu.Lesson!;
        var book = Book(Lessons.Lesson001);

        menu.Click(book);
        Assert.True(lesson.IsRunning);
        Assert.Equal(Lessons.Lesson001, menu.Game.CurrentOrLastLesson);
        Assert.False(menu.Game.MusicEnabled);
        Assert.True(menu.Menu.CurrentMusicState);
        Assert.True(menu.View.SceneObject.ActiveSelf);

        // A second tap on a book while the shade comes up starts nothing more.
        menu.Click(Book(Lessons.Lesson002));
        Assert.Equal(Lessons.Lesson001, menu.Game.CurrentOrLastLesson);

        menu.Host.RunUntil(() => !menu.View.SceneObject.ActiveSelf, 120, "the menu hidden behind the lesson");
        // The lesson opens with its words in the hint book; a tap closes it and the cards come in.
        menu.Host.RunSeconds(2f);
        menu.Click(SceneObject.FindComponent<Help>()!.MessageBox!);
        var home = SceneObject.FindComponent<LessonViewWisp>()!.HomeBtn!;
        menu.Host.RunUntil(() => home.ActiveInHierarchy, 600, "the Home button shown");
        menu.Host.RunSeconds(0.5f);
        menu.Click(home);
        menu.Host.RunUntil(() => menu.View.SceneObject.ActiveSelf, 120, "the menu back");
        Assert.False(lesson.IsRunning);
        Assert.True(menu.Game.MusicEnabled);
        Assert.True(menu.Menu.AudioSource!.IsPlaying);
        Assert.Empty(menu.Host.Log.Errors);
    }
}
