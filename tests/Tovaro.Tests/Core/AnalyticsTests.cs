/*
 * Checks that Analytics takes its events without a visible effect: its methods are called with
 * ordinary and odd arguments, and afterwards the log, the preference store and the engine's root
 * objects must be empty.
 */
using Zelk;
using Zelk.Hosting;

namespace Tovaro.Tests.Core;

public sealed class AnalyticsTests : IDisposable
{
    private readonly MemoryPreferenceStore store = new();
    private readonly HeadlessHost host;

    public AnalyticsTests()
    {
        host = new HeadlessHost(new HeadlessOptions { Preferences = store });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_event_for_every_member_returns_and_leaves_no_trace()
    {
        IAnalytics analytics = new Analytics();
        // Drops whatever was logged up to here, so an entry found at the end comes from the calls
        // below.
        host.Log.Clear();
        // A second round would reveal state left by the first, such as an error on a repeated
        // event.
        for (int round = 0; round < 2; round++)
        {
            foreach (var group in Enum.GetValues<PurchaseDialogABTest>())
            {
                analytics.SetABTestingGroup(group);
            }

            // 99 is no member of Lessons, so the lesson events must accept an undefined value too.
            foreach (var lesson in Enum.GetValues<Lessons>().Append((Lessons)99))
            {
                analytics.SendHelpOpenedEvent(lesson);
                analytics.SendLessonCompleteEvent(lesson);
            }

            foreach (var achievement in Enum.GetValues<Achievements>())
            {
                analytics.SendAchievementUnlockEvent(achievement);
            }

            foreach (var game in Enum.GetValues<BuiltInGamesList>())
            {
                analytics.SendStartBuiltInGameEvent(game);
            }

            analytics.SendOpenAchievementsScreen();
            foreach (var amount in new[] { 0f, -5f, 1e9f, float.NaN })
            {
                analytics.SendSpentCoinsEvent(amount);
                analytics.SendCollectCoinsEvent(amount);
            }
        }

        // One frame gives work put off by the calls a chance to run before the checks.
        host.RunFrame();
        Assert.Empty(host.Log.Entries);
        Assert.Empty(store.Keys);
        Assert.Equal(0, store.SaveCount);
        Assert.Empty(host.Engine.RootObjects);
    }
}
