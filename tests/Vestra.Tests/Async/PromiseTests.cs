/*
 * Fixes the contract of the untyped Deferred: when callbacks run, which reason a rejection
 * carries, and how Then, Catch, Clone and AddDisposer derive new promises. Callbacks run inside
 * the call that settles the promise, or inside the registering call if it is settled already, so
 * the tests need no waiting and compare logs directly. The later tests cover Disposer, which
 * clears the callbacks of the promises attached to it without settling them. Helper types at the
 * end count those clears and supply an IPromise that is not a Deferred.
 */
using Vestra.Async;

namespace Vestra.Tests.Async;

public sealed class PromiseTests
{
    /// <summary>
    /// Names the callback overloads, because attribute arguments can be enum values but not
    /// delegates.
    /// </summary>
    public enum Registration
    {
        Done,
        Fail,
        FailWithReason,
        Always,
    }

    /// <summary>
    /// The lambda's shape picks the Fail overload: no parameter selects Action, the discard selects
    /// Action&lt;RejectReason&gt;. The promise returned by the call is passed back so that the
    /// caller can check its identity.
    /// </summary>
    private static IPromise Register(IPromise promise, Registration how, List<string> log) => how switch
    {
        Registration.Done => promise.Done(() => log.Add("ran")),
        Registration.Fail => promise.Fail(() => log.Add("ran")),
        Registration.FailWithReason => promise.Fail(_ => log.Add("ran")),
        _ => promise.Always(() => log.Add("ran")),
    };

    /// <summary>
    /// Each row gives the registration, whether the promise is resolved, and whether the callback
    /// should run. Done with false, false rejects the promise and expects an empty log.
    /// </summary>
    [Theory]
    [InlineData(Registration.Done, true, true)]
    [InlineData(Registration.Done, false, false)]
    [InlineData(Registration.Fail, true, false)]
    [InlineData(Registration.Fail, false, true)]
    [InlineData(Registration.FailWithReason, true, false)]
    [InlineData(Registration.FailWithReason, false, true)]
    [InlineData(Registration.Always, true, true)]
    [InlineData(Registration.Always, false, true)]
    public void A_callback_runs_once_on_its_outcome_whether_registered_before_or_after_settling(Registration how, bool resolve, bool runs)
    {
        foreach (bool before in new[] { true, false })
        {
            var log = new List<string>();
            var d = new Deferred();
            if (before)
            {
                // Registration returns the same promise, which allows chaining, and must not run
                // the callback while the promise is pending.
                Assert.Same(d, Register(d, how, log));
                Assert.Empty(log);
            }

            if (resolve)
            {
                d.Resolve();
            }
            else
            {
                d.Reject();
            }

            if (!before)
            {
                Assert.Same(d, Register(d, how, log));
            }

            // Comparing the whole list also catches a callback that runs twice.
            Assert.Equal(runs ? ["ran"] : Array.Empty<string>(), log);
        }
    }

    [Fact]
    public void Settling_twice_throws_and_runs_no_callback_again()
    {
        // Covers each pairing of first and second outcome, since repeating the same outcome is
        // refused just like changing it.
        foreach (var (first, second) in new (bool, bool)[] { (true, true), (true, false), (false, true), (false, false) })
        {
            var d = new Deferred();
            int runs = 0;
            d.Always(() => runs++);
            Settle(d, first);
            Assert.Throws<InvalidOperationException>(() => Settle(d, second));
            Assert.Equal(1, runs);
        }

        static void Settle(Deferred d, bool resolve)
        {
            if (resolve)
            {
                d.Resolve();
            }
            else
            {
                d.Reject();
            }
        }
    }

