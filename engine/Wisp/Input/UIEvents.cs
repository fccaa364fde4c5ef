using System.Numerics;
using Zelk.UI;

namespace Wisp;

/// <summary>
/// Settings of the toolkit's pointer handling, and scripted taps and drags for tests. Scripted
/// input goes through the same queue as the window's, so it is dispatched in the next frame's
/// input hook .
/// </summary>
public static class UIEvents
{
    /// <summary>How far (window pixels) a pressed pointer moves before the press becomes a drag and no longer clicks.</summary>
    public static float DragThreshold { get; set; } = 10f;

    /// <summary>The object pointer <paramref name="id"/> is pressing, or null.</summary>
    public static SceneObject? PressedObject(int id = 0) => WispContext.Current.Input.PressedObject(id);

    /// <summary>The object whose hit area is topmost under the window pixel <paramref name="pixel"/>, or null.</summary>
    public static SceneObject? HitObjectAt(Vector2 pixel) => WispContext.Current.Input.HitAt(pixel)?.SceneObject;

    /// <summary>The window pixel at the centre of <paramref name="obj"/>'s hit area (or of its widget, or its position).</summary>
    public static Vector2 PixelOf(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (obj.GetComponent<HitArea>() is { } hit)
        {
            return UIScreen.ToPixels(hit.WorldCenter);
        }

        if (obj.GetComponent<Widget>() is { } widget)
        {
            var c = widget.WorldRect.Center;
            return UIScreen.ToPixels(new Vector3(c.X, c.Y, 0f));
        }

        return UIScreen.ToPixels(obj.Transform.Position);
    }

    /// <summary>Queues a tap at the centre of <paramref name="obj"/>; it reaches whatever is topmost there.</summary>
    public static void Tap(SceneObject obj) => PointerEvents.Tap(PixelOf(obj));

    /// <summary>Queues a press at <paramref name="from"/>, <paramref name="steps"/> moves to <paramref name="to"/> and a release there (window pixels).</summary>
    public static void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        PointerEvents.Down(from);
        for (int i = 1; i <= steps; i++)
        {
            PointerEvents.Move(Vector2.Lerp(from, to, i / (float)steps));
        }

        PointerEvents.Up(to);
    }
}
