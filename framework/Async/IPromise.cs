namespace Vestra.Async;

/// <summary>
/// A one-shot promise: it settles once, as resolved or rejected, and runs its callbacks
/// synchronously inside the settling call, in registration order. Registrations return the same
/// promise; the derived operations return a new one.
/// </summary>
public interface IPromise
{
    /// <summary>A new promise that settles the way this one does (without its rejection reason) and shares its disposer.</summary>
    IPromise Clone();

    /// <summary>Runs <paramref name="callback"/> when this promise resolves: at once if it already has, never if it was rejected.</summary>
    IPromise Done(Action callback);

    /// <summary>Runs <paramref name="callback"/> once when this promise settles either way: at once if it already has.</summary>
    IPromise Always(Action callback);

    /// <summary>Runs <paramref name="callback"/> when this promise is rejected: at once if it already was, never if it resolved.</summary>
    IPromise Fail(Action callback);

    /// <summary>Calls <paramref name="callback"/> with the rejection's reason when this promise is rejected: at once if it already was.</summary>
    IPromise Fail(Action<RejectReason> callback);

    /// <summary>
    /// The promise of the next step: when this one resolves, <paramref name="next"/> runs at once and
    /// the returned promise follows the promise it gives; a rejection here rejects it without calling
    /// <paramref name="next"/>. The disposer travels down the chain.
    /// </summary>
    IPromise Then(Func<IPromise> next);

    /// <summary>As <see cref="Then(Func{IPromise})"/>, for a next step whose promise carries a value.</summary>
    IPromise<TNext> Then<TNext>(Func<IPromise<TNext>> next);

    /// <summary>A new promise that resolves when this one settles, whichever way.</summary>
    IPromise Catch();

    /// <summary>
    /// A new promise that resolves with this one; on rejection it passes the reason on when
    /// <paramref name="match"/> is false, otherwise it follows the promise <paramref name="recover"/> gives.
    /// </summary>
    IPromise Catch(Func<RejectReason, bool> match, Func<RejectReason, IPromise> recover);

    /// <summary>A new promise that settles the way this one does and is silenced when <paramref name="disposer"/> is disposed.</summary>
    IPromise AddDisposer(IDisposer disposer);
}
