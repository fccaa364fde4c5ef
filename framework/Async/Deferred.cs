namespace Vestra.Async;

/// <summary>
/// The settable untyped promise, and the combinators that make one promise out of several. A
/// deferred resolved right after it is made stands for a step with nothing to wait for.
/// </summary>
public class Deferred : BaseDeferred
{
    /// <summary>
    /// Settles this pending promise as resolved and runs its done callbacks, depth first, before
    /// returning. Throws <see cref="InvalidOperationException"/> when it is already settled.
    /// </summary>
    public new IPromise Resolve() => base.Resolve();

    /// <summary>
    /// A promise resolved once every element is resolved (at once for an empty array) and rejected,
    /// without a reason, at the first rejection. The elements keep all their callbacks.
    /// </summary>
    public static IPromise All(IPromise[] collection)
    {
        var d = new Deferred();
        var items = AsDeferreds(collection);
        if (items.Length == 0)
        {
            d.Resolve();
        }

        Action resolveCheck = () =>
        {
            if (!IsPending(d))
            {
                return;
            }

            foreach (var item in items)
            {
                if (!IsResolved(item))
                {
                    return;
                }
            }

            d.Resolve();
        };
        Action rejectStep = () =>
        {
            if (IsPending(d))
            {
                d.Reject();
            }
        };

        foreach (var item in items)
        {
            item.Done(resolveCheck);
            item.Fail(rejectStep);
        }

        return d;
    }

    /// <summary>
    /// A promise resolved by the first element to resolve. At that moment every other element that is
    /// still pending loses all its callbacks, other users' too, so the losing flows go silent. Never
    /// race a shared, long-lived promise. Rejected, once and without a reason, when every element is
    /// rejected. Throws <see cref="ArgumentException"/> for an empty array, which could never settle.
    /// </summary>
    public static IPromise Race(IPromise[] collection)
    {
        if (collection.Length == 0)
        {
            throw new ArgumentException("A race needs at least one promise.", nameof(collection));
        }

        var r = new Deferred();
        var items = AsDeferreds(collection);

        void Win(BaseDeferred winner)
        {
            // The same promise may stand in the array twice; only its first win counts.
            if (!IsPending(r))
            {
                return;
            }

            foreach (var item in items)
            {
                if (!ReferenceEquals(item, winner) && IsPending(item))
                {
                    Reset(item);
                }
            }

            r.Resolve();
        }

        Action allRejected = () =>
        {
            if (!IsPending(r))
            {
                return;
            }

            foreach (var item in items)
            {
                if (!IsRejected(item))
                {
                    return;
                }
            }

            r.Reject();
        };

        foreach (var item in items)
        {
            if (IsResolved(item))
            {
                Win(item);
                return r;
            }

            item.Done(() => Win(item));
            item.Fail(allRejected);
        }

        return r;
    }

    private static BaseDeferred[] AsDeferreds(IPromise[] collection)
    {
        var items = new BaseDeferred[collection.Length];
        for (int i = 0; i < collection.Length; i++)
        {
            // A foreign or missing element fails with a null reference where it is first used.
            items[i] = (collection[i] as BaseDeferred)!;
        }

        return items;
    }
}
