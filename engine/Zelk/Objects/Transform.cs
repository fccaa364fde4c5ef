using System.Numerics;

namespace Zelk;

/// <summary>
/// Placement of a scene object: local position, rotation and scale relative to its parent, the
/// parent itself and the children in sibling order. World values are derived and cached.
/// Rotations in Euler angles are degrees, applied about z, then x, then y.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private bool worldDirty = true;

    internal Transform(SceneObject owner)
    {
        SceneObject = owner;
    }

    /// <summary>The object this transform places.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The parent, or null for an object at the root of its scene.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The topmost ancestor (this transform when it has no parent).</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null)
            {
                t = t.Parent;
            }

            return t;
        }
    }

    /// <summary>Number of direct children.</summary>
    public int ChildCount => children.Count;

    /// <summary>The direct children in sibling order (the order of attachment unless moved).</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The direct child at <paramref name="index"/> in sibling order.</summary>
    public Transform GetChild(int index) => children[index];

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // A zero quaternion (a default field) has no direction; take it as no rotation.
            localRotation = value.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    /// <summary>Scale relative to the parent; a zero component is allowed.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => EulerMath.ToEuler(localRotation);
        set => LocalRotation = EulerMath.FromEuler(value);
    }

    /// <summary>Position in world space.</summary>
    public Vector3 Position
    {
        get
        {
            Refresh();
            return localToWorld.Translation;
        }

        set
        {
            if (Parent == null)
            {
                LocalPosition = value;
                return;
            }

            LocalPosition = Parent.WorldToLocal(value);
        }
    }

    /// <summary>Rotation in world space.</summary>
    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }

        set
        {
            if (Parent == null)
            {
                LocalRotation = value;
                return;
            }

            LocalRotation = Quaternion.Inverse(Parent.Rotation) * Quaternion.Normalize(value);
        }
    }

    /// <summary>World rotation as Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.FromEuler(value);
    }

    /// <summary>The scale of the object in world space, ignoring any skew from rotated parents.</summary>
    public Vector3 LossyScale
    {
        get
        {
            var scale = localScale;
            for (var p = Parent; p != null; p = p.Parent)
            {
                scale *= p.localScale;
            }

            return scale;
        }
    }

    /// <summary>The matrix that takes local points to world points (row vectors, as System.Numerics).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    /// <summary>The local x axis in world space.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The local y axis in world space.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The local z axis in world space.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Position of this transform among its siblings (or among the scene roots).</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? SceneObject.Engine.Roots.IndexOf(SceneObject);
        set
        {
            if (Parent == null)
            {
                SceneObject.Engine.MoveRoot(SceneObject, value);
                return;
            }

            var list = Parent.children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    /// <summary>Moves this transform to the end of its siblings.</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this transform to the start of its siblings.</summary>
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>
    /// Attaches to <paramref name="parent"/> (null: the scene root). With
    /// <paramref name="keepWorldPlacement"/> the world position, rotation and scale stay as they were;
    /// without it the local values stay and the world placement follows the new parent.
    /// Activation follows the new parent at once.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        SceneObject.ThrowIfDestroyed();
        parent?.SceneObject.ThrowIfDestroyed();
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException(
                    $"Cannot make '{parent!.SceneObject.Name}' the parent of its own ancestor '{SceneObject.Name}'.");
            }
        }

        if (parent != null && parent.SceneObject.IsTemplate != SceneObject.IsTemplate)
        {
            throw new InvalidOperationException(
                $"Cannot attach '{SceneObject.Name}' to '{parent.SceneObject.Name}': templates and scene objects do not mix.");
        }

        Vector3 worldPosition = default;
        Quaternion worldRot = default;
        Vector3 worldScale = default;
        if (keepWorldPlacement)
        {
            worldPosition = Position;
            worldRot = Rotation;
            worldScale = LossyScale;
        }

        if (Parent != null)
        {
            Parent.children.Remove(this);
        }
        else if (!SceneObject.IsTemplate)
        {
            SceneObject.Engine.RemoveRoot(SceneObject);
        }

        Parent = parent;
        if (parent != null)
        {
            parent.children.Add(this);
        }
        else if (!SceneObject.IsTemplate)
        {
            SceneObject.Engine.AddRoot(SceneObject);
        }

        if (keepWorldPlacement)
        {
            if (parent == null)
            {
                localPosition = worldPosition;
                localRotation = worldRot;
                localScale = worldScale;
            }
            else
            {
                var parentScale = parent.LossyScale;
                localScale = new Vector3(
                    SafeDivide(worldScale.X, parentScale.X),
                    SafeDivide(worldScale.Y, parentScale.Y),
                    SafeDivide(worldScale.Z, parentScale.Z));
                localRotation = Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * worldRot);
                localPosition = parent.WorldToLocal(worldPosition);
            }
        }

        MarkDirty();
        SceneObject.OnParentChanged();
    }

    /// <summary>
    /// Finds a descendant by a path of names separated by '/', such as "Progress/Text"; the first
    /// match in sibling order at each step, inactive objects included. Null when nothing matches.
    /// </summary>
    public Transform? Find(string path)
    {
        var current = this;
        int start = 0;
        while (start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            var name = path.AsSpan(start, end - start);
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (!child.SceneObject.IsDestroyed && name.SequenceEqual(child.SceneObject.Name))
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
            if (slash < 0)
            {
                return current;
            }

            start = slash + 1;
        }

        return current;
    }

    /// <summary>True when this transform is <paramref name="other"/> or one of its descendants.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.Parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes a point from local to world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Takes a point from world to local space; along an axis scaled to 0 the local coordinate is 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => WorldToLocal(world);

    /// <summary>Rotates about the local axis <paramref name="axis"/> by <paramref name="degrees"/>.</summary>
    public void Rotate(Vector3 axis, float degrees)
    {
        LocalRotation = localRotation * Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f);
    }

    /// <summary>Moves by <paramref name="delta"/> in world space.</summary>
    public void Translate(Vector3 delta) => Position += delta;

    internal List<Transform> ChildList => children;

    internal void DetachChildForDestroy(Transform child) => children.Remove(child);

    internal void ClearParentForDestroy() => Parent = null;

    internal void CopyLocalFrom(Transform source)
    {
        localPosition = source.localPosition;
        localRotation = source.localRotation;
        localScale = source.localScale;
        MarkDirty();
    }

    internal void AttachClone(Transform parent)
    {
        Parent = parent;
        parent.children.Add(this);
        MarkDirty();
    }

    private static float SafeDivide(float a, float b) => b == 0f ? 0f : a / b;

    // Undoes each level's translate, rotate and scale from the root down. Unlike inverting the
    // world matrix this stays finite when a scale is 0 (flat interface objects have z = 0).
    private Vector3 WorldToLocal(Vector3 world)
    {
        var p = Parent == null ? world : Parent.WorldToLocal(world);
        p = Vector3.Transform(p - localPosition, Quaternion.Conjugate(localRotation));
        return new Vector3(SafeDivide(p.X, localScale.X), SafeDivide(p.Y, localScale.Y), SafeDivide(p.Z, localScale.Z));
    }

    private void MarkDirty()
    {
        if (worldDirty)
        {
            // Children were marked when this one was; nothing below can be clean.
            return;
        }

        worldDirty = true;
        foreach (var child in children)
        {
            child.MarkDirty();
        }
    }

    private void Refresh()
    {
        if (!worldDirty)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(localScale)
            * Matrix4x4.CreateFromQuaternion(localRotation)
            * Matrix4x4.CreateTranslation(localPosition);
        if (Parent == null)
        {
            localToWorld = local;
            worldRotation = localRotation;
        }
        else
        {
            Parent.Refresh();
            localToWorld = local * Parent.localToWorld;
            worldRotation = Quaternion.Normalize(Parent.worldRotation * localRotation);
        }

        worldDirty = false;
    }
}
