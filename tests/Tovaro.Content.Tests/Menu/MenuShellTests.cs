/*
 * Checks the menu itself: its music, its tabs and pager, the badge, and how it hides and returns
 * around a lesson. Most tests talk straight to Menu2 and its view, so StartLesson and EndLesson
 * run here without a lesson on screen. Menu2 switches the stored music setting off for a lesson
 * and keeps the child's own choice in CurrentMusicState until the lesson ends or the menu is
 * disposed. Tests of the pager call Settle first, because positions and page reports count only
 * once it has come to rest.
 */
using System.Numerics;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Audio;

namespace Tovaro.Content.Tests.Menu;

public sealed class MenuShellTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_music_stops_for_a_lesson_and_comes_back_as_the_child_left_it(bool musicOn)
    {
        using var menu = new MenuHost();
        menu.Game.MusicEnabled = musicOn;
        // The setting was changed directly, so UpdateMusic is called to bring the player into line
        // with it.
        menu.Menu.UpdateMusic();
        var music = menu.Menu.AudioSource!;
        Assert.Equal(musicOn, music.IsPlaying);

        menu.Menu.StartLesson();
        Assert.False(menu.Game.MusicEnabled);
        Assert.False(music.IsPlaying);

        // A second start before the first has taken the screen (a double tap on a book) changes nothing.
        menu.Menu.StartLesson();
        // By the second start the setting is already off. If that were saved as the child's
        // choice, a child who had music on would get silence back after the lesson.
        Assert.Equal(musicOn, menu.Menu.CurrentMusicState);

        menu.Menu.EndLesson();
        Assert.Equal(musicOn, menu.Game.MusicEnabled);
        Assert.Equal(musicOn, music.IsPlaying);
        Assert.Contains("Menu2: a lesson is already running; the second start is ignored", menu.Host.Log.Messages);
    }

    [Fact]
    public void The_music_switch_flips_the_stored_setting_and_the_music()
    {
        using var menu = new MenuHost();
        Assert.True(menu.Game.MusicEnabled);
        Assert.True(menu.Menu.AudioSource!.IsPlaying);
        Assert.Same(menu.Host.Engine.Assets.Load("Tovaro/Sounds/Common/Music01"), menu.Menu.AudioSource.Clip);
        Assert.True(menu.Menu.AudioSource.Loop);

        menu.Menu.MusicToggle();
        Assert.False(menu.Game.MusicEnabled);
        Assert.False(menu.Menu.AudioSource.IsPlaying);
        menu.Menu.MusicToggle();
        Assert.True(menu.Game.MusicEnabled);
        Assert.True(menu.Menu.AudioSource.IsPlaying);
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_lesson_keeps_the_childs_music_setting()
    {
        var dir = Directory.CreateTempSubdirectory("tovaro-menu-");
        try
        {
            var path = Path.Combine(dir.FullName, "preferences.json");
            // The menu is disposed by hand and not with using, because the file has to be read
            // again after the menu is gone.
            var menu = new MenuHost(preferences: new FilePreferenceStore(path));
            menu.Menu.StartLesson();
            // Here and below the fallback is the opposite of the expected value, so a missing
            // entry cannot pass for a stored one.
            Assert.Equal(0, new FilePreferenceStore(path).GetInt(Tovaro.Game.MusicKey, 1));
            menu.Dispose();
            Assert.Equal(1, new FilePreferenceStore(path).GetInt(Tovaro.Game.MusicKey, 0));

            // Switched off by the child, it stays off.
            menu = new MenuHost(preferences: new FilePreferenceStore(path));
            // The first menu left the setting on, so this toggle turns it off; the second lesson
            // then has an off setting to preserve.
            menu.Menu.MusicToggle();
            menu.Menu.StartLesson();
            menu.Dispose();
            Assert.Equal(0, new FilePreferenceStore(path).GetInt(Tovaro.Game.MusicKey, 1));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_view_reports_its_fourth_frame_once_and_the_lessons_page_is_centred()
    {
        using var menu = new MenuHost();
        int fourth = 0;
        menu.View.FourthFrameCounted += () => fourth++;
        menu.Host.RunFrames(10);
        Assert.Equal(1, fourth);
        // Ten frames have run, yet the counter stays at 4: it stops there, which is also why the
        // event comes only once.
        Assert.Equal(4, menu.View.FrameCounter);
        Assert.Equal(menu.View.LessonsPin!.SceneObject, menu.View.CurrentPage);
        menu.Host.RunSeconds(1.5f);
        Assert.Equal(0f, menu.PagerX, 1);
        Assert.Equal(120f, menu.View.PageScrollView!.Transform.LocalPosition.Y, 1);
    }

    [Theory]
    [InlineData(2048, 1536, 264f)]
    [InlineData(2208, 1242, 401f)]
    public void A_tab_click_slides_to_its_page_with_one_effect_and_no_page_changed_report(int width, int height, float dpi)
    {
        using var menu = new MenuHost(width, height, dpi);
        menu.Settle();
        var view = menu.View;
        int changed = 0;
        view.CurrentPageChanged += () => changed++;
        var output = (VirtualAudioOutput)AudioSystem.Current.Output;
        float cell = view.PagesGrid!.CellWidth;
        float slide = view.ScrollViewSlideAdjustment;
        // A page is as wide as the screen less the slide adjustment on both sides.
        Assert.Equal(width - (2 * slide), cell, 1);

        // The numbers are page positions and also the values of EMenuItems, as the cast below
        // relies on. The order 1, 3, 2, 0 slides both ways and skips over pages.
        foreach (var (tab, page) in new[] { (view.GamesButton!, 1), (view.SettingsButton!, 3), (view.AchievementsButton!, 2), (view.LessonsButton!, 0) })
        {
            int sounds = output.StartCount;
            menu.Click(tab);
            Assert.Equal(sounds + 1, output.StartCount);
            menu.Host.RunSeconds(1.5f);
            // Page n rests at -slide - n * cell, so the settings page, number 3, lies three cells
            // to the left.
            Assert.Equal(-slide - (cell * page), menu.PagerX, 1);
            Assert.Equal(view.GetPagePin((EMenuItems)page).SceneObject, view.CurrentPage);
        }

        // CurrentPage has followed each click, but the event is kept for changes that do not come
        // from a tab.
        Assert.Equal(0, changed);

        // Two taps on one tab within its effect: one sound, but both slide.
        menu.Click(view.GamesButton!);
        // The baseline is taken after the first tap, so the second tap within the effect must add
        // no sound.
        int before = output.StartCount;
        menu.Host.RunSeconds(0.1f);
        menu.Click(view.GamesButton!);
        Assert.Equal(before, output.StartCount);
        Assert.True(view.IsGamesButtonTweening);
        menu.Host.RunSeconds(1.5f);
        Assert.False(view.IsGamesButtonTweening);
        Assert.False(view.GamesBulb!.SceneObject.ActiveSelf);
        Assert.Equal(-slide - cell, menu.PagerX, 1);
        Assert.Empty(menu.Host.Log.Errors);
    }

    [Fact]
    public void A_swipe_settles_on_the_next_page_and_reports_it_once()
    {
        using var menu = new MenuHost();
        menu.Settle();
        var view = menu.View;
        var reported = new List<SceneObject>();
        view.CurrentPageChanged += () => reported.Add(view.CurrentPage!);
        float cell = view.PagesGrid!.CellWidth;

        // Mostly sideways to the left over a book, past half a page: the games page comes in.
        var book = SceneObject.FindComponents<LessonGridItem>().Single(b => b.Lesson == Lessons.Lesson002).SceneObject;
        // The drag covers 1200 of the screen's 2048 pixels, beyond the halfway mark of 1024, and
        // its 20 pixels upright are too few to count as scrolling.
        menu.Drag(book, new Vector2(-1200f, 20f));
        menu.Host.RunSeconds(1.5f);
        Assert.Equal(-cell, menu.PagerX, 1);
        Assert.Equal([view.GamesPin!.SceneObject], reported);

        // A short drag that falls back to the page already shown reports nothing.
        menu.Drag(view.GamesPin.SceneObject, new Vector2(40f, 0f));
        menu.Host.RunSeconds(1.5f);
        Assert.Equal(-cell, menu.PagerX, 1);
        Assert.Single(reported);

        // A mostly vertical drag over the books scrolls their list and leaves the pager where it is.
        menu.Click(view.LessonsButton!);
        menu.Host.RunSeconds(1.5f);
        // Drops the report of the swipe above, so that the last check speaks for the vertical drag
        // alone.
        reported.Clear();
        var list = SceneObject.Find("ScrollView")!.Transform;
        float top = list.LocalPosition.Y;
        menu.Drag(book, new Vector2(30f, -300f));
        // Read straight after the drag, before the wait in which the list may still move.
        Assert.NotEqual(top, list.LocalPosition.Y);
        menu.Host.RunSeconds(1.5f);
        Assert.Equal(0f, menu.PagerX, 1);
        Assert.Empty(reported);
        Assert.Empty(menu.Host.Log.Errors);
    }

    [Fact]
    public void The_tabs_are_dead_while_input_is_off_and_come_back_once()
    {
        using var menu = new MenuHost();
        menu.Settle();
        var selected = new List<EMenuItems>();
        menu.View.MenuItemSelected += selected.Add;
        menu.View.DisableInput();
        menu.Click(menu.View.GamesButton!);
        Assert.Empty(selected);
        menu.View.EnableInput();
        // Enabling twice must not make a tab report twice; the single Settings entry below shows
        // that it does not.
        menu.View.EnableInput();
        menu.Click(menu.View.SettingsButton!);
        Assert.Equal([EMenuItems.Settings], selected);
    }

    [Fact]
    public void The_badge_shows_the_count_of_rewards_waiting_and_hides_at_zero()
    {
        using var menu = new MenuHost();
        var view = menu.View;
        Assert.False(view.AchievementBadge!.ActiveSelf);
        view.ShowAchievementCount(1);
        Assert.True(view.AchievementBadge.ActiveSelf);
        Assert.Equal("1", view.AchievementsCount!.Text);
        view.ShowAchievementCount(12);
        Assert.Equal("12", view.AchievementsCount.Text);
        // Zero hides the badge altogether instead of showing a 0.
        view.ShowAchievementCount(0);
        Assert.False(view.AchievementBadge.ActiveSelf);
    }

    [Fact]
    public void Hiding_the_view_takes_the_whole_menu_away_and_the_end_of_a_lesson_brings_it_back()
    {
        using var menu = new MenuHost();
        menu.Menu.StartLesson();
        menu.Menu.HideView();
        Assert.False(menu.View.SceneObject.ActiveSelf);
        menu.Menu.AccumulateAchievements(Achievements.Lesson001CompletedNoMiss);
        menu.Menu.AccumulateAchievements(Achievements.Lesson001CompletedNoMiss);
        // The same achievement reported twice is kept twice; the list does not remove duplicates.
        // EndLesson empties it.
        Assert.Equal(2, menu.Menu.AchievementsToUpdate.Count);
        // The check has its own count before the lesson ends, so the test can demand exactly one
        // more from the return to the menu.
        int checks = menu.Host.Log.Messages.Count(m => m == "Check for Offer: OfferStatus - Awaiting");
        menu.Menu.EndLesson();
        Assert.True(menu.View.SceneObject.ActiveSelf);
        Assert.Empty(menu.Menu.AchievementsToUpdate);
        Assert.Equal(checks + 1, menu.Host.Log.Messages.Count(m => m == "Check for Offer: OfferStatus - Awaiting"));
    }

    [Fact]
    public void The_factory_makes_a_new_screen_on_every_call()
    {
        using var menu = new MenuHost();
        var factory = CompositionRoot.GetViewFactory();
        var first = factory.CreateMenuView2();
        var second = factory.CreateMenuView2();
        // A caller gets a screen of its own on each call, never a shared one, and not the one the
        // menu is already using.
        Assert.NotSame(first, second);
        Assert.NotSame(menu.View, first);
        Assert.All(new[] { first, second }, v => Assert.True(((Component)v).SceneObject.ActiveSelf));
        Assert.Equal("MenuViewIPhone", ((Component)factory.CreateMenuViewIPhone()).Name);
    }

    [Fact]
    public void A_pin_for_no_page_is_refused_by_name()
    {
        using var menu = new MenuHost();
        var error = Assert.Throws<ArgumentException>(() => menu.View.GetPagePin(EMenuItems.Undefined));
        // Only the start is compared, since ArgumentException can add a parameter name to its
        // message. View and menu each refuse the value with wording of their own.
        Assert.StartsWith("Can't match Undefined", error.Message);
        Assert.StartsWith("Cannot switch to unknown value Undefined", Assert.Throws<ArgumentException>(() => menu.Menu.GetPage(EMenuItems.Undefined)).Message);
    }
}
