using System.Numerics;
using Zelk.Rendering;

namespace Zelk.Physics;

/// <summary>
/// Finds, in the input stage of each frame in which the pointer is held (or went down), the object
/// whose collider lies under it through the main camera (the first camera when none is tagged),
/// and calls <see cref="Component.OnPointerHeld"/> on that object's enabled components. A 3D
/// collider hit by the pointer's ray comes first; otherwise a 2D collider under the point where
/// the ray meets the plane z = 0.
/// </summary>
internal sealed class PointerHold
{
    private readonly Engine engine;
    private readonly InputSystem input;

    private PointerHold(Engine engine)
    {
        this.engine = engine;

        // The input system hooks in first, so this sees the frame's events already drained.
        input = InputSystem.For(engine);
        engine.AddFrameHook(FrameStage.Input, Step);
    }

    public static PointerHold For(Engine engine) => PerEngine<PointerHold>.Get(engine, static e => new PointerHold(e));

    /// <summary>The object under the screen point through <paramref name="camera"/>, or null.</summary>
    public static SceneObject? Pick(Engine engine, Camera camera, Vector2 screen)
    {
        var ray = camera.ScreenPointToRay(screen);
        if (PerEngine<Physics3DWorld>.Find(engine) is { } world3D && world3D.Raycast(ray, float.MaxValue, out var hit))
        {
            return hit.Collider.SceneObject;
        }

        if (PerEngine<Physics2DWorld>.Find(engine) is { } world2D && MathF.Abs(ray.Direction.Z) > 1e-6f)
        {
            float t = -ray.Origin.Z / ray.Direction.Z;
            var p = ray.GetPoint(t);
            return world2D.OverlapPoint(new Vector2(p.X, p.Y))?.SceneObject;
        }

        return null;
    }

    private void Step()
    {
        if (!input.GetMouseButton(0) && !input.GetMouseButtonDown(0))
        {
            return;
        }

        var cameras = RenderSystem.For(engine).Cameras;
        var camera = Camera.Main ?? (cameras.Count > 0 ? cameras[0] : null);
        if (camera == null)
        {
            return;
        }

        var target = Pick(engine, camera, input.MousePosition);
        if (target == null)
        {
            return;
        }

        var list = target.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsActiveAndEnabled || c.DestroyQueued)
            {
                continue;
            }

            try
            {
                c.OnPointerHeld();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c.GetType().Name}.{nameof(Component.OnPointerHeld)} on '{target.Name}'");
            }
        }
    }
}
