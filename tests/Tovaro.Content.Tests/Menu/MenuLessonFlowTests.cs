/*
 * Follows a lesson from the tap on its book to the return to the menu, in the full menu scene that
 * MenuHost loads. One test plays the good path: the shade hides the menu, the hint book is closed,
 * Home ends the lesson, and the menu comes back with fresh coins and locks. The other makes the
 * start fail and checks that music, menu and tabs are usable again. Settle has to run before a
 * book is tapped, so that the pager is at rest.
 */
using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro.Content.Tests.Menu;

public sealed class MenuLessonFlowTests
{
    /// <summary>
    /// Finds active books only, so it works while the menu is showing; Single throws if the lesson
    /// has no book or more than one.
    /// </summary>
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
        // The setting itself is switched off for the lesson, while CurrentMusicState remembers
        // that the child had music on.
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

        // Coins and a pack bought while the lesson ran show once it ends.
        var lock5 = SceneObject.FindComponents<LessonGridItem>(includeInactive: true).Single(b => b.Lesson == Lessons.Lesson005).LockedIcon!;
        // ActiveSelf is the lock's own flag, so it can be read although the menu above it is
        // hidden.
        Assert.True(lock5.ActiveSelf);
        menu.Game.CoinsCount = 321;
        menu.Game.SetLessonPaymentStatus(Lessons.Lesson005, LessonPaymentStatus.Paid);
        menu.Click(home);
        // The coins and the payment were changed behind the hidden menu, so the asserts below hold
        // only if the menu refreshes both on its return.
        menu.Host.RunUntil(() => menu.View.SceneObject.ActiveSelf, 120, "the menu back");
        Assert.False(lesson.IsRunning);
        Assert.True(menu.Game.MusicEnabled);
        Assert.True(menu.Menu.AudioSource!.IsPlaying);
        Assert.Equal("321", SceneObject.FindComponents<GamesPageView>(includeInactive: true).Single().Coins!.Text);
        Assert.False(lock5.ActiveSelf);
        Assert.Empty(menu.Host.Log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lesson_that_cannot_start_gives_the_child_the_music_and_the_menu_back(bool templateMissing)
    {
        using var menu = new MenuHost();
        menu.Settle();
        var screen = SceneObject.FindComponents<LessonViewWisp>(includeInactive: true).Single().SceneObject;
        Assert.False(screen.ActiveSelf);
        // Registered after MenuHost has run GameContent.RegisterAll, so that lesson 1 meets this
        // template. It fails in one of two ways: no pack at all, or a pack that has nothing to
        // deal.
        TemplateCatalog.Register("Tovaro/PackOfCardsType/Pack001", () =>
        {
            if (templateMissing)
            {
                return null!;
            }

            // A pack with no cards cannot deal.
            var pack = new SceneObject("Pack001");
            pack.AddComponent<PackOfCards>();
            return pack;
        });

        menu.Click(Book(Lessons.Lesson001));
        // The failure is logged and not thrown, so the click returns and the menu can recover.
        Assert.Contains(menu.Host.Log.Errors, e => e.Contains("Pack001", StringComparison.Ordinal));
        Assert.False(menu.Menu.IsInLesson);
        Assert.True(menu.Game.MusicEnabled);
        Assert.True(menu.Menu.AudioSource!.IsPlaying);

        // No lesson screen is left over the menu: the tabs still take taps.
        menu.Host.RunSeconds(1f);
        Assert.False(screen.ActiveSelf);
        Assert.Equal(menu.View.GamesButton, UIEvents.HitObjectAt(UIEvents.PixelOf(menu.View.GamesButton!)));
        menu.Click(menu.View.GamesButton!);
        menu.Host.RunSeconds(1.5f);
        Assert.Equal(menu.View.GamesPin!.SceneObject, menu.View.CurrentPage);
    }
}
