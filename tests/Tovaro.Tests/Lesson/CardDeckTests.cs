/*
 * Checks the dealing rules of a card pack and how a lesson reacts to a pack that is too small or
 * missing. StartWith registers a pack of a given size, starts a lesson and returns the pack it
 * loaded, on which the tests call Deal directly. Pack templates stay registered beyond a single
 * host, so the tests that register an unusable one put back a ten-card pack at the end.
 */
using Zelk;

namespace Tovaro.Tests.Lesson;

public sealed class CardDeckTests
{
    /// <summary>
    /// The caller has to dispose the returned host. Registration comes before StartLesson, because
    /// that call loads the pack.
    /// </summary>
    private static (LessonHost Host, PackOfCards Pack) StartWith(int cards)
    {
        var host = new LessonHost();
        LessonHost.RegisterPacks(cards, PackOfCardsType.Pack001);
        host.Game.CurrentOrLastLesson = Lessons.Lesson001;
        host.Lesson.StartLesson();
        return (host, host.Lesson.PackOfCards!);
    }

    private static Card[] CardsOf(Hand hand) => [hand.Card1, hand.Card2, hand.Card3];

    [Theory]
    [InlineData(10)]
    [InlineData(4)]
    public void Hands_hold_three_different_cards_and_never_the_previous_question(int cards)
    {
        var (host, pack) = StartWith(cards);
        using var _ = host;
        Assert.Equal(cards, pack.Cards.Count);
        // One deal before the loop gives the first round a previous question to compare with.
        var previous = pack.Deal();
        for (int i = 0; i < 300; i++)
        {
            var hand = pack.Deal();
            var held = CardsOf(hand);
            Assert.Equal(3, held.Distinct().Count());
            Assert.Contains(hand.QuestionCard, held);
            Assert.DoesNotContain(previous.QuestionCard, held);
            Assert.Same(hand.QuestionCard, pack.LastQuestionCard);
            if (cards == 4)
            {
                // With four cards, leaving out the previous question leaves exactly three, so the
                // content of the hand is fixed and can be compared as a set.
                Assert.Equal(pack.Cards.Where(c => c != previous.QuestionCard).ToHashSet(), held.ToHashSet());
            }

            previous = hand;
        }
    }

    [Fact]
    public void Each_place_is_asked_about_equally_often_and_every_card_comes_up()
    {
        var (host, pack) = StartWith(10);
        using var _ = host;
        var places = new int[3];
        var seen = new HashSet<Card>();
        for (int i = 0; i < 3000; i++)
        {
            var hand = pack.Deal();
            places[Array.IndexOf(CardsOf(hand), hand.QuestionCard)]++;
            seen.UnionWith(CardsOf(hand));
        }

        // An even choice over 3,000 deals averages 1,000 per place with a standard deviation of
        // about 26, so a margin of 100 rarely fails by chance.
        Assert.All(places, n => Assert.InRange(n, 900, 1100));
        Assert.Equal(10, seen.Count);
    }

    [Fact]
    public void The_card_list_is_one_read_only_view_in_registration_order_that_shows_later_cards()
    {
        var (host, pack) = StartWith(5);
        using var _ = host;
        var view = pack.Cards;
        Assert.Same(view, pack.Cards);
        Assert.Same(view, pack.ReadOnlyCards);
        Assert.True(view.IsReadOnly);
        Assert.Equal(pack.Transform.Children.Select(t => t.SceneObject.GetComponent<Card>()), view);
        var extra = new SceneObject("Extra");
        extra.Transform.SetParent(pack.Transform);
        // Adding a Card below the pack is enough for the pack to list it, and the view fetched
        // earlier shows it too.
        extra.AddComponent<Card>();
        Assert.Equal(6, view.Count);
        Assert.Throws<NotSupportedException>(() => view.Add(view[0]));
    }

    [Fact]
    public void A_pack_of_three_deals_its_three_cards_every_time()
    {
        var (host, pack) = StartWith(3);
        using var _ = host;
        for (int i = 0; i < 50; i++)
        {
            // Leaving out the previous question would make the hand too short here, so the same
            // three cards are dealt each time.
            Assert.Equal(pack.Cards.ToHashSet(), CardsOf(pack.Deal()).ToHashSet());
        }
    }

    [Fact]
    public void A_pack_of_two_cannot_start_a_lesson_and_the_error_names_the_pack()
    {
        using var host = new LessonHost();
        LessonHost.RegisterPacks(2, PackOfCardsType.Pack001);
        host.Game.CurrentOrLastLesson = Lessons.Lesson001;
        var error = Assert.Throws<InvalidOperationException>(host.Lesson.StartLesson);
        Assert.Contains("'Pack001'", error.Message);
        Assert.False(host.Lesson.IsRunning);
        // The children are checked after a frame, when pending destruction has been carried out.
        host.Host.RunFrame();
        Assert.Empty(host.Lesson.Transform.Children);
        // Later tests in the same process may load Pack001, so it needs enough cards again.
        LessonHost.RegisterPacks(10, PackOfCardsType.Pack001);
    }

    [Fact]
    public void A_missing_pack_template_fails_with_the_resource_error()
    {
        using var host = new LessonHost();
        // The path is registered but its factory returns null, which has to surface as a resource
        // that cannot be loaded.
        TemplateCatalog.Register("Tovaro/PackOfCardsType/Pack030", () => null!);
        host.Game.CurrentOrLastLesson = Lessons.Lesson030;
        var error = Assert.ThrowsAny<Exception>(host.Lesson.StartLesson);
        Assert.Contains("Can't load resource 'Tovaro/PackOfCardsType/Pack030'", error.Message);
        Assert.False(host.Lesson.IsRunning);
        LessonHost.RegisterPacks(10, PackOfCardsType.Pack030);
    }
}
