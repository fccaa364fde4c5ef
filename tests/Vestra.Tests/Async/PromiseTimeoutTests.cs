/*
 * Checks PromiseTimeout.AddTimeout, which returns a promise that follows the given one unless a
 * timer wait ends first, in which case it is rejected. ManualTimers replaces real time: it records
 * each wait, and a test ends one by resolving its promise. The order of these manual settlements
 * decides which side comes first.
 */
using Vestra.Async;
using Vestra.Utils;

namespace Vestra.Tests.Async;

public sealed class PromiseTimeoutTests
{
    /// <summary>
    /// Never ends a wait by itself. Waits keeps the requested seconds beside the promise, in call
    /// order, so tests can check the duration and choose the moment.
    /// </summary>
    private sealed class ManualTimers : ITimers
    {
        public readonly List<(float Seconds, Deferred Promise)> Waits = [];

        public IPromise Wait(float seconds)
        {
            var d = new Deferred();
            Waits.Add((seconds, d));
            return d;
        }
    }

    [Fact]
    public void The_result_follows_a_promise_that_settles_before_the_wait_ends()
    {
        foreach (bool resolve in new[] { true, false })
        {
            var timers = new ManualTimers();
            var promise = new Deferred();
            var result = PromiseTimeout.AddTimeout(promise, timers, 8f);
            Assert.Equal(8f, timers.Waits.Single().Seconds);
            Assert.Equal("pending", CombinatorTests.Outcome(result));
            if (resolve)
            {
                promise.Resolve();
            }
            else
            {
                promise.Reject();
            }

            // The wait ends after the result is settled. It must be ignored, since settling the
            // result twice would throw out of this call.
            timers.Waits[0].Promise.Resolve();
            Assert.Equal(resolve ? "resolved" : "rejected", CombinatorTests.Outcome(result));
        }
    }

    [Fact]
    public void The_result_is_rejected_when_the_wait_ends_first_and_the_promise_is_not_silenced()
    {
        var timers = new ManualTimers();
        var promise = new Deferred();
        bool promiseHeard = false;
        var result = PromiseTimeout.AddTimeout(promise, timers, 1f);
        promise.Done(() => promiseHeard = true);

        timers.Waits[0].Promise.Resolve();
        Assert.Equal("rejected", CombinatorTests.Outcome(result));
        // A late resolution reaches the promise's own listeners but does not change the result.
        // Deferred.Race, by contrast, clears the callbacks of its losers.
        promise.Resolve();

        Assert.True(promiseHeard);
        Assert.Equal("rejected", CombinatorTests.Outcome(result));
    }

    [Fact]
    public void A_settled_promise_settles_the_result_inside_the_call_and_the_typed_form_carries_the_value()
    {
        var settled = new Deferred();
        settled.Resolve();
        // The wait of these timers is never ended, so only the settled promise can have resolved
        // the result.
        Assert.Equal("resolved", CombinatorTests.Outcome(PromiseTimeout.AddTimeout(settled, new ManualTimers(), 1f)));

        var timers = new ManualTimers();
        var typed = new Deferred<string>();
        string? value = null;
        PromiseTimeout.AddTimeout(typed, timers, 1f).Done(v => value = v);
        typed.Resolve("store");
        Assert.Equal("store", value);

        var late = new Deferred<string>();
        var lateTimers = new ManualTimers();
        var lateResult = PromiseTimeout.AddTimeout(late, lateTimers, 1f);
        lateTimers.Waits[0].Promise.Resolve();
        // The wait has already rejected the result, so the late value is dropped without an
        // exception.
        late.Resolve("too late");
        Assert.Equal("rejected", CombinatorTests.Outcome(lateResult));
    }
}
