using Vestra.Async;

namespace Vestra.Utils;

/// <summary>Promises that follow another promise unless a wait on the frame timers ends first.</summary>
public static class PromiseTimeout
{
    /// <summary>The state of one <see cref="AddTimeout(IPromise, ITimers, float)"/> call.</summary>
    public enum EStatus
    {
        /// <summary>Neither the promise nor the wait has settled the result yet.</summary>
        Pending = 0,

        /// <summary>The promise resolved first.</summary>
        Resolved = 1,

        /// <summary>The promise was rejected first, or the wait ended first.</summary>
        Rejected = 2,
    }

    /// <summary>
    /// A new promise that resolves when <paramref name="promise"/> resolves and is rejected, without a
    /// reason, when it is rejected or when <paramref name="timeout"/> seconds of <paramref name="timers"/>
    /// end first. Whichever comes second changes nothing; the other side is neither cancelled nor silenced.
    /// </summary>
    public static IPromise AddTimeout(IPromise promise, ITimers timers, float timeout)
    {
        var result = new Deferred();
        var state = EStatus.Pending;
        var wait = timers.Wait(timeout);
        promise.Done(() =>
        {
            if (state == EStatus.Pending)
            {
                state = EStatus.Resolved;
                result.Resolve();
            }
        });
        promise.Fail(() =>
        {
            if (state == EStatus.Pending)
            {
                state = EStatus.Rejected;
                result.Reject();
            }
        });
        wait.Done(() =>
        {
            if (state == EStatus.Pending)
            {
                state = EStatus.Rejected;
                result.Reject();
            }
        });
        return result;
    }

    /// <summary>As <see cref="AddTimeout(IPromise, ITimers, float)"/>, resolving with <paramref name="promise"/>'s value.</summary>
    public static IPromise<T> AddTimeout<T>(IPromise<T> promise, ITimers timers, float timeout)
    {
        var result = new Deferred<T>();
        var state = EStatus.Pending;
        var wait = timers.Wait(timeout);
        promise.Done(value =>
        {
            if (state == EStatus.Pending)
            {
                state = EStatus.Resolved;
                result.Resolve(value);
            }
        });
        promise.Fail(() =>
        {
            if (state == EStatus.Pending)
            {
                state = EStatus.Rejected;
                result.Reject();
            }
        });
        wait.Done(() =>
        {
            if (state == EStatus.Pending)
            {
                state = EStatus.Rejected;
                result.Reject();
            }
        });
        return result;
    }
}
