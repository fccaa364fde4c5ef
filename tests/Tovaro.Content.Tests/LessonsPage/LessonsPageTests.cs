/*
 * Drives the lessons page in a headless engine and checks its books, locks, bookmark, dialogs,
 * shade and scrolling. Each test opens its own LessonsPageHost, sometimes with a before callback
 * that puts progress or purchases into the game, then taps objects or calls page.Page and reads
 * the outcome from page.View. Dialogs, the shade and the list move over time, so the tests advance
 * the engine with RunFrame, RunSeconds or RunUntil before they assert. Progress rows are turned
 * into game state by Apply, which relies on Complete and Range.
 */
using System.Numerics;
using Tovaro.Content.LessonsScreen;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Audio;
using static Tovaro.Lessons;

namespace Tovaro.Content.Tests.LessonsPage;

public sealed class LessonsPageTests
{
    /// <summary>
    /// The string is also the key that Apply switches on, so a new row needs a matching case there;
    /// "nothing" has none and leaves the game as it starts. The bookmark may stand on a locked
    /// book: with lessons 1-4 done it is on lesson 5, which is still unpaid. With only the second
    /// pack it jumps to 18, although no lesson has been completed.
    /// </summary>
    public static TheoryData<string, Lessons, Lessons[]> Progress => new()
    {
        // what the child has done, where the bookmark stands, which books are locked
        { "nothing", Lesson001, Range(Lesson005, Lesson030) },
        { "lessons 1-4 done", Lesson005, Range(Lesson005, Lesson030) },
        { "all bought, 1-29 done", Lesson030, [] },
        { "second pack only", Lesson018, Range(Lesson005, Lesson017) },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void The_bookmark_stands_on_the_highest_reachable_lesson_and_locks_on_the_unpaid(string progress, Lessons bookmark, Lessons[] locked)
    {
        using var page = new LessonsPageHost(Layouts.IPad, before: game => Apply(game, progress));

        // Comparing the filtered list with a list of one proves both which book carries the
        // bookmark and that no second book does.
        Assert.Equal([bookmark], page.View.GridItemList.Where(b => b.Bookmark!.ActiveSelf).Select(b => b.Lesson));
        // Range yields ascending enum values, so the locked books are sorted before the two are
        // compared.
        Assert.Equal(locked, page.View.GridItemList.Where(b => b.LockedIcon!.ActiveSelf).Select(b => b.Lesson).Order());
        // A locked book is marked by its lock alone; its picture stays fully opaque.
        Assert.All(page.View.GridItemList, b => Assert.Equal(1f, b.Icon!.Alpha));
    }

    [Theory]
    [InlineData(Layouts.IPad)]
    [InlineData(Layouts.IPhone)]
    public void Both_templates_hold_the_thirty_books_in_order_in_their_colours_with_pictures(Layouts layout)
    {
        using var page = new LessonsPageHost(layout);

        var books = page.View.GridItemList;
        // Enum.GetValues gives the lessons in ascending order, so this one comparison covers the
        // count, the order and the absence of duplicates.
        Assert.Equal(Enum.GetValues<Lessons>(), books.Select(b => b.Lesson));
        var palette = new BookColor();
        Assert.All(books, b =>
        {
            Assert.Equal(palette.Get(b.Lesson).ToColor(), b.Image!.Color);
            Assert.Equal(b.Lesson.GetNumber().ToString(System.Globalization.CultureInfo.InvariantCulture), b.LessonNumber!.Text);
            // Books is indexed by the enum's numeric value, so the table has to keep the order of
            // the enum.
            Assert.Equal(LessonBooks.Books[(int)b.Lesson].Name, b.LessonName!.Text);
            Assert.NotNull(b.Icon!.Picture);
        });
        Assert.Empty(page.Host.Log.Errors);
        Assert.False(page.View.ShadowEffect!.ActiveSelf);
        Assert.False(page.View.LessonNotReached!.SceneObject.ActiveSelf);
        Assert.False(page.View.SpecialOfferMessage!.SceneObject.ActiveSelf);
        Assert.True(page.View.RegularHeader!.ActiveSelf);
        Assert.False(page.View.SpecialOfferHeader!.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_a_reached_book_makes_it_current_keeps_its_cover_as_the_lesson_icon_and_starts_it()
    {
        using var page = new LessonsPageHost(Layouts.IPad);
        int started = 0;
        page.Page.LessonStarted += () => started++;
        // StartCount is a running total, so the test takes a baseline here and checks the
        // difference after the tap.
        int sounds = ((VirtualAudioOutput)AudioSystem.Current.Output).StartCount;

        page.Tap(page.Book(Lesson001).SceneObject);

        Assert.Equal(1, started);
        Assert.Equal(Lesson001, page.Game.CurrentOrLastLesson);
        // Same demands the very picture object the book holds, not an equal copy.
        Assert.Same(page.Book(Lesson001).CleanImage, page.Game.LessonIcon);
        // One more frame runs before the count is read, so that a sound started in that frame is
        // included.
        page.Host.RunFrame();
        Assert.Equal(1, ((VirtualAudioOutput)AudioSystem.Current.Output).StartCount - sounds);
    }

    [Fact]
    public void A_tap_on_an_unpaid_book_asks_for_the_shop_and_starts_nothing()
    {
        // With lessons 1-4 done, lesson 5 is next in order and only the missing payment stands in
        // the way. That is why the page must ask for the shop and not show the not-reached dialog.
        using var page = new LessonsPageHost(Layouts.IPad, before: game => Apply(game, "lessons 1-4 done"));
        var asked = new List<Lessons>();
        page.Page.UnpaidLessonClicked += asked.Add;
        page.Page.LessonStarted += () => Assert.Fail("no lesson may start");

        page.Page.StartLesson(Lesson005);

        Assert.Equal([Lesson005], asked);
        Assert.False(page.View.LessonNotReached!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_locked_lesson_shows_the_dialog_naming_where_to_go_on_and_the_shade_keeps_the_books_from_taps()
    {
        // Only lesson 1 is complete, so lesson 2 is where the child goes on. Lesson 4 lies below
        // the first lock at lesson 5, so tapping it leads to the dialog and not to the shop.
        using var page = new LessonsPageHost(Layouts.IPad, before: game => game.AddLessonCompleteCount(Lesson001));
        int started = 0;
        page.Page.LessonStarted += () => started++;

        page.Tap(page.Book(Lesson004).SceneObject);
        page.Host.RunSeconds(0.5f);

        var dialog = page.View.LessonNotReached!;
        Assert.True(dialog.SceneObject.ActiveInHierarchy);
        Assert.Equal("This lesson is locked yet.", dialog.Header!.Text);
        Assert.Equal("Complete the previous lessons, starting from lesson 2, to unlock it!", dialog.Message!.Text);
        // After half a second the shade must have finished fading in, at half opacity to three
        // decimals.
        Assert.Equal(0.5f, page.View.ShadowEffect!.GetComponent<Sprite2D>()!.Alpha, 3);

        // Lesson 1 lies beside the dialog, under the shade: the tap reaches nothing.
        var beside = page.Book(Lesson001).SceneObject;
        // A precondition for the next tap: if the dialog covered this book, the tap would land on
        // the dialog and say nothing about the shade.
        Assert.False(dialog.GetComponent<HitArea>()!.Contains(beside.Transform.Position));
        page.Tap(beside);
        Assert.Equal(0, started);
        Assert.True(dialog.SceneObject.ActiveSelf);

        // A tap on the dialog itself closes it. Once the shade has gone as well, the same tap on
        // lesson 1 that was blocked before starts the lesson.
        page.Tap(dialog.SceneObject);
        page.Host.RunSeconds(0.5f);
        Assert.False(dialog.SceneObject.ActiveSelf);
        Assert.False(page.View.ShadowEffect.ActiveSelf);
        page.Tap(beside);
        Assert.Equal(1, started);
    }

    [Fact]
    public void The_dialog_promise_resolves_only_once_the_dialog_has_hidden()
    {
        using var page = new LessonsPageHost(Layouts.IPhone);
        bool resolved = false;
        // The argument is the lesson the message tells the child to go on from, not a lesson that
        // was tapped.
        page.View.ShowLessonNotReached(Lesson007).Done(() => resolved = true);
        page.Host.RunSeconds(0.5f);
        Assert.Contains("lesson 7,", page.View.LessonNotReached!.Message!.Text, StringComparison.Ordinal);

        page.Tap(page.View.LessonNotReached.SceneObject);
        // The tap only begins the hiding. Resolving the promise at this point would let a caller
        // carry on with the dialog still on screen.
        Assert.False(resolved);
        page.Host.RunUntil(() => resolved, 60, "the dialog's promise");
        Assert.False(page.View.LessonNotReached.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Closing_the_modal_window_closes_the_not_reached_dialog_but_not_the_offer()
    {
        using var page = new LessonsPageHost(Layouts.IPad);
        page.View.ShowLessonNotReached(Lesson001);
        page.Host.RunSeconds(0.5f);

        page.Page.CloseModalWindows();
        page.Host.RunSeconds(0.5f);
        Assert.False(page.View.LessonNotReached!.SceneObject.ActiveSelf);
        Assert.False(page.View.ShadowEffect!.ActiveSelf);

        // The same call is now made with the offer open, and the offer must survive it: it is
        // closed by a tap, not by CloseModalWindows.
        page.Page.ShowSpecialOffer();
        page.Host.RunSeconds(0.5f);
        page.Page.CloseModalWindows();
        page.Host.RunSeconds(0.5f);
        Assert.True(page.View.SpecialOfferMessage!.SceneObject.ActiveSelf);
        Assert.Equal("NOT IMPLEMENTED", page.View.SpecialOfferMessage.Header!.Text);
        Assert.Equal("NOT IMPLEMENTED", page.View.SpecialOfferMessage.Message!.Text);
    }

    [Fact]
    public void A_shade_fading_out_does_not_switch_off_the_shade_of_a_dialog_opened_meanwhile()
    {
        // A tab tap closes the page's dialogs (fading the shade out) even when none is open; a
        // locked book tapped within that fade must still get its shade and its tap blocker.
        using var page = new LessonsPageHost(Layouts.IPad);
        page.Page.CloseModalWindows();
        page.Host.RunSeconds(0.1f);
        page.Page.StartLesson(Lesson003);
        // This wait outlasts the first fade, so if the end of that fade switched the shade off, it
        // would show in the asserts below.
        page.Host.RunSeconds(0.6f);

        Assert.True(page.View.LessonNotReached!.SceneObject.ActiveSelf);
        Assert.True(page.View.ShadowEffect!.ActiveSelf);
        Assert.Equal(0.5f, page.View.ShadowEffect.GetComponent<Sprite2D>()!.Alpha, 3);
    }

    [Theory]
    [InlineData(Layouts.IPhone, 1878, 640f)]
    [InlineData(Layouts.IPad, 2048, 680f)]
    [InlineData(Layouts.IPad, 2731, 800f)]
    public void The_grid_cells_follow_the_page_width(Layouts layout, int width, float cell)
    {
        using var page = new LessonsPageHost(layout);
        var pin = page.View.Transform.Parent!.SceneObject.GetComponent<Widget>()!;
        // The anchors are released first so that the page keeps the width set here and does not
        // follow its surroundings.
        pin.ClearAnchors();
        pin.SetDimensions(width, pin.Height);
        page.Host.RunFrame();

        page.Page.AdjustLessonGrid();

        Assert.Equal(cell, page.View.LessonGrid!.CellWidth, 1);
        // The grid shifts left as its cells grow: a cell of 680 puts it at x = -670, a cell of 800
        // at -790.
        Assert.Equal(10f - cell, page.View.LessonGrid.Transform.LocalPosition.X, 1);
        // Books 1 and 2 are neighbours in a row, so the distance between them shows that the new
        // width has reached the books and not just the grid's setting.
        Assert.Equal(cell, page.Book(Lesson002).Transform.LocalPosition.X - page.Book(Lesson001).Transform.LocalPosition.X, 1);
    }

    [Fact]
    public void A_drag_up_over_a_book_scrolls_the_list_and_starts_no_lesson()
    {
        using var page = new LessonsPageHost(Layouts.IPad);
        int started = 0;
        page.Page.LessonStarted += () => started++;
        var from = UIScreen.ToPixels(page.Book(Lesson001).Transform.Position);

        Zelk.UI.PointerEvents.Down(from);
        page.Host.RunFrame();
        // Ten moves of 30 pixels, one per frame, add up to the 300 pixels at which the pointer is
        // released. The press begins on a book, so the page has to tell a drag from a tap.
        for (int i = 1; i <= 10; i++)
        {
            Zelk.UI.PointerEvents.Move(from + new Vector2(0f, 30f * i));
            page.Host.RunFrame();
        }

        Zelk.UI.PointerEvents.Up(from + new Vector2(0f, 300f));
        page.Host.RunSeconds(1f);

        Assert.True(page.View.ScrollView!.Transform.LocalPosition.Y > 200f, $"the list is at {page.View.ScrollView.Transform.LocalPosition.Y}");
        Assert.Equal(0, started);
    }

    [Fact]
    public void Back_to_the_top_springs_the_list_home()
    {
        using var page = new LessonsPageHost(Layouts.IPad);
        var list = page.View.ScrollView!;
        list.Scroll(-20f);
        page.Host.RunSeconds(1f);
        // The list must really have left its place, or finding it at zero afterwards would prove
        // nothing.
        Assert.True(list.Transform.LocalPosition.Y > 100f, $"the list scrolled to {list.Transform.LocalPosition.Y}");

        page.Page.SetScrollToBegin();
        page.Host.RunSeconds(1f);

        // The comparison has no tolerance, so the spring has to end exactly on zero and not merely
        // near it.
        Assert.Equal(Vector3.Zero, list.Transform.LocalPosition);
    }

    /// <summary>
    /// A string without a case changes nothing, which is what the "nothing" row relies on.
    /// </summary>
    private static void Apply(IGame game, string progress)
    {
        switch (progress)
        {
            case "lessons 1-4 done":
                Complete(game, Lesson001, Lesson004);
                break;
            case "all bought, 1-29 done":
                game.MakeAvailable(game.GetAllLessonsPack());
                Complete(game, Lesson001, Lesson029);
                break;
            case "second pack only":
                game.MakeAvailable(game.GetSecondLessonPack());
                break;
        }
    }

    private static void Complete(IGame game, Lessons from, Lessons to)
    {
        foreach (var lesson in Range(from, to))
        {
            game.AddLessonCompleteCount(lesson);
        }
    }

    /// <summary>
    /// Both ends are included: Range(Lesson005, Lesson017) holds 13 lessons. If from lies above to,
    /// the result is empty.
    /// </summary>
    private static Lessons[] Range(Lessons from, Lessons to) => Enum.GetValues<Lessons>().Where(l => l >= from && l <= to).ToArray();
}
