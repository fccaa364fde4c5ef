namespace Vestra.Signals;

/// <summary>Calls its subscribers at fixed moments; there is no removal.</summary>
public interface IEventPublisher
{
    /// <summary>Subscribes <paramref name="subscriber"/>; one the publisher has no call for is ignored.</summary>
    void Add(IEventSubscriber subscriber);
}
