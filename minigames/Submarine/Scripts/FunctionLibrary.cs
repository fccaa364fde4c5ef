using System.Collections;
using System.Numerics;
using Zelk;

namespace Submarine;

#pragma warning disable IDE1006 // the two callback types keep the names the scene's scripts use
/// <summary>A delayed call with no argument.</summary>
public delegate void myDelegate();

/// <summary>A delayed call with one whole-number argument.</summary>
public delegate void myDelegateInt(int num);
#pragma warning restore IDE1006

/// <summary>
/// Timed step-wise routines the submarine's components start on themselves, so that stopping a
/// component's routines stops these too. None looks at a pause flag; all count the engine's frame time.
/// </summary>
public static class FunctionLibrary
{
    /// <summary>
    /// Moves <paramref name="element"/> from its world (x, y) by <paramref name="ammount"/> over
    /// <paramref name="time"/> seconds, writing its local position (z = 0); the last frame puts it exactly at the end.
    /// </summary>
    public static IEnumerator MoveElementBy(Transform element, Vector2 ammount, float time)
    {
        var start = new Vector2(element.Position.X, element.Position.Y);
        var end = start + ammount;
        float progress = 0f;
        while (progress < 1f)
        {
            progress += Time.DeltaTime / time;
            var at = Vector2.Lerp(start, end, MathF.Min(progress, 1f));
            element.LocalPosition = new Vector3(at, 0f);
            yield return null;
        }
    }

    /// <summary>Scales <paramref name="element"/> from its local (x, y) scale to <paramref name="endScale"/> over <paramref name="time"/> seconds (z = 0).</summary>
    public static IEnumerator ScaleTo(Transform element, Vector2 endScale, float time)
    {
        var start = new Vector2(element.LocalScale.X, element.LocalScale.Y);
        float progress = 0f;
        while (progress < 1f)
        {
            progress += Time.DeltaTime / time;
            var at = Vector2.Lerp(start, endScale, MathF.Min(progress, 1f));
            element.LocalScale = new Vector3(at, 0f);
            yield return null;
        }
    }

    /// <summary>Waits <paramref name="delay"/> seconds, then calls <paramref name="del"/>.</summary>
    public static IEnumerator CallWithDelay(myDelegate del, float delay)
    {
        yield return new WaitSeconds(delay);
        del();
    }

    /// <summary>Waits <paramref name="delay"/> seconds, then calls <paramref name="del"/> with <paramref name="num"/>.</summary>
    public static IEnumerator CallWithDelay(myDelegateInt del, int num, float delay)
    {
        yield return new WaitSeconds(delay);
        del(num);
    }
}
