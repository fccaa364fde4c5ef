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
/// components inside the copied hierarchy are pointed at their copies; arrays, lists, dictionaries,
/// hash sets and [Serializable] records (classes or structs) are copied, never shared, and a value
/// referenced twice in the original is one copy referenced twice in the copy; assets and strings
/// are shared; other references (services, promises, delegates), and collections holding them, are
/// left as the fresh component made them.
/// </summary>
internal sealed class TemplateCloner(Engine engine)
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Plans = new();
    private static readonly ConcurrentDictionary<Type, TypeCopy> Kinds = new();
    private static readonly object Skip = new();

    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> pairs = [];
    private int depth;

    private enum TypeCopy
    {
        Share,
        Skip,
        Array,
        List,
        Dictionary,
        HashSet,
        Record,
        Struct,
    }

    public SceneObject Instantiate(SceneObject original, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        original.ThrowIfDestroyed();
        parent?.SceneObject.ThrowIfDestroyed();

        // Inside a template's builder (or under a template object) the copy is part of the template.
        bool template = parent?.SceneObject.IsTemplate ?? engine.BuildingTemplate;
        if (template)
        {
            return Build(original, parent, position, rotation, template: true);
        }

        SceneObject? copy = null;
        engine.RunOwnBatch(() => copy = Build(original, parent, position, rotation, template: false));
        return copy!;
    }

    private SceneObject Build(SceneObject original, Transform? parent, Vector3? position, Quaternion? rotation, bool template)
    {
        // A component's constructor can instantiate again; keep each level's bookkeeping apart.
        var savedMap = depth > 0 ? new Dictionary<object, object>(map, ReferenceEqualityComparer.Instance) : null;
        var savedPairs = depth > 0 ? new List<(Component, Component)>(pairs) : null;
        depth++;
        map.Clear();
        pairs.Clear();
        try
        {
            var root = CloneTree(original, template);
            foreach (var (source, target) in pairs)
            {
                CopyFields(source, target, PlanFor(source.GetType()));
                target.SetEnabledSilently(source.Enabled);
            }

            if (parent != null)
            {
                root.Transform.AttachClone(parent);
            }
            else if (!template)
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

            if (!template)
            {
                engine.RefreshActivation(root);
            }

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

    private SceneObject CloneTree(SceneObject source, bool template)
    {
        var copy = new SceneObject(engine, source.Name, template, placeAtRoot: false)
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

        var children = source.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (child.IsDestroyed || child.IsPendingDestroy)
            {
                continue;
            }

            var childCopy = CloneTree(child, template);
            childCopy.Transform.AttachClone(copy.Transform);
        }

        return copy;
    }

    private void CopyFields(object source, object target, FieldInfo[] plan)
    {
        foreach (var field in plan)
        {
            var value = CopyValue(field.GetValue(source));
            if (!ReferenceEquals(value, Skip))
            {
                field.SetValue(target, value);
            }
        }
    }

    private object? CopyValue(object? value)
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
        }

        var type = value.GetType();
        var kind = KindOf(type);
        if (kind == TypeCopy.Share)
        {
            return value;
        }

        if (kind == TypeCopy.Skip)
        {
            return Skip;
        }

        if (kind == TypeCopy.Struct)
        {
            // Unboxing and boxing again copies the struct; then its references are re-pointed.
            var box = RuntimeHelpers.GetObjectValue(value)!;
            CopyStructFields(value, box, PlanFor(type));
            return box;
        }

        if (map.TryGetValue(value, out var existing))
        {
            return existing;
        }

        return kind switch
        {
            TypeCopy.Array => CopyArray((Array)value),
            TypeCopy.List => CopyList((IList)value, type),
            TypeCopy.Dictionary => CopyDictionary((IDictionary)value, type),
            TypeCopy.HashSet => CopyHashSet((IEnumerable)value, type),
            _ => CopyRecord(value, type),
        };
    }

    private object CopyArray(Array array)
    {
        var element = array.GetType().GetElementType()!;
        var copy = Array.CreateInstance(element, array.Length);
        map[array] = copy;
        if (element.IsValueType && KindOf(element) == TypeCopy.Share)
        {
            Array.Copy(array, copy, array.Length);
            return copy;
        }

        for (int i = 0; i < array.Length; i++)
        {
            var item = CopyValue(array.GetValue(i));
            if (ReferenceEquals(item, Skip))
            {
                return Abandon(array);
            }

            copy.SetValue(item, i);
        }

        return copy;
    }

    private object CopyList(IList source, Type type)
    {
        var copy = (IList)Activator.CreateInstance(type, source.Count)!;
        map[source] = copy;
        foreach (var entry in source)
        {
            var item = CopyValue(entry);
            if (ReferenceEquals(item, Skip))
            {
                return Abandon(source);
            }

            copy.Add(item);
        }

        return copy;
    }

    private object CopyDictionary(IDictionary source, Type type)
    {
        var comparer = type.GetProperty("Comparer")?.GetValue(source);
        var copy = (IDictionary)Activator.CreateInstance(type, comparer)!;
        map[source] = copy;
        foreach (DictionaryEntry entry in source)
        {
            var key = CopyValue(entry.Key);
            var item = CopyValue(entry.Value);
            if (ReferenceEquals(key, Skip) || ReferenceEquals(item, Skip))
            {
                return Abandon(source);
            }

            copy.Add(key!, item);
        }

        return copy;
    }

    private object CopyHashSet(IEnumerable source, Type type)
    {
        var comparer = type.GetProperty("Comparer")?.GetValue(source);
        var copy = Activator.CreateInstance(type, comparer)!;
        var add = type.GetMethod("Add")!;
        map[source] = copy;
        var argument = new object?[1];
        foreach (var entry in source)
        {
            var item = CopyValue(entry);
            if (ReferenceEquals(item, Skip))
            {
                return Abandon(source);
            }

            argument[0] = item;
            add.Invoke(copy, argument);
        }

        return copy;
    }

    private object CopyRecord(object value, Type type)
    {
        var record = HasParameterlessConstructor(type)
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);
        map[value] = record;
        CopyFields(value, record, PlanFor(type));
        return record;
    }

    private void CopyStructFields(object source, object target, FieldInfo[] plan)
    {
        foreach (var field in plan)
        {
            var value = CopyValue(field.GetValue(source));
            if (ReferenceEquals(value, Skip))
            {
                // A struct has no fresh value to fall back on; keep what the bit copy holds.
                continue;
            }

            field.SetValue(target, value);
        }
    }

    // A collection holding something that cannot be copied is left as the fresh component made it,
    // everywhere it is referenced.
    private object Abandon(object source)
    {
        map[source] = Skip;
        return Skip;
    }

    private static TypeCopy KindOf(Type type) => Kinds.GetOrAdd(type, static t => Classify(t));

    private static TypeCopy Classify(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || typeof(Asset).IsAssignableFrom(type))
        {
            return TypeCopy.Share;
        }

        if (typeof(Delegate).IsAssignableFrom(type) || typeof(Type).IsAssignableFrom(type))
        {
            return TypeCopy.Skip;
        }

        if (type.IsValueType)
        {
            foreach (var field in PlanFor(type))
            {
                var declared = field.FieldType;
                if (!declared.IsValueType || KindOf(declared) != TypeCopy.Share)
                {
                    return TypeCopy.Struct;
                }
            }

            return TypeCopy.Share;
        }

        if (type.IsArray)
        {
            return type.GetArrayRank() == 1 ? TypeCopy.Array : TypeCopy.Skip;
        }

        if (type.IsGenericType)
        {
            var definition = type.GetGenericTypeDefinition();
            if (definition == typeof(List<>))
            {
                return TypeCopy.List;
            }

            if (definition == typeof(Dictionary<,>))
            {
                return TypeCopy.Dictionary;
            }

            if (definition == typeof(HashSet<>))
            {
                return TypeCopy.HashSet;
            }
        }

        // Framework types marked [Serializable] (queues, stacks, exceptions...) keep their data in
        // private fields that a field copy would lose; they are not scene records.
        if ((type.Attributes & TypeAttributes.Serializable) != 0 && !IsFrameworkType(type))
        {
            return TypeCopy.Record;
        }

        return TypeCopy.Skip;
    }

    private static bool IsFrameworkType(Type type)
    {
        var ns = type.Namespace;
        return ns != null && (ns == "System" || ns.StartsWith("System.", StringComparison.Ordinal)
            || ns == "Microsoft" || ns.StartsWith("Microsoft.", StringComparison.Ordinal));
    }

    private static bool HasParameterlessConstructor(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null;

    private static FieldInfo[] PlanFor(Type type) => Plans.GetOrAdd(type, static t =>
    {
        bool isComponent = typeof(Component).IsAssignableFrom(t);
        var fields = new List<FieldInfo>();
        for (var current = t; current != null && current != typeof(Component) && current != typeof(object) && current != typeof(ValueType); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral || (field.Attributes & FieldAttributes.NotSerialized) != 0)
                {
                    continue;
                }

                // A component's readonly fields are its own machinery; a record's are its data
                // (positional records keep their values in init-only backing fields).
                if (field.IsInitOnly && isComponent)
                {
                    continue;
                }

                if (typeof(Delegate).IsAssignableFrom(field.FieldType))
                {
                    continue;
                }

                if (field.IsPublic || field.IsDefined(typeof(SceneFieldAttribute), inherit: false)
                    || (!isComponent && IsAutoPropertyBackingField(field)))
                {
                    fields.Add(field);
                }
            }
        }

        return [.. fields];
    });

    // Records are often written with public auto-properties; copy their backing fields too.
    private static bool IsAutoPropertyBackingField(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal);
}
