/*
 * Turns a clip's curves into values on live objects. Apply first lets EnsureBound match each curve
 * to an object, then walks the curves in order, gathering consecutive ones of the same object in a
 * Pose and writing that Pose when the object changes and after the last curve. ClipState passes
 * its own weight and Animator passes 1. Blending starts from what the object holds at that moment,
 * so the order in which clips are applied decides the result.
 */
using System.Numerics;
using Zelk.Tweening;

namespace Zelk.Animation;

/// <summary>
/// A clip's curves bound to the objects below one animated object, found once and found again
/// when an object they named is gone; and the sampling that writes a time of the clip into them,
/// blended by a weight over what is there (1 replaces it).
/// </summary>
internal sealed class ClipBinding(AnimationClip clip, SceneObject root)
{
    /// <summary>
    /// Runs parallel to the clip's curves by index; an entry whose Object is null marks a curve
    /// whose path found nothing.
    /// </summary>
    private Target[] targets = [];
    /// <summary>
    /// Starts at -1, which no curve count equals, so the first Apply binds.
    /// </summary>
    private int boundCount = -1;
    private bool warned;

    public AnimationClip Clip => clip;

    /// <summary>Writes the clip at <paramref name="time"/> into its targets, blended by <paramref name="weight"/>.</summary>
    public void Apply(float time, float weight)
    {
        // A weightless clip leaves before binding, so it neither looks up paths nor logs a missing
        // one.
        if (weight <= 0f)
        {
            return;
        }

        // Capped at 1 so that blending cannot overshoot the curve's value.
        weight = MathF.Min(weight, 1f);
        EnsureBound();
        var curves = clip.Curves;
        var pose = default(Pose);
        Transform? current = null;
        SceneObject? currentObject = null;
        for (int i = 0; i < curves.Count; i++)
        {
            ref readonly var target = ref targets[i];
            var obj = target.Object;
            if (obj == null || obj.IsDestroyed)
            {
                continue;
            }

            // Curves ordered A, A, B write A once; ordered A, B, A they write A twice, the second
            // time starting from the values the first left. On the first object there is nothing
            // to write yet, and WriteTo returns on its null transform.
            if (obj != currentObject)
            {
                pose.WriteTo(current, currentObject);
                current = obj.Transform;
                currentObject = obj;
                pose = default;
            }

            var curve = curves[i];
            pose.Set(curve.Property, curve.Curve.Evaluate(time), weight, target, obj.Transform);
        }

        pose.WriteTo(current, currentObject);
    }

    /// <summary>
    /// Binds again when the clip has gained curves or a bound object was destroyed. A null entry
    /// does not count as stale, so a path that found nothing is not searched for every frame.
    /// </summary>
    private void EnsureBound()
    {
        var curves = clip.Curves;
        bool stale = boundCount != curves.Count;
        for (int i = 0; !stale && i < targets.Length; i++)
        {
            stale = targets[i].Object is { IsDestroyed: true };
        }

        if (!stale)
        {
            return;
        }

        targets = new Target[curves.Count];
        boundCount = curves.Count;
        for (int i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            var obj = curve.Path.Length == 0 ? root : root.Transform.Find(curve.Path)?.SceneObject;
            if (obj == null)
            {
                // One error per binding, however many paths are missing and however often it binds
                // again.
                if (!warned)
                {
                    warned = true;
                    Log.Error($"The clip '{clip.Name}' animates '{curve.Path}', which '{root.Name}' does not have; that curve is skipped.");
                }

                continue;
            }

            targets[i] = new Target(obj, obj.GetComponent<IColorTarget>(), obj.GetComponent<IAlphaTarget>());
        }
    }

    private readonly record struct Target(SceneObject? Object, IColorTarget? Color, IAlphaTarget? Alpha);