    [Fact]
    public void Callbacks_run_in_order_depth_first_inside_the_settling_call_after_the_state_changed()
    {
        var log = new List<string>();
        var source = new Deferred();
        source.Done(() =>
        {
            log.Add("a");
            // The state has already changed when callbacks run, so this one runs immediately,
            // ahead of those still waiting in the walk.
            source.Done(() => log.Add("registered inside the walk runs at once"));
            // For the same reason, settling again from inside a callback is refused. The assertion
            // catches the exception, so the walk goes on.
            Assert.Throws<InvalidOperationException>(() => source.Resolve());
        });
        // The step returns a resolved promise, so the chained promise settles during this callback
        // and its own callback runs before the walk reaches "c".
        source.Then(() =>
        {
            log.Add("f");
            var ready = new Deferred();
            ready.Resolve();
            return ready;
        }).Done(() => log.Add("then promise"));
        source.Done(() => log.Add("c"));
        source.Done(() => log.Add("c"));

        source.Resolve();

        Assert.Equal(["a", "registered inside the walk runs at once", "f", "then promise", "c", "c"], log);
    }

    [Fact]
    public void A_callback_that_throws_ends_the_walk_and_the_error_leaves_the_settling_call()
    {
        var log = new List<string>();
        var d = new Deferred();
        d.Done(() => log.Add("first"));
        d.Done(() => throw new FormatException("boom"));
        d.Done(() => log.Add("never"));

        // The exception leaves Resolve with its own type and message, and the third callback is
        // skipped.
        var error = Assert.Throws<FormatException>(() => d.Resolve());

        Assert.Equal("boom", error.Message);
        Assert.Equal(["first"], log);
        // The promise counts as resolved in spite of the exception, so a late callback runs at
        // once. The skipped one is not made up for.
        d.Done(() => log.Add("late"));
        Assert.Equal(["first", "late"], log);
    }

    [Fact]
    public void A_rejection_carries_the_given_reason_or_a_default_of_its_own()
    {
        var given = new RejectReason();
        var withReason = new Deferred();
        RejectReason? seenBefore = null;
        withReason.Fail(r => seenBefore = r);
        withReason.Reject(given);
        RejectReason? seenAfter = null;
        withReason.Fail(r => seenAfter = r);
        // Callbacks registered before and after the rejection receive the very same reason object.
        Assert.Same(given, seenBefore);
        Assert.Same(given, seenAfter);

        var defaults = new List<RejectReason>();
        // Two promises are rejected without a reason, to show that the default is a new object for
        // each and not a shared one.
        for (int i = 0; i < 2; i++)
        {
            var d = new Deferred();
            d.Reject();
            d.Fail(defaults.Add);
        }

        Assert.All(defaults, Assert.NotNull);
        Assert.NotSame(defaults[0], defaults[1]);
        Assert.NotSame(given, defaults[0]);
    }

    [Fact]
    public void Then_runs_the_next_step_only_after_resolution_and_follows_its_promise()
    {
        var source = new Deferred();
        var step = new Deferred();
        int calls = 0;
        var chained = source.Then(() =>
        {
            calls++;
            return step;
        });
        bool resolved = false;
        chained.Done(() => resolved = true);

        // Registering the step does not call it. Only the resolution of the source does.
        Assert.Equal(0, calls);
        source.Resolve();
        Assert.Equal(1, calls);
        // The step's promise is still pending, so the chained promise has to wait for it.
        Assert.False(resolved);
        step.Resolve();
        Assert.True(resolved);

        var settled = new Deferred();
        settled.Resolve();
        bool atOnce = false;
        // Both the source and the step are resolved by now, so the whole chain settles inside the
        // Then call.
        settled.Then(() => step).Done(() => atOnce = true);
        Assert.True(atOnce);
    }

