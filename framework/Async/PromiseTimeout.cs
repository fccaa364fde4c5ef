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
        var call = new Call(result);
        var wait = timers.Wait(timeout);
        promise.Done(() =>
        {
            if (call.Settle(EStatus.Resolved))
            {
                result.Resolve();
            }
        });
        call.RejectOnFailOrEnd(promise, wait);
        return result;
    }

    /// <summary>As <see cref="AddTimeout(IPromise, ITimers, float)"/>, resolving with <paramref name="promise"/>'s value.</summary>
    public static IPromise<T> AddTimeout<T>(IPromise<T> promise, ITimers timers, float timeout)
    {
        var result = new Deferred<T>();
        var call = new Call(result);
        var wait = timers.Wait(timeout);
        promise.Done(value =>
        {
            if (call.Settle(EStatus.Resolved))
            {
                result.Resolve(value);
            }
        });
        call.RejectOnFailOrEnd(promise, wait);
        return result;
    }

    /// <summary>The state of one call, kept with its actions, and the rejection both forms share.</summary>
    private sealed class Call(BaseDeferred result)
    {
        private EStatus state = EStatus.Pending;

        /// <summary>While the call is pending, moves it to <paramref name="outcome"/> and returns true (the state is set before the result settles); afterwards false.</summary>
        public bool Settle(EStatus outcome)
        {
            if (state != EStatus.Pending)
            {
                return false;
            }

            state = outcome;
            return true;
        }

        /// <summary>Rejects the result without a reason when <paramref name="promise"/> is rejected or <paramref name="wait"/> ends while the call is pending.</summary>
        public void RejectOnFailOrEnd(IPromise promise, IPromise wait)
        {
            promise.Fail(Reject);
            wait.Done(Reject);
        }

        private void Reject()
        {
            if (Settle(EStatus.Rejected))
            {
                result.Reject();
            }
        }
    }
}
