/*
 * Covers what Deferred<T> adds to the untyped promise: a value that Resolve stores and that Done,
 * Then, Clone and Catch carry onward. Chains are built first and settled afterwards, and since
 * callbacks run synchronously the outcome can be asserted on the next line. Mixed chains, typed to
 * untyped and back, are included, as are the rules for which rejection reason survives.
 */
using Vestra.Async;

namespace Vestra.Tests.Async;

public sealed class TypedPromiseTests
{
    [Fact]
    public void Done_receives_the_value_whether_registered_before_or_after_resolution()
    {
        var d = new Deferred<string>();
        var seen = new List<string>();
        d.Done(seen.Add);
        bool untyped = false;
        // The typed promise also accepts callbacks without a parameter, and they run on the same
        // resolution.
        d.Done(() => untyped = true);
        // Resolve with a value returns the deferred itself.
        Assert.Same(d, d.Resolve("apple"));
        d.Done(seen.Add);
        Assert.Equal(["apple", "apple"], seen);
        Assert.True(untyped);
    }

    [Fact]
    public void A_second_resolve_throws_and_keeps_the_first_value()
    {
        var d = new Deferred<int>();
        d.Resolve(1);
        Assert.Throws<InvalidOperationException>(() => d.Resolve(2));
        int seen = 0;
        d.Done(v => seen = v);
        // The refused call must not overwrite the stored value, so a late callback still gets 1.
        Assert.Equal(1, seen);
    }

    [Fact]
    public void Typed_then_chains_carry_values_from_step_to_step()
    {
        var source = new Deferred<int>();
        string? end = null;
        // Resolving with 21 gives 21 * 2 = 42 in the first step and "coins: 42" in the second.
        // Ready returns settled promises, so the whole chain finishes inside Resolve.
        IPromise<string> chain = source
            .Then(n => Ready(n * 2))
            .Then(n => Ready("coins: " + n));
        chain.Done(text => end = text);
        source.Resolve(21);
        Assert.Equal("coins: 42", end);

        var untyped = new Deferred();
        int? typedAfterUntyped = null;
        IPromise<int> fromUntyped = untyped.Then(() => Ready(7));
        fromUntyped.Done(v => typedAfterUntyped = v);
        untyped.Resolve();
        Assert.Equal(7, typedAfterUntyped);

        var valueSource = new Deferred<int>();
        int received = 0;
        bool untypedStepDone = false;
        // The lambda returns an untyped Deferred, so this Then takes the value in but gives a
        // promise without one.
        valueSource.Then(v =>
        {
            received = v;
            var next = new Deferred();
            next.Resolve();
            return next;
        }).Done(() => untypedStepDone = true);
        valueSource.Resolve(5);
        Assert.Equal(5, received);
        Assert.True(untypedStepDone);
    }

    [Fact]
    public void Typed_operations_reject_without_a_reason_when_their_source_or_step_is_rejected()
    {
        var reason = new RejectReason();
        var source = new Deferred<int>();
        var outcomes = new List<RejectReason>();
        source.Clone().Fail(outcomes.Add);
        source.Then(_ => new Deferred()).Fail(outcomes.Add);
        source.Then(_ => new Deferred<int>()).Fail(outcomes.Add);
        Assert.Same(source, source.Reject(reason));
        // The clone and both kinds of Then are each rejected, but none passes on the source's
        // reason object.
        Assert.Equal(3, outcomes.Count);
        Assert.DoesNotContain(reason, outcomes);

        var ok = new Deferred<int>();
        var failingStep = new Deferred<int>();
        bool rejected = false;
        // Here the source resolves and the step is rejected later, which must reject the chain
        // too.
        ok.Then(_ => failingStep).Fail(() => rejected = true);
        ok.Resolve(1);
        failingStep.Reject(reason);
        Assert.True(rejected);
    }

    [Fact]
    public void Typed_clone_resolves_with_the_value_and_the_untyped_clone_stays_untyped()
    {
        var d = new Deferred<int>();
        int seen = 0;
        d.Clone().Done(v => seen = v);
        // The static type selects the method: called through IPromise, Clone gives a promise
        // without the value.
        IPromise untypedClone = ((IPromise)d).Clone();
        // IsType demands the exact type, so a Deferred<int> would not pass.
        Assert.IsType<Deferred>(untypedClone);
        d.Resolve(9);
        Assert.Equal(9, seen);
        Assert.Equal("resolved", CombinatorTests.Outcome(untypedClone));
    }

    [Fact]
    public void Typed_catch_recovers_with_a_value_or_passes_the_reason_on()
    {
        var failed = new Deferred<int>();
        int value = 0;
        // The value from recover stands in for the one the rejected source never had.
        failed.Catch(_ => true, _ => Ready(3)).Done(v => value = v);
        failed.Reject();
        Assert.Equal(3, value);

        var reason = new RejectReason();
        var unmatched = new Deferred<int>();
        RejectReason? passedOn = null;
        unmatched.Catch(_ => false, _ => Ready(0)).Fail(r => passedOn = r);
        unmatched.Reject(reason);
        Assert.Same(reason, passedOn);

        var recoveryFails = new Deferred<int>();
        var recovery = new Deferred<int>();
        RejectReason? final = null;
        recoveryFails.Catch(_ => true, _ => recovery).Fail(r => final = r);
        recoveryFails.Reject();
        recovery.Reject(reason);
        // The source was rejected without a given reason, so the object seen here can only come
        // from the recovery promise.
        Assert.Same(reason, final);

        var fine = new Deferred<int>();
        int through = 0;
        // The -1 would show up if recover were used for a resolved source. The 8 proves that it is
        // bypassed.
        fine.Catch(_ => true, _ => Ready(-1)).Done(v => through = v);
        fine.Resolve(8);
        Assert.Equal(8, through);
    }

    /// <summary>
    /// Returns an already resolved promise, so a step that uses it lets its chain continue within
    /// the same call.
    /// </summary>
    private static IPromise<T> Ready<T>(T value)
    {
        var d = new Deferred<T>();
        d.Resolve(value);
        return d;
    }
}
