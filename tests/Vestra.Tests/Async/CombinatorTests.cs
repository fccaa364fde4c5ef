/*
 * Checks when Deferred.All and Deferred.Race settle the promise they return, for elements settled
 * before the call and for elements settled by hand afterwards. Each test builds its elements as
 * Deferred objects, combines them, and settles them in a chosen order. Callbacks run
 * synchronously, so the order of the Resolve and Reject calls is the order of events. Most results
 * are read through Outcome, which the other promise test classes share.
 */
using Vestra.Async;

namespace Vestra.Tests.Async;

public sealed class CombinatorTests
{
    private static Deferred Resolved()
    {
        var d = new Deferred();
        d.Resolve();
        return d;
    }

    private static Deferred Rejected()
    {
        var d = new Deferred();
        d.Reject();
        return d;
    }

    [Fact]
    public void All_settles_inside_the_call_when_its_elements_already_decide_it()
    {
        Assert.Equal("resolved", Outcome(Deferred.All([])));
        // An empty list has nothing left to wait for and resolves at once, just as a list of
        // resolved elements does.
        Assert.Equal("resolved", Outcome(Deferred.All([Resolved(), Resolved()])));
        // One rejection decides the result even though the third element stays pending.
        Assert.Equal("rejected", Outcome(Deferred.All([Resolved(), Rejected(), new Deferred()])));
        Assert.Equal("pending", Outcome(Deferred.All([Resolved(), new Deferred()])));
    }

    [Fact]
    public void All_resolves_with_the_last_element_and_rejects_at_the_first_rejection_leaving_the_others_alone()
    {
        var a = new Deferred();
        var b = new Deferred();
        var all = Deferred.All([a, b]);
        a.Resolve();
        Assert.Equal("pending", Outcome(all));
        b.Resolve();
        Assert.Equal("resolved", Outcome(all));

        var c = new Deferred();
        var d = new Deferred();
        var e = new Deferred();
        bool eStillHeard = false;
        // Registered before the join, so it would be lost if the rejection of d cleared the
        // callbacks of the other elements.
        e.Done(() => eStillHeard = true);
        var join = Deferred.All([c, d, e]);
        RejectReason? reason = null;
        join.Fail(r => reason = r);
        var given = new RejectReason();
        d.Reject(given);
        Assert.Equal("rejected", Outcome(join));
        Assert.NotNull(reason);
        // The join is rejected with a reason object of its own, not the one passed to d.
        Assert.NotSame(given, reason);
        // These settle after the join is already rejected. Were either to settle it again, the
        // InvalidOperationException of a second settling would escape here.
        c.Reject();
        e.Resolve();
        Assert.True(eStillHeard);
    }

    [Fact]
    public void Race_won_by_an_already_resolved_element_resolves_inside_the_call_and_silences_every_pending_one()
    {
        var first = new Deferred();
        var last = new Deferred();
        bool otherUserHeard = false;
        first.Done(() => otherUserHeard = true);
        last.Done(() => otherUserHeard = true);

        // The resolved element stands in the middle, so the test covers a loser listed before the
        // winner and one listed after it.
        var race = Deferred.Race([first, Resolved(), last]);

        Assert.Equal("resolved", Outcome(race));
        // A loser is only stripped of its callbacks. It is still pending and can be resolved.
        first.Resolve();
        last.Resolve();
        Assert.False(otherUserHeard);
    }

    [Fact]
    public void Race_lost_by_a_connection_to_a_timer_wait_silences_the_connection_for_good()
    {
        var connection = new Deferred();
        var wait = new Deferred();
        var log = new List<string>();
        connection.Done(() => log.Add("connected (registered before)"));
        var race = Deferred.Race([connection, wait]);
        race.Done(() => log.Add("race over"));
        wait.Done(() => log.Add("wait's later callback"));

        wait.Resolve();
        // Clearing happens once, when the race is decided, so a callback added to the loser later
        // is kept and runs.
        connection.Done(() => log.Add("registered after the race"));
        connection.Resolve();

        // The winner keeps its callbacks. Race registered on wait first, so "race over" comes
        // ahead of the later callback.
        Assert.Equal(["race over", "wait's later callback", "registered after the race"], log);
    }

    [Fact]
    public void Race_is_rejected_once_without_a_reason_when_every_element_is_rejected()
    {
        var a = new Deferred();
        var b = new Deferred();
        var race = Deferred.Race([a, b]);
        var reasons = new List<RejectReason>();
        race.Fail(reasons.Add);
        var given = new RejectReason();
        a.Reject(given);
        // One rejection out of two leaves the race open.
        Assert.Empty(reasons);
        b.Reject(given);
        Assert.Single(reasons);
        Assert.NotSame(given, reasons[0]);

        int rejections = 0;
        Deferred.Race([Rejected(), Rejected()]).Fail(() => rejections++);
        Assert.Equal(1, rejections);
    }

    [Fact]
    public void Race_of_one_promise_listed_twice_resolves_once()
    {
        var a = new Deferred();
        int wins = 0;
        // The same promise is winner and loser here, and a second settling of the race would throw
        // out of Resolve.
        Deferred.Race([a, a]).Done(() => wins++);
        a.Resolve();
        Assert.Equal(1, wins);
    }

    [Fact]
    public void Race_of_no_promises_is_refused_instead_of_hanging()
    {
        // With no elements nothing could ever settle the race.
        Assert.Throws<ArgumentException>(() => Deferred.Race([]));
    }

    [Fact]
    public void Combinators_fail_with_a_null_reference_on_a_missing_or_foreign_element()
    {
        Assert.Throws<NullReferenceException>(() => Deferred.All([new Deferred(), null!]));
        Assert.Throws<NullReferenceException>(() => Deferred.Race([new Deferred(), null!]));
    }

    /// <summary>
    /// Works because Done and Fail run their callback at once on a settled promise. On a pending
    /// one both stay registered but write only to this local, so a promise can be probed
    /// repeatedly.
    /// </summary>
    internal static string Outcome(IPromise promise)
    {
        string outcome = "pending";
        promise.Done(() => outcome = "resolved");
        promise.Fail(() => outcome = "rejected");
        return outcome;
    }
}
