using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

// [Serializable] and [NonSerialized] are used here only as markers of scene data, not for formatters.
#pragma warning disable SYSLIB0050

namespace Zelk;

/// <summary>
/// Copies templates and scene objects. A copy gets fresh components (their field initialisers
/// run), then the original's scene data: public fields not marked non-serialized, and non-public
/// fields marked <see cref="SceneFieldAttribute"/>. References to objects, transforms and
/// components inside the copied hierarchy are pointed at their copies; arrays, lists and
/// [Serializable] records are copied, never shared; assets and strings are shared; other
/// references (services, promises, delegates) are left as the fresh component made them.
/// </summary>
internal sealed class TemplateCloner(Engine engine)
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Plans = new();
    private static readonly object Skip = new();

    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> pairs = [];
    private int depth;

    public SceneObject Instantiate(SceneObject original, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        original.ThrowIfDestroyed();
        if (parent != null)
        {
            parent.SceneObject.ThrowIfDestroyed();
        }

        SceneObject? copy = null;
        engine.RunOwnBatch(() => copy = Build(original, parent, position, rotation));
        return copy!;
    }

    private SceneObject Build(SceneObject original, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        // A component's field copy can instantiate again (through a property setter); keep each
        // level's bookkeeping apart.
        var savedMap = depth > 0 ? new Dictionary<object, object>(map, ReferenceEqualityComparer.Instance) : null;
        var savedPairs = depth > 0 ? new List<(Component, Component)>(pairs) : null;
        depth++;
        map.Clear();
        pairs.Clear();
        try
        {
            var root = CloneTree(original);
            foreach (var (source, target) in pairs)
            {
                CopyFields(source, target, PlanFor(source.GetType()));
                target.SetEnabledSilently(source.Enabled);
            }

            if (parent != null)
            {
                root.Transform.AttachClone(parent);
            }
            else
            {
                engine.AddRoot(root);
            }

            if (position is { } p)
            {
                root.Transform.Position = p;
            }

            if (rotation is { } r)
            {
                root.Transform.Rotation = r;
            }

            engine.RefreshActivation(root);
            return root;
        }
        finally
        {
            depth--;
            map.Clear();
            pairs.Clear();
            if (savedMap != null)
            {
                foreach (var kv in savedMap)
                {
                    map[kv.Key] = kv.Value;
                }

                pairs.AddRange(savedPairs!);
            }
        }
    }

    private SceneObject CloneTree(SceneObject source)
    {
        var copy = new SceneObject(engine, source.Name, template: false, placeAtRoot: false)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.SetActiveSelfSilently(source.ActiveSelf);
        copy.Transform.CopyLocalFrom(source.Transform);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var component in source.ComponentList)
        {
            if (component.Destroyed)
            {
                continue;
            }

            var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            engine.AttachComponent(copy, fresh);
            map[component] = fresh;
            pairs.Add((component, fresh));
        }

        foreach (var child in source.Transform.Children)
        {
            if (child.SceneObject.IsDestroyed || child.SceneObject.IsPendingDestroy)
            {
                continue;
            }

            var childCopy = CloneTree(child.SceneObject);
            childCopy.Transform.AttachClone(copy.Transform);
        }

        return copy;
    }

    private void CopyFields(object source, object target, FieldInfo[] plan)
    {
        foreach (var field in plan)
        {
            var value = CopyValue(field.GetValue(source), field.FieldType);
            if (!ReferenceEquals(value, Skip))
            {
                field.SetValue(target, value);
            }
        }
    }

    private object? CopyValue(object? value, Type declared)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case SceneObject obj:
                return map.TryGetValue(obj, out var o) ? o : obj;
            case Transform t:
                return map.TryGetValue(t, out var mt) ? mt : t;
            case Component c:
                return map.TryGetValue(c, out var mc) ? mc : c;
            case Asset:
                return value;
            case Delegate:
                return Skip;
        }

        var type = value.GetType();
        if (type.IsValueType)
        {
            return value;
        }

        if (value is Array array)
        {
            var element = type.GetElementType()!;
            var copy = Array.CreateInstance(element, array.Length);
            if (element.IsPrimitive || element.IsEnum)
            {
                Array.Copy(array, copy, array.Length);
                return copy;
            }

            for (int i = 0; i < array.Length; i++)
            {
                var item = CopyValue(array.GetValue(i), element);
                copy.SetValue(ReferenceEquals(item, Skip) ? null : item, i);
            }

            return copy;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = type.GetGenericArguments()[0];
            var source = (IList)value;
            var copy = (IList)Activator.CreateInstance(type, source.Count)!;
            foreach (var entry in source)
            {
                var item = CopyValue(entry, element);
                copy.Add(ReferenceEquals(item, Skip) ? null : item);
            }

            return copy;
        }

        if ((type.Attributes & TypeAttributes.Serializable) != 0 && !typeof(Delegate).IsAssignableFrom(type))
        {
            object record;
            try
            {
                record = Activator.CreateInstance(type, nonPublic: true)!;
            }
            catch (MissingMethodException)
            {
                record = RuntimeHelpers.GetUninitializedObject(type);
            }

            CopyFields(value, record, PlanFor(type));
            return record;
        }

        _ = declared;
        return Skip;
    }

    private static FieldInfo[] PlanFor(Type type) => Plans.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current != null && current != typeof(Component) && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral || field.IsInitOnly || (field.Attributes & FieldAttributes.NotSerialized) != 0)
                {
                    continue;
                }

                if (typeof(Delegate).IsAssignableFrom(field.FieldType))
                {
                    continue;
                }

                bool isRecord = !typeof(Component).IsAssignableFrom(t);
                if (field.IsPublic || field.IsDefined(typeof(SceneFieldAttribute), inherit: false)
                    || (isRecord && IsAutoPropertyOfPublic(field)))
                {
                    fields.Add(field);
                }
            }
        }

        return [.. fields];
    });

    // Records are often written with public auto-properties; copy their backing fields too.
    private static bool IsAutoPropertyOfPublic(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal);
}
