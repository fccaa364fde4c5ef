using Zelk;

namespace Vestra.Signals;

/// <summary>
/// A component that calls <see cref="IUpdatable.Update"/> on its subscribers in its every-frame
/// call, in the order they were added, while its object is active. The walk goes by index and
/// reads the length again before each step, so a subscriber added during the walk is called in
/// the same frame.
/// </summary>
public class MBEventPublisher : Component, IEventPublisher
{
    /// <summary>The subscribers, in the order they were added; empty when made.</summary>
    public List<IUpdatable> List = [];

    /// <summary>Appends <paramref name="subscriber"/> when it is an <see cref="IUpdatable"/>; any other subscriber is ignored.</summary>
    public void Add(IEventSubscriber subscriber)
    {
        if (subscriber is IUpdatable updatable)
        {
            List.Add(updatable);
        }
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        for (int i = 0; i < List.Count; i++)
        {
            List[i].Update();
        }
    }
}
