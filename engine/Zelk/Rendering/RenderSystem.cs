using System.Numerics;

namespace Zelk.Rendering;

/// <summary>
/// The drawing of one engine: the enabled cameras and renderers, the draw sources, the scene
/// light, and the backend. Once a backend is attached, every frame's draw stage builds a
/// <see cref="RenderFrame"/> (one pass per enabled camera, lowest depth first; in each, the
/// renderers of the camera's layers, then the sources; then sorted) and hands it to the backend.
/// </summary>
public sealed class RenderSystem
{
    private readonly Engine engine;
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> renderers = [];
    private readonly List<IDrawSource> sources = [];
    private readonly HashSet<object> failed = new(ReferenceEqualityComparer.Instance);
    private readonly RenderFrame frame = new();
    private readonly List<RenderPass> passPool = [];
    private readonly Action drawHook;
    private readonly List<ImmediateCommand> immediate = [];
    private IRenderBackend? backend;

    private RenderSystem(Engine engine)
    {
        this.engine = engine;
        drawHook = DrawFrame;
    }

    /// <summary>The drawing of the running engine.</summary>
    public static RenderSystem Current => For(Engine.Require());

    /// <summary>The enabled cameras in drawing order.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>The enabled renderers, in enabling order.</summary>
    public IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>The attached backend, or null (nothing is drawn).</summary>
    public IRenderBackend? Backend => backend;

    /// <summary>The direction the scene light shines in; down and forward by default.</summary>
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(-0.3f, -1f, 0.5f));

    /// <summary>Light a face turned away from the light still gets, 0..1.</summary>
    public float Ambient { get; set; } = 0.45f;

    /// <summary>The target immediate drawing goes into (see <see cref="Graphics"/>); null for the window.</summary>
    public RenderTarget? ActiveTarget { get; set; }

    internal Stack<Matrix4x4> MatrixStack { get; } = new();

    internal Matrix4x4 CurrentMatrix { get; set; } = Matrix4x4.Identity;

    internal List<ImmediateCommand> Immediate => immediate;

    /// <summary>The drawing of <paramref name="engine"/>, made on first request.</summary>
    public static RenderSystem For(Engine engine) => PerEngine<RenderSystem>.Get(engine, static e => new RenderSystem(e));

    /// <summary>Makes <paramref name="renderBackend"/> draw every frame from now on (replacing any other).</summary>
    public void Attach(IRenderBackend renderBackend)
    {
        ArgumentNullException.ThrowIfNull(renderBackend);
        if (backend == null)
        {
            engine.AddFrameHook(FrameStage.Draw, drawHook);
        }

        backend = renderBackend;
    }

    /// <summary>Stops drawing; frames are no longer built.</summary>
    public void Detach()
    {
        if (backend != null)
        {
            engine.RemoveFrameHook(FrameStage.Draw, drawHook);
            backend = null;
        }
    }

    /// <summary>Adds a source asked to draw in every camera pass, after those added before it.</summary>
    public void AddSource(IDrawSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
    }

    /// <summary>Removes a source added with <see cref="AddSource"/>.</summary>
    public void RemoveSource(IDrawSource source) => sources.Remove(source);

    /// <summary>Builds this frame's passes without drawing them; the draw stage calls it, tests may too.</summary>
    public RenderFrame BuildFrame()
    {
        var device = engine.Device;
        frame.FrameNumber = engine.Time.FrameCount;
        frame.ScreenWidth = device.ScreenWidth;
        frame.ScreenHeight = device.ScreenHeight;
        frame.LightDirection = LightDirection.LengthSquared() > 0f ? Vector3.Normalize(LightDirection) : -Vector3.UnitY;
        frame.Ambient = Math.Clamp(Ambient, 0f, 1f);
        frame.PassList.Clear();
        frame.ImmediateList.Clear();
        frame.ImmediateList.AddRange(immediate);
        immediate.Clear();
        for (int c = 0; c < cameras.Count; c++)
        {
            var camera = cameras[c];
            if (camera.SceneObject.IsPendingDestroy)
            {
                continue;
            }

            if (passPool.Count <= frame.PassList.Count)
            {
                passPool.Add(new RenderPass());
            }

            var pass = passPool[frame.PassList.Count];
            pass.Begin(camera);
            var list = pass.Commands;
            for (int i = 0; i < renderers.Count; i++)
            {
                var renderer = renderers[i];
                var obj = renderer.SceneObject;
                if (obj.IsPendingDestroy || !camera.DrawsLayer(obj.Layer))
                {
                    continue;
                }

                try
                {
                    renderer.Submit(list);
                }
                catch (Exception e) when (failed.Add(renderer))
                {
                    Log.Exception(e, $"{renderer.GetType().Name}.Submit on '{obj.Name}'");
                }
                catch (Exception)
                {
                    // Logged the first time; a broken renderer draws nothing rather than filling the log.
                }
            }

            for (int i = 0; i < sources.Count; i++)
            {
                var source = sources[i];
                try
                {
                    source.Draw(list, camera);
                }
                catch (Exception e) when (failed.Add(source))
                {
                    Log.Exception(e, $"{source.GetType().Name}.Draw");
                }
                catch (Exception)
                {
                    // Logged the first time.
                }
            }

            list.Sort();
            frame.PassList.Add(pass);
        }

        return frame;
    }

    internal void AddCamera(Camera camera)
    {
        if (!cameras.Contains(camera))
        {
            cameras.Add(camera);
        }

        SortCameras();
    }

    internal void RemoveCamera(Camera camera) => cameras.Remove(camera);

    internal void SortCameras()
    {
        // Insertion sort keeps cameras of equal depth in enabling order.
        for (int i = 1; i < cameras.Count; i++)
        {
            var c = cameras[i];
            int j = i - 1;
            while (j >= 0 && cameras[j].Depth > c.Depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }

            cameras[j + 1] = c;
        }
    }

    internal void AddRenderer(Renderer renderer) => renderers.Add(renderer);

    internal void RemoveRenderer(Renderer renderer) => renderers.Remove(renderer);

    private void DrawFrame()
    {
        var target = backend;
        if (target == null)
        {
            return;
        }

        target.Render(BuildFrame());
    }
}