    [Fact]
    public void A_rejection_rejects_every_later_step_of_a_chain_each_with_its_own_reason()
    {
        var source = new Deferred();
        int continuations = 0;
        var first = source.Then(() =>
        {
            continuations++;
            return new Deferred();
        });
        var second = first.Then(() =>
        {
            continuations++;
            return new Deferred();
        });
        var reasons = new List<RejectReason>();
        first.Fail(reasons.Add);
        second.Fail(reasons.Add);
        var given = new RejectReason();

        source.Reject(given);

        // Neither continuation ran, yet both links were rejected. Each made a new reason, so the
        // one given to the source does not travel down the chain.
        Assert.Equal(0, continuations);
        Assert.Equal(2, reasons.Count);
        Assert.DoesNotContain(given, reasons);
        Assert.NotSame(reasons[0], reasons[1]);

        // The other route to a rejected chain: the source resolves, but the promise returned by
        // the step is rejected.
        var failingStep = new Deferred();
        var resolvedSource = new Deferred();
        bool rejected = false;
        resolvedSource.Then(() => failingStep).Fail(() => rejected = true);
        resolvedSource.Resolve();
        failingStep.Reject();
        Assert.True(rejected);
    }

    [Fact]
    public void A_next_step_that_gives_no_promise_or_a_foreign_one_fails_inside_the_walk_and_leaves_the_chain_pending()
    {
        var source = new Deferred();
        var chained = source.Then(() => null!);
        // The source is pending when Then is called, so the step runs, and fails, inside Resolve.
        // The exception comes before the chained promise is settled, and nothing settles it
        // afterwards.
        Assert.Throws<NullReferenceException>(() => source.Resolve());
        AssertPending(chained);

        var settled = new Deferred();
        settled.Resolve();
        // Here the source is already resolved, so the step runs inside Then and the exception
        // leaves that call. Then accepts the interface type, but a step's promise that is not a
        // Deferred ends in a failed cast.
        Assert.Throws<InvalidCastException>(() => settled.Then(() => new ForeignPromise()));
    }

    [Fact]
    public void Catch_without_arguments_resolves_whichever_way_the_promise_settles()
    {
        foreach (bool resolve in new[] { true, false })
        {
            var d = new Deferred();
            bool resolved = false;
            // Without arguments Catch turns a rejection into a resolution, so Done runs in both
            // rounds.
            d.Catch().Done(() => resolved = true);
            if (resolve)
            {
                d.Resolve();
            }
            else
            {
                d.Reject();
            }

            Assert.True(resolved);
        }
    }

    [Fact]
    public void Catch_passes_the_same_reason_on_when_it_does_not_match_and_follows_the_recovery_when_it_does()
    {
        var reason = new RejectReason();
        var unmatched = new Deferred();
        RejectReason? passedOn = null;
        bool recovered = false;
        // The match declines, so recover must not be called and the rejection passes on with the
        // same reason object, unlike with Then.
        unmatched.Catch(_ => false, _ =>
        {
            recovered = true;
            return new Deferred();
        }).Fail(r => passedOn = r);
        unmatched.Reject(reason);
        Assert.Same(reason, passedOn);
        Assert.False(recovered);

        var matched = new Deferred();
        var recovery = new Deferred();
        RejectReason? seenByMatch = null;
        RejectReason? seenByRecover = null;
        RejectReason? final = null;
        // Match and recover both receive the source's reason. After that the result follows the
        // recovery promise.
        matched.Catch(r =>
        {
            seenByMatch = r;
            return true;
        }, r =>
        {
            seenByRecover = r;
            return recovery;
        }).Fail(r => final = r);
        matched.Reject(reason);
        Assert.Same(reason, seenByMatch);
        Assert.Same(reason, seenByRecover);
        var recoveryReason = new RejectReason();
        recovery.Reject(recoveryReason);
        // When the recovery itself is rejected, its reason replaces the first one and arrives as
        // the same object.
        Assert.Same(recoveryReason, final);

        var healed = new Deferred();
        bool resolved = false;
        healed.Catch(_ => true, _ =>
        {
            var ok = new Deferred();
            ok.Resolve();
            return ok;
        }).Done(() => resolved = true);
        healed.Reject();
        Assert.True(resolved);

        var fine = new Deferred();
        bool passedThrough = false;
        // A resolved source bypasses both functions. Had recover been used, its pending promise
        // would have kept the result from resolving.
        fine.Catch(_ => true, _ => new Deferred()).Done(() => passedThrough = true);
        fine.Resolve();
        Assert.True(passedThrough);
    }

