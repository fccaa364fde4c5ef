/*
 * Holds one toolkit context per engine, built on first access through Current. Enabled roots enter
 * and leave its list as they are switched on and off, and the earliest one still alive is the main
 * root. The first root or rect to be enabled hooks input, drawing and camera syncing into the
 * engine.
 */
namespace Wisp;

/// <summary>The toolkit's state for one engine: its roots, its pointer input and its frame hooks.</summary>
internal sealed class WispContext
{
    private static WispContext? current;

    private readonly List<UIRoot> roots = [];
    private bool hooked;

    private WispContext(Engine engine)
    {
        Engine = engine;
        // Input gets this context while Collector, HitTest and DrawSource are still null.
        Input = new UIInput(this);
        Collector = new UICollector(engine);
        HitTest = new HitTest(engine);
        DrawSource = new WispDrawSource(this);
    }

    public Engine Engine { get; }

    public UIInput Input { get; }

    public UICollector Collector { get; }

    public HitTest HitTest { get; }

    public WispDrawSource DrawSource { get; }

    public UIRoot? MainRoot
    {
        get
        {
            for (int i = 0; i < roots.Count; i++)
            {
                if (!roots[i].IsDestroyed)
                {
                    return roots[i];
                }
            }

            return null;
        }
    }

    public static WispContext Current
    {
        get
        {
            var engine = Engine.Require();
            // A different engine gets a fresh context with no roots and its hooks not yet added.
            if (current == null || current.Engine != engine)
            {
                current = new WispContext(engine);
            }

            return current;
        }
    }

    public void AddRoot(UIRoot root)
    {
        EnsureHooks();
        // Listing a root once lets a single RemoveRoot drop it; re-enabling puts it last.
        if (!roots.Contains(root))
        {
            roots.Add(root);
        }
    }

    public void RemoveRoot(UIRoot root) => roots.Remove(root);

    private void SyncCameras()
    {
        for (int i = 0; i < roots.Count; i++)
        {
            roots[i].SyncCamera();
        }
    }

    public void EnsureHooks()
    {
        if (hooked)
        {
            return;
        }

        // Set before registering, so a nested call returns at once.
        hooked = true;
        Zelk.UI.PointerEvents.AddConsumer(Input);
        Zelk.Rendering.RenderSystem.For(Engine).AddSource(DrawSource);
        Engine.AddFrameHook(FrameStage.Animation, SyncCameras);
    }
}
