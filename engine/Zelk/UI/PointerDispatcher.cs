using System.Numerics;

namespace Zelk.UI;

/// <summary>The queue of pointer events of one engine and their dispatch in its input hook.</summary>
internal sealed class PointerDispatcher
{
    private static PointerDispatcher? current;

    private readonly List<(PointerEventKind Kind, int Id, Vector2 Position, Vector2 Delta)> queue = new(32);
    private readonly List<IPointerConsumer> consumers = [];
    private readonly Dictionary<int, IPointerConsumer> captured = [];
    private bool dispatching;

    private PointerDispatcher(Engine engine)
    {
        Engine = engine;
        engine.AddFrameHook(FrameStage.Input, Dispatch);
    }

    public Engine Engine { get; }

    public static PointerDispatcher Current
    {
        get
        {
            var engine = Engine.Require();
            if (current == null || current.Engine != engine)
            {
                current = new PointerDispatcher(engine);
            }

            return current;
        }
    }

    public void Enqueue(PointerEventKind kind, int id, Vector2 position, Vector2 delta) => queue.Add((kind, id, position, delta));

    public void Add(IPointerConsumer consumer)
    {
        if (consumers.Contains(consumer))
        {
            return;
        }

        int index = consumers.FindIndex(c => c.Order < consumer.Order);
        consumers.Insert(index < 0 ? consumers.Count : index, consumer);
    }

    public void Remove(IPointerConsumer consumer)
    {
        consumers.Remove(consumer);
        foreach (var id in captured.Where(kv => kv.Value == consumer).Select(kv => kv.Key).ToList())
        {
            captured.Remove(id);
        }
    }

    public void Dispatch()
    {
        if (dispatching)
        {
            return;
        }

        dispatching = true;
        try
        {
            // Handlers may queue more events (scripted input); they are taken in the same pass.
            for (int i = 0; i < queue.Count; i++)
            {
                var e = queue[i];
                try
                {
                    Deliver(e.Kind, e.Id, e.Position, e.Delta);
                }
                catch (Exception ex)
                {
                    Log.Exception(ex, $"Pointer {e.Kind}");
                }
            }

            queue.Clear();
        }
        finally
        {
            dispatching = false;
        }
    }

    private void Deliver(PointerEventKind kind, int id, Vector2 position, Vector2 delta)
    {
        switch (kind)
        {
            case PointerEventKind.Down:
                captured.Remove(id);
                for (int i = 0; i < consumers.Count; i++)
                {
                    if (consumers[i].PointerDown(id, position))
                    {
                        captured[id] = consumers[i];
                        break;
                    }
                }

                break;
            case PointerEventKind.Move:
                if (captured.TryGetValue(id, out var mover))
                {
                    mover.PointerMove(id, position);
                }
                else
                {
                    for (int i = 0; i < consumers.Count; i++)
                    {
                        consumers[i].PointerMove(id, position);
                    }
                }

                break;
            case PointerEventKind.Up:
                if (captured.Remove(id, out var owner))
                {
                    owner.PointerUp(id, position);
                }

                break;
            case PointerEventKind.Wheel:
                for (int i = 0; i < consumers.Count; i++)
                {
                    if (consumers[i].PointerWheel(delta, position))
                    {
                        break;
                    }
                }

                break;
        }
    }
}
