using System.Numerics;
using Tovaro.Minigames;
using Zelk;
using Zelk.Animation;
using Zelk.Rendering;

namespace DuskerGame;

/// <summary>What the shooting gallery's components share: texts in children, clip animations, screen points in the world (texts and sounds: MinigameHelpers).</summary>
internal static class DKGHelpers
{
    /// <summary>Shows <paramref name="text"/> in the child at <paramref name="path"/> of <paramref name="parent"/>, if there is one.</summary>
    public static void SetChildText(Transform? parent, string path, string text) => MinigameHelpers.SetText(parent?.Find(path), text);

    /// <summary>Plays the default clip of the object's clip player (if any) from its start.</summary>
    public static void PlayAnimation(Transform? obj)
    {
        if (obj != null && !obj.SceneObject.IsDestroyed && obj.SceneObject.GetComponent<ClipPlayer>() is { } player)
        {
            player.Stop();
            player.Play();
        }
    }

    /// <summary>The world point of a screen point through the main camera, or the origin when there is none.</summary>
    public static Vector3 ScreenToWorld(Vector3 screen) => Camera.Main is { } camera ? camera.ScreenToWorldPoint(screen) : Vector3.Zero;
}
