namespace Vestra.Signals;

/// <summary>Marks an object that an <see cref="IEventPublisher"/> can take as a subscriber.</summary>
public interface IEventSubscriber
{
}
