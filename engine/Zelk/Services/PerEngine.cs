using System.Runtime.CompilerServices;

namespace Zelk;

/// <summary>
/// One <typeparamref name="T"/> per engine, made on first request and forgotten with the engine,
/// so that subsystems outside the core (drawing, audio, input) keep their state per world.
/// </summary>
internal static class PerEngine<T>
    where T : class
{
    private static readonly ConditionalWeakTable<Engine, T> Table = new();

    public static T Get(Engine engine, Func<Engine, T> make)
    {
        if (Table.TryGetValue(engine, out var found))
        {
            return found;
        }

        var made = make(engine);
        Table.AddOrUpdate(engine, made);
        return made;
    }

    public static T? Find(Engine engine) => Table.TryGetValue(engine, out var found) ? found : null;
}
