namespace Vestra.Async;

/// <summary>
/// The core of every promise of this library: its state, its disposer, its rejection reason and
/// its two callback lists, with the settling walk and the chaining operations. Everything runs on
/// the engine's main thread; callbacks may register on, clear or settle any promise, this one too.
/// </summary>
public abstract class BaseDeferred : IPromise
{
    /// <summary>Pending when created; changed once, by settling.</summary>
    protected Status State;

    /// <summary>The disposer that silences this promise; null until <see cref="AssignDisposer"/> sets it.</summary>
    protected IDisposer? Disposer;

    /// <summary>The reason a rejection carries: a fresh object of this promise's own unless a reason is given.</summary>
    protected RejectReason RejectReason = new();

    /// <summary>Run, in order, when the promise resolves.</summary>
    protected readonly List<Action> DoneCallbacks = [];

    /// <summary>Run, in order, when the promise is rejected.</summary>
    protected readonly List<Action> FailCallbacks = [];

    /// <summary>The states of a promise.</summary>
    public enum Status
    {
        /// <summary>Not settled yet.</summary>
        Pending = 0,

        /// <summary>Resolved.</summary>
        Resolved = 1,

        /// <summary>Rejected.</summary>
        Rejected = 2,
    }

    /// <inheritdoc />
    public IPromise Clone()
    {
        var d = new Deferred();
        AssignDisposer(d, Disposer);
        Done(() => d.Resolve());
        Fail(() => d.Reject());
        return d;
    }

    /// <inheritdoc />
    public IPromise Done(Action callback)
    {
        switch (State)
        {
            case Status.Resolved:
                callback();
                break;
            case Status.Pending:
                DoneCallbacks.Add(callback);
                break;
        }

        return this;
    }

    /// <inheritdoc />
    public IPromise Always(Action callback)
    {
        if (State == Status.Pending)
        {
            // Only one of the two lists is ever run, so the callback runs once.
            DoneCallbacks.Add(callback);
            FailCallbacks.Add(callback);
        }
        else
        {
            callback();
        }

        return this;
    }

    /// <inheritdoc />
    public IPromise Fail(Action callback)
    {
        switch (State)
        {
            case Status.Rejected:
                callback();
                break;
            case Status.Pending:
                FailCallbacks.Add(callback);
                break;
        }

        return this;
    }

    /// <inheritdoc />
    public IPromise Fail(Action<RejectReason> callback)
    {
        switch (State)
        {
            case Status.Rejected:
                callback(RejectReason);
                break;
            case Status.Pending:
                FailCallbacks.Add(() => callback(RejectReason));
                break;
        }

        return this;
    }

    /// <inheritdoc />
    public IPromise Then(Func<IPromise> next)
    {
        var d = new Deferred();
        AssignDisposer(d, Disposer);
        Done(() =>
        {
            var p = (BaseDeferred)next();
            AssignDisposer(p, Disposer);
            p.Done(() => d.Resolve());
            p.Fail(() => d.Reject());
        });
        Fail(() => d.Reject());
        return d;
    }

    /// <inheritdoc />
    public IPromise<TNext> Then<TNext>(Func<IPromise<TNext>> next)
    {
        var d = new Deferred<TNext>();
        AssignDisposer(d, Disposer);
        Done(() =>
        {
            var p = next();
            AssignDisposer((BaseDeferred)p, Disposer);
            p.Done(value => d.Resolve(value));
            p.Fail(() => d.Reject());
        });
        Fail(() => d.Reject());
        return d;
    }

    /// <inheritdoc />
    public IPromise Catch()
    {
        var d = new Deferred();
        AssignDisposer(d, Disposer);
        Done(() => d.Resolve());
        Fail(() => d.Resolve());
        return d;
    }

    /// <inheritdoc />
    public IPromise Catch(Func<RejectReason, bool> match, Func<RejectReason, IPromise> recover)
    {
        var d = new Deferred();
        AssignDisposer(d, Disposer);
        Done(() => d.Resolve());
        Fail((RejectReason reason) =>
        {
            if (!match(reason))
            {
                d.Reject(reason);
                return;
            }

            var p = (BaseDeferred)recover(reason);
            AssignDisposer(p, Disposer);
            p.Done(() => d.Resolve());
            p.Fail((RejectReason failure) => d.Reject(failure));
        });
        return d;
    }

    /// <inheritdoc />
    public IPromise AddDisposer(IDisposer disposer)
    {
        var d = new Deferred();
        AssignDisposer(d, disposer);
        Done(() => d.Resolve());
        Fail(() => d.Reject());
        return d;
    }

    /// <summary>
    /// Settles this pending promise as rejected with its current reason and runs its fail callbacks
    /// before returning. Throws <see cref="InvalidOperationException"/> when it is already settled.
    /// </summary>
    public IPromise Reject() => Settle(Status.Rejected, FailCallbacks);

    /// <summary>Sets the rejection reason to <paramref name="reason"/>, then does what <see cref="Reject()"/> does.</summary>
    public IPromise Reject(RejectReason reason)
    {
        RejectReason = reason;
        return Reject();
    }

    /// <summary>
    /// Settles this pending promise as resolved and runs its done callbacks before returning.
    /// Throws <see cref="InvalidOperationException"/> when it is already settled.
    /// </summary>
    protected IPromise Resolve() => Settle(Status.Resolved, DoneCallbacks);

    /// <summary>Empties both callback lists; the state, disposer and reason stay. A cleared pending promise is silent.</summary>
    protected virtual void ClearCallbacks()
    {
        DoneCallbacks.Clear();
        FailCallbacks.Clear();
    }

    /// <summary>
    /// Ties <paramref name="deferred"/> to <paramref name="disposer"/>: its disposer field names it and
    /// disposing it clears the promise's callbacks. A null disposer changes nothing.
    /// </summary>
    protected static void AssignDisposer(BaseDeferred deferred, IDisposer? disposer)
    {
        if (disposer == null)
        {
            return;
        }

        deferred.Disposer = disposer;
        disposer.Add(deferred.ClearCallbacks);
    }

    /// <summary>Clears the callbacks of <paramref name="deferred"/>.</summary>
    protected static void Reset(BaseDeferred deferred) => deferred.ClearCallbacks();

    /// <summary>True when <paramref name="deferred"/> is resolved.</summary>
    protected static bool IsResolved(BaseDeferred deferred) => deferred.State == Status.Resolved;

    /// <summary>True when <paramref name="deferred"/> is not settled yet.</summary>
    protected static bool IsPending(BaseDeferred deferred) => deferred.State == Status.Pending;

    /// <summary>True when <paramref name="deferred"/> is rejected.</summary>
    protected static bool IsRejected(BaseDeferred deferred) => deferred.State == Status.Rejected;

    private BaseDeferred Settle(Status outcome, List<Action> callbacks)
    {
        if (State != Status.Pending)
        {
            throw new InvalidOperationException();
        }

        // The state changes first, so a callback that registers here runs at once or is ignored.
        State = outcome;

        // The count is read anew at every step: a callback that clears this promise ends the walk.
        // An error from a callback leaves the lists as they are, by contract.
        for (int i = 0; i < callbacks.Count; i++)
        {
            callbacks[i]();
        }

        ClearCallbacks();
        return this;
    }
}
