namespace Vestra.Async;

/// <summary>A promise that carries a value of type <typeparamref name="T"/> when it resolves.</summary>
/// <typeparam name="T">The type of the value.</typeparam>
public interface IPromise<T> : IPromise
{
    /// <summary>A new typed promise that resolves with this one's value, or is rejected without a reason.</summary>
    new IPromise<T> Clone();

    /// <summary>Calls <paramref name="callback"/> with the value when this promise resolves: at once if it already has.</summary>
    IPromise<T> Done(Action<T> callback);

    /// <summary>The promise of the next step, whose continuation receives this promise's value.</summary>
    IPromise Then(Func<T, IPromise> next);

    /// <summary>The typed promise of the next step, whose continuation receives this promise's value.</summary>
    IPromise<TNext> Then<TNext>(Func<T, IPromise<TNext>> next);

    /// <summary>
    /// A new typed promise that resolves with this one's value; on rejection it passes the reason on
    /// when <paramref name="match"/> is false, otherwise it follows the promise <paramref name="recover"/> gives.
    /// </summary>
    IPromise<T> Catch(Func<RejectReason, bool> match, Func<RejectReason, IPromise<T>> recover);
}
