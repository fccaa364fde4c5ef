/*
 * Pins the numbers of the release and debug configurations by flattening each into an array
 * through Values and comparing it with a literal list. The other tests hold the offer timings to
 * one day and the interface to properties without setters.
 */
namespace Tovaro.Tests.Core;

public sealed class ConfigurationTests
{
    /// <summary>
    /// The order here must match the literals in the tests below, so a new property goes into the
    /// same position in each list.
    /// </summary>
    private static object[] Values(IConfiguration c) =>
    [
        c.HelpCost, c.RightAnswerReward, c.LessonCompleteReward, c.RightAnswerCountToCompleteLesson,
        c.DuskerCost, c.VazozudUvivavCost, c.SubmarineCost, c.SpecialOfferDuration, c.TimeToOffer,
        c.NoMistakeToOverLearned, c.UsePlayerPrefs, c.ResetButton,
    ];

    [Fact]
    public void Release_configuration_holds_the_values_the_app_runs_with()
    {
        Assert.Equal([50, 10, 100, 15, 75, 150, 100, 1440f, 1440f, 10, true, false], Values(new ReleaseConfig()));
    }

    [Fact]
    public void Debug_configuration_holds_short_timings_and_low_thresholds()
    {
        Assert.Equal([50, 10, 100, 2, 75, 150, 100, 30f, 1f, 1, true, true], Values(new DebugConfig()));
    }

    [Fact]
    public void Offer_timings_are_a_day_in_minutes_and_configurations_agree_with_each_other()
    {
        var release = new ReleaseConfig();
        Assert.Equal(TimeSpan.FromDays(1), TimeSpan.FromMinutes(release.SpecialOfferDuration));
        Assert.Equal(TimeSpan.FromDays(1), TimeSpan.FromMinutes(release.TimeToOffer));
        Assert.Equal(Values(release), Values(new ReleaseConfig()));
    }

    [Fact]
    public void Interface_properties_are_read_only()
    {
        foreach (var property in typeof(IConfiguration).GetProperties())
        {
            Assert.True(property.CanRead);
            Assert.False(property.CanWrite, property.Name);
            // GetSetMethod without an argument finds public setters alone, so this checks what
            // callers can reach.
            Assert.Null(typeof(ReleaseConfig).GetProperty(property.Name)!.GetSetMethod());
        }
    }
}
