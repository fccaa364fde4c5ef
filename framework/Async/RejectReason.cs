namespace Vestra.Async;

/// <summary>
/// The value a rejection carries. The library never looks inside it; every deferred starts with a
/// fresh one of its own, so a promise rejected without a reason still carries a distinct object.
/// </summary>
public class RejectReason
{
}
