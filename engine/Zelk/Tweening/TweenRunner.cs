namespace Zelk.Tweening;

/// <summary>
/// Steps every tween of one engine in its tween hook, in the order they were made, and keeps the
/// pool. Tweens made before the hook runs take their first step in that frame's hook; tweens made
/// during the hook (from a callback) or after it take theirs in the next frame.
/// </summary>
internal sealed class TweenRunner
{
    private readonly List<TweenCore> active = new(256);
    private readonly List<TweenCore> added = new(64);
    private readonly Stack<TweenCore> pool = new(256);
    private bool stepping;

    private TweenRunner(Engine engine)
    {
        Engine = engine;
        engine.AddFrameHook(FrameStage.Tweens, Step);
    }

    public Engine Engine { get; }

    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var c in active)
            {
                n += c.State == TweenState.Running ? 1 : 0;
            }

            foreach (var c in added)
            {
                n += c.State == TweenState.Running ? 1 : 0;
            }

            return n;
        }
    }

    public int PooledCount => pool.Count;

    /// <summary>The runner of the current engine, made (and hooked into its frame) on first use.</summary>
    public static TweenRunner Current => PerEngine<TweenRunner>.Get(Engine.Require(), static e => new TweenRunner(e));

    public TweenCore Rent()
    {
        var core = pool.Count > 0 ? pool.Pop() : new TweenCore();
        core.State = TweenState.Running;
        (stepping ? added : active).Add(core);
        return core;
    }

    public void Warm(int count)
    {
        while (pool.Count < count)
        {
            pool.Push(new TweenCore());
        }
    }

    public void StopAll(SceneObject target, bool complete)
    {
        StopIn(active, target, complete);
        StopIn(added, target, complete);
    }

    public bool IsTweening(SceneObject target) => Targets(active, target) || Targets(added, target);

    private static bool Targets(List<TweenCore> list, SceneObject target)
    {
        foreach (var c in list)
        {
            if (c.State == TweenState.Running && (c.Link == target || c.Transform?.SceneObject == target))
            {
                return true;
            }
        }

        return false;
    }

    private static void StopIn(List<TweenCore> list, SceneObject target, bool complete)
    {
        // Completions may start new tweens on the list being walked; walk by index.
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.State == TweenState.Running && (c.Link == target || c.Transform?.SceneObject == target))
            {
                c.Stop(complete);
            }
        }
    }

    private void Step()
    {
        float scaled = Engine.Time.DeltaTime;
        float unscaled = Engine.Time.UnscaledDeltaTime;
        stepping = true;
        try
        {
            for (int i = 0; i < active.Count; i++)
            {
                var c = active[i];
                if (c.State == TweenState.Running)
                {
                    c.Advance(c.Unscaled ? unscaled : scaled);
                }
            }
        }
        finally
        {
            stepping = false;
        }

        int write = 0;
        for (int read = 0; read < active.Count; read++)
        {
            var c = active[read];
            if (c.State == TweenState.Running)
            {
                active[write++] = c;
            }
            else
            {
                c.Reset();
                pool.Push(c);
            }
        }

        active.RemoveRange(write, active.Count - write);
        if (added.Count > 0)
        {
            active.AddRange(added);
            added.Clear();
        }
    }
}