    [Fact]
    public void Clone_and_AddDisposer_settle_with_the_source_but_drop_its_reason()
    {
        // Runs the same checks on both ways of deriving a promise. The disposer is never disposed
        // here, so it has no effect on them.
        foreach (var derive in new Func<IPromise, IPromise>[] { p => p.Clone(), p => p.AddDisposer(new Disposer()) })
        {
            var resolving = new Deferred();
            bool resolved = false;
            derive(resolving).Done(() => resolved = true);
            resolving.Resolve();
            Assert.True(resolved);

            var rejecting = new Deferred();
            var reason = new RejectReason();
            RejectReason? seen = null;
            derive(rejecting).Fail(r => seen = r);
            rejecting.Reject(reason);
            Assert.NotNull(seen);
            // A reason arrives, but it is a new object and not the one given to the source.
            Assert.NotSame(reason, seen);
        }
    }

    [Fact]
    public void Disposing_silences_the_attached_promise_without_settling_it()
    {
        var source = new Deferred();
        var disposer = new Disposer();
        var attached = source.AddDisposer(disposer);
        var log = new List<string>();
        attached.Done(() => log.Add("before"));
        var chained = attached.Then(() =>
        {
            log.Add("next step");
            var ready = new Deferred();
            ready.Resolve();
            return ready;
        });
        chained.Done(() => log.Add("chained"));

        // Clears what is registered on the attached promise at this moment: the "before" callback
        // and the link that Then made to the chained promise.
        disposer.Dispose();
        // Added after the clearing, so it stays registered and runs when the source resolves the
        // attached promise.
        attached.Done(() => log.Add("after"));
        source.Resolve();

        Assert.Equal(["after"], log);
        // The link is gone, so nothing can settle the chained promise any more.
        AssertPending(chained);
    }

    [Fact]
    public void The_disposer_travels_down_the_chain_to_every_step_and_its_promise()
    {
        var source = new Deferred();
        var disposer = new Disposer();
        var step = new Deferred();
        bool end = false;
        source.AddDisposer(disposer)
            .Then(() => step)
            .Then(() =>
            {
                var ready = new Deferred();
                ready.Resolve();
                return ready;
            })
            .Done(() => end = true);
        // Has to come before Dispose: the chain gets hold of step only when the first continuation
        // runs.
        source.Resolve();
        // Registered on step directly, not on the chain. It is silenced as well, because the
        // disposer also attaches to the promise a continuation returns.
        step.Done(() => end = true);

        disposer.Dispose();
        step.Resolve();

        Assert.False(end);
    }

    [Fact]
    public void AddDisposer_with_no_disposer_gives_a_promise_without_one_where_Clone_inherits_the_source_s()
    {
        var owned = new Disposer();
        var attached = new Deferred().AddDisposer(owned);
        // The casts let the test settle the derived promises by hand. The source behind them is
        // never settled.
        var cloned = (Deferred)attached.Clone();
        // A null disposer is accepted and gives a promise that no disposer clears, although the
        // promise it derives from has one.
        var free = (Deferred)attached.AddDisposer(null!);
        bool clonedRan = false;
        bool freeRan = false;
        cloned.Done(() => clonedRan = true);
        free.Done(() => freeRan = true);

        owned.Dispose();
        // The clone took over the disposer of its source, so its callback was cleared by Dispose
        // and resolving it runs nothing.
        cloned.Resolve();
        free.Resolve();

        Assert.False(clonedRan);
        Assert.True(freeRan);
    }

