/*
 * Checks how ConditionTracker settles the promises it hands out: Track stores a condition and
 * returns its promise, CheckAll resolves the items whose condition holds, and RejectAll rejects
 * what is left. Both walk from the newest item to the oldest, and a settled item leaves Items. The
 * tests concentrate on what remains tracked when a callback or condition throws, or when a
 * callback calls back into the tracker.
 */
using Vestra.Async;

namespace Vestra.Tests.Async;

public sealed class ConditionTrackerTests
{
    [Fact]
    public void CheckAll_resolves_and_forgets_satisfied_items_from_the_last_tracked_to_the_first()
    {
        var tracker = new ConditionTracker();
        var log = new List<string>();
        bool ready = false;
        tracker.Track(() => true).Done(() => log.Add("first"));
        tracker.Track(() => ready).Done(() => log.Add("waiting"));
        tracker.Track(() => true).Done(() => log.Add("third"));

        // The middle condition is still false, so its item stays while both neighbours are
        // resolved and removed around it.
        tracker.CheckAll();
        Assert.Equal(["third", "first"], log);
        Assert.Single(tracker.Items);

        ready = true;
        tracker.CheckAll();
        Assert.Equal(["third", "first", "waiting"], log);
        Assert.Empty(tracker.Items);
    }

    [Fact]
    public void A_callback_that_throws_does_not_leave_its_settled_item_to_wedge_later_checks()
    {
        var tracker = new ConditionTracker();
        bool earlier = false;
        tracker.Track(() => true).Done(() => earlier = true);
        tracker.Track(() => true).Done(() => throw new FormatException());

        // The newest item goes first and its callback throws before the older item is reached.
        Assert.Throws<FormatException>(tracker.CheckAll);
        // Succeeds only if the throwing item was already removed. Resolving its promise a second
        // time would throw InvalidOperationException.
        tracker.CheckAll();

        Assert.True(earlier);
        Assert.Empty(tracker.Items);
    }

    [Fact]
    public void Tracking_or_checking_from_inside_a_callback_settles_the_right_items()
    {
        var tracker = new ConditionTracker();
        var log = new List<string>();
        tracker.Track(() => true).Done(() => log.Add("a"));
        tracker.Track(() => true).Done(() =>
        {
            log.Add("b");
            tracker.Track(() => true).Done(() => log.Add("added"));
            tracker.Track(() => false);
        });
        tracker.Track(() => true).Done(() =>
        {
            log.Add("c");
            // This nested check runs while the outer one is still walking, so items vanish and
            // appear under the outer walk.
            tracker.CheckAll();
        });

        tracker.CheckAll();

        Assert.Equal(["c", "b", "a"], log.Take(3));
        // Four entries with c, b and a in front mean that "added" ran exactly once. The one item
        // left is the condition that returns false.
        Assert.Equal(4, log.Count);
        Assert.Single(tracker.Items);
    }

    [Fact]
    public void A_condition_that_throws_keeps_its_item_and_those_before_it()
    {
        var tracker = new ConditionTracker();
        tracker.Track(() => true);
        tracker.Track(() => throw new FormatException());
        bool last = false;
        tracker.Track(() => true).Done(() => last = true);

        Assert.Throws<FormatException>(tracker.CheckAll);

        Assert.True(last);
        // The newest item was resolved and removed before the middle condition threw. The thrower
        // and the item before it remain, which makes two.
        Assert.Equal(2, tracker.Items.Count);
    }

    [Fact]
    public void RejectAll_rejects_every_item_last_first_and_empties_the_tracker()
    {
        var tracker = new ConditionTracker();
        var log = new List<string>();
        tracker.Track(() => false).Fail(() => log.Add("first"));
        tracker.Track(() => false).Fail(() => log.Add("second"));
        // Conditions play no part here: both items are false and are still settled.
        tracker.RejectAll();
        Assert.Equal(["second", "first"], log);
        Assert.Empty(tracker.Items);
    }
}
