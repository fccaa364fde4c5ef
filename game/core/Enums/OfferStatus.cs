namespace Tovaro;

/// <summary>State of the one-time special offer: Awaiting, then Active, then Expired for good; stored by number.</summary>
public enum OfferStatus
{
    /// <summary>Not shown yet; the state of a fresh installation.</summary>
    Awaiting = 0,

    /// <summary>Shown and counting down.</summary>
    Active = 1,

    /// <summary>Over; final.</summary>
    Expired = 2,
}
