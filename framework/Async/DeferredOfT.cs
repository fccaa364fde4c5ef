namespace Vestra.Async;

/// <summary>
/// The settable typed promise: it carries the value given to <see cref="Resolve(T)"/>. Its untyped
/// operations (<see cref="BaseDeferred.Done(Action)"/>, the untyped clone and <c>Then</c>) behave as
/// those of every promise and ignore the value.
/// </summary>
/// <typeparam name="T">The type of the value.</typeparam>
public class Deferred<T> : BaseDeferred, IPromise<T>
{
    /// <summary>The value, set by <see cref="Resolve(T)"/>; the type's default until then.</summary>
    protected T Result = default!;

    /// <summary>
    /// Stores <paramref name="result"/> and settles this pending promise as resolved, running its done
    /// callbacks before returning. Throws <see cref="InvalidOperationException"/> when it is already settled.
    /// </summary>
    public IPromise<T> Resolve(T result)
    {
        // A settled promise keeps its value: the state check comes before the store.
        if (IsPending(this))
        {
            Result = result;
        }

        Resolve();
        return this;
    }

    /// <inheritdoc cref="BaseDeferred.Reject()"/>
    public new IPromise<T> Reject()
    {
        base.Reject();
        return this;
    }

    /// <inheritdoc cref="BaseDeferred.Reject(RejectReason)"/>
    public new IPromise<T> Reject(RejectReason reason)
    {
        base.Reject(reason);
        return this;
    }

    /// <inheritdoc />
    public IPromise<T> Done(Action<T> callback)
    {
        switch (State)
        {
            case Status.Resolved:
                callback(Result);
                break;
            case Status.Pending:
                DoneCallbacks.Add(() => callback(Result));
                break;
        }

        return this;
    }

    /// <inheritdoc />
    public new IPromise<T> Clone()
    {
        var d = new Deferred<T>();
        AssignDisposer(d, Disposer);
        Done(value => d.Resolve(value));
        Fail(() => d.Reject());
        return d;
    }

    /// <inheritdoc />
    public IPromise Then(Func<T, IPromise> next)
    {
        var d = new Deferred();
        AssignDisposer(d, Disposer);
        Done(value =>
        {
            var p = (BaseDeferred)next(value);
            AssignDisposer(p, Disposer);
            p.Done(() => d.Resolve());
            p.Fail(() => d.Reject());
        });
        Fail(() => d.Reject());
        return d;
    }

    /// <inheritdoc />
    public IPromise<TNext> Then<TNext>(Func<T, IPromise<TNext>> next)
    {
        var d = new Deferred<TNext>();
        AssignDisposer(d, Disposer);
        Done(value =>
        {
            var p = next(value);
            AssignDisposer((BaseDeferred)p, Disposer);
            p.Done(nextValue => d.Resolve(nextValue));
            p.Fail(() => d.Reject());
        });
        Fail(() => d.Reject());
        return d;
    }

    /// <inheritdoc />
    public IPromise<T> Catch(Func<RejectReason, bool> match, Func<RejectReason, IPromise<T>> recover)
    {
        var d = new Deferred<T>();
        AssignDisposer(d, Disposer);
        Done(value => d.Resolve(value));
        Fail((RejectReason reason) =>
        {
            if (!match(reason))
            {
                d.Reject(reason);
                return;
            }

            var p = recover(reason);
            AssignDisposer((BaseDeferred)p, Disposer);
            p.Done(value => d.Resolve(value));
            p.Fail((RejectReason failure) => d.Reject(failure));
        });
        return d;
    }
}
