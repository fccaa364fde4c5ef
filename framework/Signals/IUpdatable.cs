namespace Vestra.Signals;

/// <summary>A subscriber that its publisher calls once every frame.</summary>
public interface IUpdatable : IEventSubscriber
{
    /// <summary>Called once every frame by the publisher it was added to, while that publisher is active.</summary>
    void Update();
}
