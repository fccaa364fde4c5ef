using System.Numerics;
using Zelk;

namespace Submarine;

/// <summary>What the pooled layers of the sea (the moving layers and the particle layer) do alike with their live and free elements.</summary>
internal static class LayerPool
{
    /// <summary>Empties both lists, then makes every child of <paramref name="container"/> free.</summary>
    public static void FreeAll(Transform container, List<Transform> activeElements, List<Transform> inactive)
    {
        activeElements.Clear();
        inactive.Clear();
        foreach (var child in container.Children)
        {
            inactive.Add(child);
        }
    }

    /// <summary>Moves every element <paramref name="step"/> world units to the left; true when one of them has passed left of <paramref name="resetAt"/>.</summary>
    public static bool MoveLeft(List<Transform> elements, float step, float resetAt)
    {
        bool passed = false;
        foreach (var element in elements)
        {
            var p = element.Position;
            element.Position = new Vector3(p.X - step, p.Y, p.Z);
            if (p.X - step < resetAt)
            {
                passed = true;
            }
        }

        return passed;
    }
}
