using System.Numerics;
using DuskerGame;
using Zelk;
using Zelk.Rendering;

namespace Tovaro.Minigames.Tests.ShootingGallery;

/// <summary>The shooting gallery, from <paramref name="scene"/> (its start menu unless named), as <see cref="MiniGameHost"/> runs it.</summary>
internal sealed class GalleryHost(int appCoins = 1000, string scene = "DK_StartMenu", Action<IPreferenceStore>? stored = null)
    : MiniGameHost(scene, appCoins, stored)
{
    public static DKGGameController Controller => SceneObject.FindComponents<DKGGameController>(includeInactive: true).Single();

    public static string Scene => Zelk.Scenes.Current;

    /// <summary>The live targets.</summary>
    public static List<DKGTarget> Targets => SceneObject.FindComponents<DKGTarget>().Where(t => !t.SceneObject.IsPendingDestroy).ToList();

    /// <summary>Clicks the middle of an interface object and runs the frame that takes it.</summary>
    public void Click(string name)
    {
        var position = Object(name).Transform.Position;
        Input.Click(new Vector2(position.X, position.Y));
        Host.RunFrame();
    }

    /// <summary>Clicks where <paramref name="world"/> shows on the screen and runs the frame that takes it.</summary>
    public void ClickWorld(Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(world);
        Input.Click(new Vector2(screen.X, screen.Y));
        Host.RunFrame();
    }

    /// <summary>Presses a key and runs the frame that takes it.</summary>
    public void Key(KeyCode key)
    {
        Input.KeyPress(key);
        Host.RunFrame();
    }

    /// <summary>Runs frames until the first target has risen into the view, and returns it.</summary>
    public DKGTarget NextTarget()
    {
        DKGTarget? seen = null;
        Host.RunUntil(() => (seen = Targets.FirstOrDefault(t => t.Transform.Position.Y > -3f && MathF.Abs(t.Transform.Position.X) < 7.5f)) != null, 900, "a target in view");
        return seen!;
    }
}
