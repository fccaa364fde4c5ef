using System.Numerics;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Audio;

namespace Tovaro.Content.Tests.Menu;

public sealed class MenuWheelTests
{
    private static SceneObject Book(Lessons lesson) =>
        SceneObject.FindComponents<LessonGridItem>().Single(b => b.Lesson == lesson).SceneObject;

    [Theory]
    [InlineData(2048, 1536, 264f)]
    [InlineData(2208, 1242, 401f)]
    public void The_wheel_turns_pages_where_no_list_scrolls_and_scrolls_the_list_where_one_does(int width, int height, float dpi)
    {
        using var menu = new MenuHost(width, height, dpi);
        menu.Settle();
        var view = menu.View;
        var mouse = new ScriptedInput(menu.Host.Engine);
        var output = (VirtualAudioOutput)AudioSystem.Current.Output;
        var selected = new List<EMenuItems>();
        int changed = 0;
        view.MenuItemSelected += selected.Add;
        view.CurrentPageChanged += () => changed++;
        float cell = view.PagesGrid!.CellWidth;
        float slide = view.ScrollViewSlideAdjustment;
        var list = SceneObject.Find("ScrollView")!.Transform;
        var book = UIEvents.PixelOf(Book(Lessons.Lesson001));

        void Wheel(Vector2 at, Vector2 delta)
        {
            mouse.MoveTo(at);
            mouse.Scroll(delta);
            menu.Host.RunFrame();
            menu.Host.RunSeconds(1.5f);
        }

        void AssertPage(EMenuItems page)
        {
            Assert.Equal(-slide - (cell * (int)page), menu.PagerX, 1);
            Assert.Equal(view.GetPagePin(page).SceneObject, view.CurrentPage);
        }

        // The plain wheel over a book scrolls the books and leaves the pages alone.
        float top = list.LocalPosition.Y;
        Wheel(book, new Vector2(0f, -1f));
        Assert.NotEqual(top, list.LocalPosition.Y);
        AssertPage(EMenuItems.Lessons);
        Assert.Empty(selected);

        // Over the tab bar the wheel turns the pages, one a notch, each with its tab's sound.
        var tabs = UIEvents.PixelOf(view.AchievementsButton!);
        int sounds = output.StartCount;
        Wheel(tabs, new Vector2(0f, -1f));
        AssertPage(EMenuItems.Games);
        Assert.Equal(sounds + 1, output.StartCount);
        Wheel(tabs, new Vector2(0f, -1f));
        Wheel(tabs, new Vector2(0f, -1f));
        AssertPage(EMenuItems.Settings);

        // Past the last page nothing happens; back up goes the other way.
        Wheel(tabs, new Vector2(0f, -1f));
        AssertPage(EMenuItems.Settings);
        Wheel(tabs, new Vector2(0f, 1f));
        AssertPage(EMenuItems.Achievements);

        // The sideways wheel and Shift with the wheel turn the pages even over a list, and the
        // list the page came back to starts at its top, as after a tab tap.
        Wheel(tabs, new Vector2(0f, 1f));
        Wheel(tabs, new Vector2(0f, 1f));
        AssertPage(EMenuItems.Lessons);
        Wheel(book, new Vector2(1f, 0f));
        AssertPage(EMenuItems.Games);
        Wheel(UIEvents.PixelOf(view.GamesButton!), new Vector2(-1f, 0f));
        AssertPage(EMenuItems.Lessons);
        mouse.KeyDown(KeyCode.LeftShift);
        Wheel(book, new Vector2(0f, -1f));
        mouse.KeyUp(KeyCode.LeftShift);
        AssertPage(EMenuItems.Games);

        // The page's own background, below the games, turns pages with the plain wheel.
        var background = new Vector2(width / 2f, height * 0.9f);
        Assert.Equal(view.GamesPin!.SceneObject, UIEvents.HitObjectAt(background));
        Wheel(background, new Vector2(0f, -1f));
        AssertPage(EMenuItems.Achievements);

        Assert.Equal(
            [EMenuItems.Games, EMenuItems.Achievements, EMenuItems.Settings, EMenuItems.Achievements, EMenuItems.Games, EMenuItems.Lessons,
             EMenuItems.Games, EMenuItems.Lessons, EMenuItems.Games, EMenuItems.Achievements],
            selected);
        Assert.Equal(0, changed);
        Assert.Empty(menu.Host.Log.Errors);
    }

    [Fact]
    public void The_wheel_turns_no_page_while_input_is_off_and_a_flick_turns_one_page()
    {
        using var menu = new MenuHost();
        menu.Settle();
        var view = menu.View;
        var mouse = new ScriptedInput(menu.Host.Engine);
        var selected = new List<EMenuItems>();
        view.MenuItemSelected += selected.Add;
        mouse.MoveTo(UIEvents.PixelOf(view.SettingsButton!));

        view.DisableInput();
        mouse.Scroll(new Vector2(0f, -1f));
        menu.Host.RunFrame();
        Assert.Empty(selected);
        view.EnableInput();

        // A trackpad flick: many small steps in a few frames turn one page.
        for (int i = 0; i < 12; i++)
        {
            mouse.Scroll(new Vector2(0f, -0.4f));
            menu.Host.RunFrame();
        }

        Assert.Equal([EMenuItems.Games], selected);
    }
}
