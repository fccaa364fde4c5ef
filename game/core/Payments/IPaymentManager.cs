using Vestra.Async;

namespace Tovaro;

/// <summary>Sells the lesson packs through the store and restores the packs bought earlier.</summary>
public interface IPaymentManager
{
    /// <summary>Starts the purchase of the pack's product; resolved after its lessons were marked paid, rejected when the store fails or the purchase cannot start.</summary>
    IPromise Buy(LessonPack pack);

    /// <summary>Connects (within the connection limit) and resolves after the owned packs were restored; rejected when the store cannot be reached.</summary>
    IPromise Restore();

    /// <summary>Resolved when the store connection is up, rejected when it is not up within 8 seconds of this call.</summary>
    IPromise Initialize();

    /// <summary>Always the same promise: resolved at the first successful connection, after the owned packs were restored; never rejected.</summary>
    IPromise WaitForInitialization();

    /// <summary>Opens the app's page in the store.</summary>
    void RateUs();

    /// <summary>The store's price text of the pack's product; throws before the store is connected.</summary>
    string GetPriceForPack(LessonPack pack);
}