    /// <summary>The animated values of one object, read once, changed by its curves, written once.</summary>
    private struct Pose
    {
        private Vector3 position;
        private Vector3 euler;
        private Vector3 scale;
        private Color color;
        private float alpha;
        /// <summary>
        /// Each flag tells that its value was read from the object, and so also that WriteTo must
        /// write it back.
        /// </summary>
        private bool hasPosition;
        private bool hasEuler;
        private bool hasScale;
        private bool hasColor;
        private bool hasAlpha;
        private IColorTarget? colorTarget;
        private IAlphaTarget? alphaTarget;

        public void Set(AnimatedProperty property, float value, float weight, in Target target, Transform t)
        {
            switch (property)
            {
                // These range cases rely on the enum listing position, rotation and scale in that
                // order, with X, Y, Z adjacent, before the colour and alpha members.
                case <= AnimatedProperty.PositionZ:
                    if (!hasPosition)
                    {
                        position = t.LocalPosition;
                        hasPosition = true;
                    }

                    position = With(position, property - AnimatedProperty.PositionX, value, weight);
                    break;
                case <= AnimatedProperty.RotationZ:
                    if (!hasEuler)
                    {
                        euler = t.LocalEulerAngles;
                        hasEuler = true;
                    }

                    euler = With(euler, property - AnimatedProperty.RotationX, value, weight);
                    break;
                case <= AnimatedProperty.ScaleZ:
                    if (!hasScale)
                    {
                        scale = t.LocalScale;
                        hasScale = true;
                    }

                    scale = With(scale, property - AnimatedProperty.ScaleX, value, weight);
                    break;
                // Without an alpha target this case fails and Alpha drops to the default one,
                // where the last arm blends it into the colour's A.
                case AnimatedProperty.Alpha when target.Alpha != null:
                    if (!hasAlpha)
                    {
                        alphaTarget = target.Alpha;
                        alpha = alphaTarget.Alpha;
                        hasAlpha = true;
                    }

                    // Moves from the held value towards the curve's: 0.2 towards 1 at weight 0.5
                    // gives 0.6. A second curve of the property blends from that result, so at
                    // weight 1 the later one wins.
                    alpha += (value - alpha) * weight;
                    break;
                default:
                    if (target.Color == null)
                    {
                        return;
                    }

                    if (!hasColor)
                    {
                        colorTarget = target.Color;
                        color = colorTarget.Color;
                        hasColor = true;
                    }

                    color = property switch
                    {
                        AnimatedProperty.ColorR => color with { R = color.R + ((value - color.R) * weight) },
                        AnimatedProperty.ColorG => color with { G = color.G + ((value - color.G) * weight) },
                        AnimatedProperty.ColorB => color with { B = color.B + ((value - color.B) * weight) },
                        _ => color with { A = color.A + ((value - color.A) * weight) },
                    };
                    break;
            }
        }

        public readonly void WriteTo(Transform? t, SceneObject? obj)
        {
            // The object is checked again because writing an earlier pose may run code that
            // destroys it.
            if (t == null || obj == null || obj.IsDestroyed)
            {
                return;
            }

            if (hasPosition)
            {
                t.LocalPosition = position;
            }

            if (hasEuler)
            {
                // All three angles go back together; axes without a curve keep the values read in
                // Set.
                t.LocalEulerAngles = euler;
            }

            if (hasScale)
            {
                t.LocalScale = scale;
            }

            if (hasColor)
            {
                colorTarget!.Color = color;
            }

            if (hasAlpha)
            {
                alphaTarget!.Alpha = alpha;
            }
        }

        /// <summary>
        /// Blends one axis and leaves the other two: X at 2 with value 10 and weight 0.25 becomes
        /// 4.
        /// </summary>
        private static Vector3 With(Vector3 v, int axis, float value, float weight) => axis switch
        {
            0 => v with { X = v.X + ((value - v.X) * weight) },
            1 => v with { Y = v.Y + ((value - v.Y) * weight) },
            _ => v with { Z = v.Z + ((value - v.Z) * weight) },
        };
    }
}