    [Fact]
    public void A_done_callback_that_disposes_its_own_disposer_stops_the_walk()
    {
        var disposer = new Disposer();
        var source = new Deferred();
        var attached = source.AddDisposer(disposer);
        var log = new List<string>();
        attached.Done(() =>
        {
            log.Add("first");
            // Clears the callback list while it is being walked. The walk must end there without
            // reaching "second" and without an exception.
            disposer.Dispose();
        });
        attached.Done(() => log.Add("second"));

        source.Resolve();
        // Disposing again repeats the clearing and leaves the log as it was.
        disposer.Dispose();

        Assert.Equal(["first"], log);
    }

    [Fact]
    public void A_disposer_keeps_its_actions_and_runs_them_all_at_every_dispose_in_order()
    {
        var disposer = new Disposer();
        var log = new List<int>();
        disposer.Add(() => log.Add(1));
        disposer.Add(() => log.Add(2));
        disposer.Dispose();
        disposer.Add(() => log.Add(3));
        disposer.Dispose();
        // Dispose does not use up the actions. The first call gives 1, 2 and the second runs these
        // again plus the new one, giving 1, 2, 3.
        Assert.Equal([1, 2, 1, 2, 3], log);

        var failing = new Disposer();
        failing.Add(() => throw new FormatException());
        failing.Add(() => log.Add(99));
        // An action that throws ends the run, so the one after it is not called.
        Assert.Throws<FormatException>(failing.Dispose);
        Assert.DoesNotContain(99, log);
    }

    [Fact]
    public void Clearing_by_a_disposer_or_a_race_goes_through_the_overridable_ClearCallbacks()
    {
        var disposer = new Disposer();
        var source = new Deferred();
        var step = new CountingDeferred();
        source.AddDisposer(disposer).Then(() => step);
        // The step is known to the chain only after this resolution, so disposing earlier would
        // give no clear to count on it.
        source.Resolve();
        disposer.Dispose();
        Assert.Equal(1, step.Clears);

        var loser = new CountingDeferred();
        var winner = new Deferred();
        // Both elements are pending, so the loser is cleared when the winner resolves and not
        // inside the Race call.
        Deferred.Race([loser, winner]);
        winner.Resolve();
        Assert.Equal(1, loser.Clears);
    }

    /// <summary>
    /// Counts calls of ClearCallbacks and still performs the clearing through the base method. The
    /// expected count of one also rules out a second clear for the same event.
    /// </summary>
    private sealed class CountingDeferred : Deferred
    {
        public int Clears { get; private set; }

        protected override void ClearCallbacks()
        {
            Clears++;
            base.ClearCallbacks();
        }
    }

    /// <summary>
    /// Relies on Always running its callback at once on a settled promise. On a pending promise the
    /// callback stays registered, but it only writes to a local.
    /// </summary>
    internal static void AssertPending(IPromise promise)
    {
        bool settled = false;
        promise.Always(() => settled = true);
        Assert.False(settled);
    }

    /// <summary>
    /// Implements IPromise without deriving from Deferred, which is what makes the cast of a step's
    /// promise fail. It never runs a callback. Its members return the object itself, except the
    /// typed Then, which has no such promise to return and throws.
    /// </summary>
    private sealed class ForeignPromise : IPromise
    {
        public IPromise Clone() => this;

        public IPromise Done(Action callback) => this;

        public IPromise Always(Action callback) => this;

        public IPromise Fail(Action callback) => this;

        public IPromise Fail(Action<RejectReason> callback) => this;

        public IPromise Then(Func<IPromise> next) => this;

        public IPromise<TNext> Then<TNext>(Func<IPromise<TNext>> next) => throw new NotSupportedException();

        public IPromise Catch() => this;

        public IPromise Catch(Func<RejectReason, bool> match, Func<RejectReason, IPromise> recover) => this;

        public IPromise AddDisposer(IDisposer disposer) => this;
    }
}
