/*
 * Checks the special offer on the lessons page: its banner with the countdown, the way it ends,
 * and its dialog. Start puts an active offer into the game through the host's before callback,
 * with a start time worked out from the seconds that should remain. The offer is measured against
 * page.Clock, which stands still unless a test sets it, while RunSeconds moves only the engine on.
 * That is how a test can wait for the banner's update and still know the exact time left.
 */
using Tovaro.UI;
using Wisp;

namespace Tovaro.Content.Tests.LessonsPage;

public sealed class OfferBannerTests
{
    private static readonly DateTime Now = new(2026, 5, 1, 10, 0, 0);

    /// <summary>
    /// 3723.7 seconds are 1 h 2 min 3.7 s and the fraction is dropped, giving 01:02:03. 90061
    /// seconds are 25 h 1 min 1 s, so the hours run past 24 and do not roll over into days.
    /// </summary>
    [Theory]
    [InlineData(86400.0, "NOT IMPLEMENTED  23:59:59")]
    [InlineData(3723.7, "NOT IMPLEMENTED  01:02:03")]
    [InlineData(90061.0, "NOT IMPLEMENTED  25:01:01")]
    public void The_countdown_shows_dashes_then_the_time_left_once_a_second(double secondsLeft, string shown)
    {
        // The start is stored to whole seconds, so the clock carries the fraction.
        var now = Now.AddSeconds(Math.Ceiling(secondsLeft) - secondsLeft);
        // For 3723.7 the clock is 0.3 s past the full second, so the offer's start falls on a
        // whole second and loses nothing when stored.
        using var page = new LessonsPageHost(Layouts.IPad, now, game => Start(game, now, secondsLeft));
        var control = page.View.SpecialOfferControl!;

        Assert.True(page.View.SpecialOfferHeader!.ActiveSelf);
        Assert.False(page.View.RegularHeader!.ActiveSelf);
        Assert.Equal("NOT IMPLEMENTED  --:--:--", control.TimeLeftText!.Text);
        Assert.Equal("NOT IMPLEMENTED", control.Message!.Text);

        // Only the full-day row moves the clock, by one second, which turns 24:00:00 into
        // 23:59:59.
        page.Clock = now.AddSeconds(secondsLeft == 86400.0 ? 1 : 0);
        page.Host.RunSeconds(1f);

        Assert.Equal(shown, control.TimeLeftText.Text);
    }

    /// <summary>
    /// The two rows end the offer for different reasons: less than a whole second left, or an hour
    /// left with nothing more to buy.
    /// </summary>
    [Theory]
    [InlineData(0.4, false)]
    [InlineData(3600.0, true)]
    public void The_offer_ends_when_its_time_is_up_or_everything_is_bought(double secondsLeft, bool buyAll)
    {
        var now = Now.AddSeconds(Math.Ceiling(secondsLeft) - secondsLeft);
        using var page = new LessonsPageHost(Layouts.IPad, now, game =>
        {
            Start(game, now, secondsLeft);
            if (buyAll)
            {
                game.MakeAvailable(game.GetAllLessonsPack());
            }
        });

        page.Host.RunSeconds(1.1f);

        Assert.Equal(OfferStatus.Expired, page.Game.OfferStatus);
        Assert.True(page.View.RegularHeader!.ActiveSelf);
        Assert.False(page.View.SpecialOfferHeader!.ActiveSelf);
        var lines = page.Host.Log.Messages.ToList();
        int finished = lines.IndexOf("SPECIAL OFFER FINISHED");
        Assert.True(finished >= 0);
        // The three messages must follow one another directly, and the check below makes sure that
        // the end is reported once.
        Assert.Equal(["SPECIAL OFFER FINISHED", "Handle offer expiration", "Offer expired in LessonPage model"], lines.Skip(finished).Take(3));
        Assert.Single(lines, l => l == "SPECIAL OFFER FINISHED");
    }

    [Fact]
    public void One_pack_bought_leaves_the_offer_running()
    {
        using var page = new LessonsPageHost(Layouts.IPad, Now, game =>
        {
            Start(game, Now, 3600.0);
            game.MakeAvailable(game.GetFirstLessonPack());
        });

        page.Host.RunSeconds(1.1f);

        Assert.Equal(OfferStatus.Active, page.Game.OfferStatus);
        // The clock has not moved, so the full hour still shows after 1.1 seconds of engine time.
        Assert.Equal("NOT IMPLEMENTED  01:00:00", page.View.SpecialOfferControl!.TimeLeftText!.Text);
    }

    [Fact]
    public void The_offer_dialog_shows_its_placeholder_and_resolves_after_the_tap_and_hide()
    {
        using var page = new LessonsPageHost(Layouts.IPhone);
        bool resolved = false;
        page.Page.ShowSpecialOffer().Done(() => resolved = true);
        page.Host.RunSeconds(0.5f);
        var dialog = page.View.SpecialOfferMessage!;
        Assert.Equal("NOT IMPLEMENTED", dialog.Header!.Text);
        Assert.True(page.View.ShadowEffect!.ActiveSelf);

        page.Tap(dialog.SceneObject);
        page.Host.RunUntil(() => resolved, 60, "the offer dialog's promise");

        Assert.False(dialog.SceneObject.ActiveSelf);
        // The promise waits for the dialog only; the shade gets another half second to fade out.
        page.Host.RunSeconds(0.5f);
        Assert.False(page.View.ShadowEffect.ActiveSelf);
    }

    // An active offer with secondsLeft to go at now (release duration: 1440 minutes).
    private static void Start(IGame game, DateTime now, double secondsLeft)
    {
        // The offer lasts 86400 seconds, so with 3600 left it must have started 82800 seconds, or
        // 23 hours, before now.
        game.OfferStartTime = now.AddSeconds(secondsLeft - (1440 * 60));
        game.OfferStatus = OfferStatus.Active;
    }
}
