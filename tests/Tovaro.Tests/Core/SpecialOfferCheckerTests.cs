/*
 * Checks how the remaining time and the activity of a special offer follow from its stored start,
 * its status and the device clock. The constructor sets up an active offer with a fixed start
 * under the release configuration; each test then moves host.Clock or changes the stored state
 * before it asks the checker. The checker works from the current values on each question, so
 * changes made after its construction count.
 */
namespace Tovaro.Tests.Core;

public sealed class SpecialOfferCheckerTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 6, 1, 10, 0, 0);
    private readonly CoreHost host = new();
    private readonly Game game;
    private readonly SpecialOfferChecker checker;

    public SpecialOfferCheckerTests()
    {
        game = host.NewGame();
        checker = new SpecialOfferChecker(game, new ReleaseConfig());
        game.OfferStartTime = Start;
        game.OfferStatus = OfferStatus.Active;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Keeps_the_services_it_was_given()
    {
        var config = new DebugConfig();
        var other = new SpecialOfferChecker(game, config);
        Assert.Same(game, other.Game);
        Assert.Same(config, other.Configuration);
    }

    /// <summary>
    /// The result is 86,400 seconds minus the time since the start: 3,600 gives 82,800 and 90,000
    /// gives -3,600. It is not capped at a full day either, as a clock two hours before the start
    /// gives 93,600.
    /// </summary>
    [Theory]
    [InlineData(0.0, 86_400f)]
    [InlineData(3_600.0, 82_800f)]
    [InlineData(86_399.5, 0.5f)]
    [InlineData(86_400.0, 0f)]
    [InlineData(90_000.0, -3_600f)]
    [InlineData(-7_200.0, 93_600f)]
    public void Seconds_left_run_from_the_start_for_a_day_and_go_negative_after(double secondsSinceStart, float expected)
    {
        host.Clock = Start.AddSeconds(secondsSinceStart);
        Assert.Equal(expected, checker.SpecialOfferSecondsLeft(), 0.01f);
    }

    /// <summary>
    /// The limit is strict: with exactly 0.5 seconds left the offer is already over.
    /// </summary>
    [Theory]
    [InlineData(0.6, true)]
    [InlineData(0.51, true)]
    [InlineData(0.5, false)]
    [InlineData(0.2, false)]
    [InlineData(0.0, false)]
    [InlineData(-10.0, false)]
    public void Active_offer_still_runs_only_while_more_than_half_a_second_is_left(double secondsLeft, bool expected)
    {
        host.Clock = Start.AddDays(1).AddSeconds(-secondsLeft);
        Assert.Equal(expected, checker.IsOfferStillActive);
    }

    [Theory]
    [InlineData(OfferStatus.Awaiting)]
    [InlineData(OfferStatus.Expired)]
    public void An_offer_that_is_not_active_never_runs_and_its_start_is_not_read(OfferStatus status)
    {
        game.OfferStatus = status;
        host.Prefs.SetString("OfferStartTime", "ERROR");
        host.Clock = Start.AddMinutes(1);
        // Clearing after the setup leaves only the checker's own operations in the log, where
        // reading the start text would appear as a GetString entry.
        host.Prefs.ClearOperations();
        Assert.False(checker.IsOfferStillActive);
        Assert.Empty(host.Prefs.Operations);
    }

    [Fact]
    public void Device_clock_moved_back_adds_the_same_time_and_moved_forward_ends_the_offer()
    {
        host.Clock = Start.AddHours(2);
        float before = checker.SpecialOfferSecondsLeft();
        // Two hours in, 22 hours are left; five hours back puts the clock three hours before the
        // start, which leaves 27.
        host.Clock = host.Clock.AddHours(-5);
        Assert.Equal(before + (5 * 3600), checker.SpecialOfferSecondsLeft(), 0.01f);
        Assert.True(checker.IsOfferStillActive);
        host.Clock = Start.AddDays(3);
        Assert.False(checker.IsOfferStillActive);
    }

    [Theory]
    [InlineData("ERROR")]
    [InlineData("31.31.31")]
    public void Active_offer_with_an_unreadable_start_counts_as_over(string text)
    {
        host.Prefs.SetString("OfferStartTime", text);
        Assert.False(checker.IsOfferStillActive);
        // An unreadable start acts like a date in the distant past: the end lies more than 1e9
        // seconds back, over 31 years.
        Assert.True(checker.SpecialOfferSecondsLeft() < -1e9f);
    }

    [Fact]
    public void Debug_duration_is_thirty_minutes()
    {
        var debug = new SpecialOfferChecker(game, new DebugConfig());
        host.Clock = Start.AddMinutes(29);
        Assert.Equal(60f, debug.SpecialOfferSecondsLeft(), 0.01f);
        host.Clock = Start.AddMinutes(30);
        Assert.False(debug.IsOfferStillActive);
    }
}
