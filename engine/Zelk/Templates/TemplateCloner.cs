/*
 * Builds copies of scene hierarchies in two passes. Instantiate decides whether the copy is a
 * template or a live object, and Build then has CloneTree create the objects, transforms and fresh
 * components and record each original with its copy in map. Only then does a copier, compiled once
 * per type, fill each component's fields, sending whatever is not plain through CopyValue, which
 * uses map to re-point references and to copy a shared value once. What a type needs is worked out
 * in Shape and PlanFor and kept in static caches, while map and pairs belong to the Build in
 * progress.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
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
    /// <summary>
    /// These caches are static, hence shared by the cloners of all engines. If two threads work out
    /// the same type at once, both results are equivalent and one is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Plans = new();
    private static readonly ConcurrentDictionary<Type, Action<object, object, TemplateCloner>> Copiers = new();
    private static readonly ConcurrentDictionary<Type, Shape> Shapes = new();
    /// <summary>
    /// Compared by reference. It means that the target keeps its own value, which null cannot
    /// express since null is itself a value to copy.
    /// </summary>
    private static readonly object Skip = new();
    /// <summary>
    /// Found by name for the compiled copiers, so CopyValue must stay a non-public instance method
    /// without overloads.
    /// </summary>
    private static readonly MethodInfo CopyValueMethod = typeof(TemplateCloner).GetMethod(nameof(CopyValue), BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>
    /// Maps each original to its copy, or to Skip for a collection given up. Keys compare by
    /// reference, so two equal but separate records get separate copies.
    /// </summary>
    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> pairs = [];
    private int depth;

    /// <summary>
    /// How a value is treated by its type: Share passes it on as it is, Skip leaves the target
    /// alone, and Struct differs from Record in that it is copied as a box and not entered in map.
    /// </summary>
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
        // A parent's own state decides before BuildingTemplate is asked, so a copy put under a
        // live object is live even while a template is being built. A template copy is not run as
        // a batch, added to the roots or activated.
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
            // The whole tree comes first: a field of the first component may refer to an object in
            // the last child, and its copy has to be in map by then.
            var root = CloneTree(original, template);
            foreach (var (source, target) in pairs)
            {
                CopierFor(source.GetType())(source, target, this);
                // Set separately, because the field plan stops short of the fields of Component
                // itself.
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
                // Comes last, so that activation finds fields, parent and pose in place.
                engine.RefreshActivation(root);
            }

            return root;
        }
        finally
        {
            // Runs on failure too: an exception in a nested Build still hands the outer one its
            // own map and pairs.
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

            // Runs the parameterless constructor, public or not; a component type without one
            // makes this throw.
            var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            engine.AttachComponent(copy, fresh);
            map[component] = fresh;
            pairs.Add((component, fresh));
        }

        var children = source.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            // Children on their way out are left out, together with everything below them.
            if (child.IsDestroyed || child.IsPendingDestroy)
            {
                continue;
            }

            var childCopy = CloneTree(child, template);
            childCopy.Transform.AttachClone(copy.Transform);
        }

        return copy;
    }

    /// <summary>
    /// Returns what the target should hold: a copy, the value itself or Skip. Scene references
    /// found in map become their copies; others, such as those leading outside the copied
    /// hierarchy, stay as they are.
    /// </summary>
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

        // Goes by the runtime type, so a List<int> held in a field of type object is still copied
        // as a list.
        var shape = ShapeOf(value.GetType());
        switch (shape.Kind)
        {
            case TypeCopy.Share:
                return value;
            case TypeCopy.Skip:
                return Skip;
            case TypeCopy.Struct:
                // Unboxing and boxing again copies the struct; then its references are re-pointed.
                var box = RuntimeHelpers.GetObjectValue(value)!;
                CopyStructFields(value, box, shape.Fields);
                return box;
        }

        // Serves shared values and cycles alike. Each copying method enters its copy in map before
        // filling it, so a record that refers to itself finds its own unfinished copy here instead
        // of recursing without end.
        if (map.TryGetValue(value, out var existing))
        {
            return existing;
        }

        return shape.Kind switch
        {
            TypeCopy.Array => CopyArray((Array)value, shape),
            TypeCopy.List => CopyList((IList)value, shape),
            TypeCopy.Dictionary => CopyDictionary((IDictionary)value, shape.Type),
            TypeCopy.HashSet => CopyHashSet((IEnumerable)value, shape.Type),
            _ => CopyRecord(value, shape),
        };
    }

    private object CopyArray(Array array, Shape shape)
    {
        var copy = (Array)array.Clone();
        map[array] = copy;
        if (shape.PlainElements)
        {
            return copy;
        }

        // Holds for arrays of reference types through array covariance. Arrays of structs fail the
        // test and take the loop below, which boxes each element.
        if (array is object?[] items)
        {
            var copies = (object?[])copy;
            for (int i = 0; i < items.Length; i++)
            {
                var item = CopyValue(items[i]);
                if (ReferenceEquals(item, Skip))
                {
                    // One element that cannot be copied gives up the whole array: an object[] with
                    // a record and a delegate yields Skip, and the field keeps what the
                    // constructor made.
                    return Abandon(array);
                }

                copies[i] = item;
            }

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

    private object CopyList(IList source, Shape shape)
    {
        var copy = (IList)shape.MakeList!(source);
        map[source] = copy;
        // The factory has already copied the elements in this case; adding them again would double
        // the list.
        if (shape.PlainElements)
        {
            return copy;
        }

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
        // The comparer is carried over and shared. Without it, a dictionary that ignores case
        // would come back as one that does not.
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
        // HashSet has no non-generic interface for adding, so Add is called by reflection with one
        // reused argument array.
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

    private object CopyRecord(object value, Shape shape)
    {
        var record = shape.NewRecord!();
        map[value] = record;
        CopierFor(shape.Type)(value, record, this);
        return record;
    }

    /// <summary>
    /// Works on boxes: SetValue writes into the boxed target itself, which the caller then passes
    /// on. Fields outside the plan keep what the bit copy gave them.
    /// </summary>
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
        // Replaces the partly filled copy in map, so later references get Skip too and not a
        // half-made collection.
        map[source] = Skip;
        return Skip;
    }

    private static Shape ShapeOf(Type type) => Shapes.GetOrAdd(type, static t => new Shape(t));

    // Values copied by plain assignment: nothing inside them can point into a hierarchy.
    private static bool IsPlain(Type declared) =>
        declared == typeof(string) || typeof(Asset).IsAssignableFrom(declared)
        || (declared.IsValueType && ShapeOf(declared).Kind == TypeCopy.Share);

    private static TypeCopy Classify(Type type)
    {
        // A boxed nullable is null or a bare value, so Nullable types come here only as declared
        // field or element types, where they follow the type they wrap.
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return ShapeOf(underlying).Kind;
        }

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
            // A struct of three floats is shared, since plain assignment copies it whole; one that
            // also has a List field in its plan needs its references re-pointed and becomes
            // Struct. The recursion through IsPlain ends because a struct cannot contain itself.
            foreach (var field in PlanFor(type))
            {
                if (!IsPlain(field.FieldType))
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
        // The dot matters: System.Collections matches, while a namespace such as Systems.Map does
        // not. A type without a namespace counts as the program's own.
        return ns != null && (ns == "System" || ns.StartsWith("System.", StringComparison.Ordinal)
            || ns == "Microsoft" || ns.StartsWith("Microsoft.", StringComparison.Ordinal));
    }

    private static Action<object, object, TemplateCloner> CopierFor(Type type) => Copiers.GetOrAdd(type, static t => CompileCopier(t));

    // Compiles, once per type, the copy of its scene data: plain values are assigned directly,
    // everything else goes through CopyValue. Readonly fields cannot be assigned by a compiled
    // expression and are set by reflection.
    private static Action<object, object, TemplateCloner> CompileCopier(Type type)
    {
        var plan = PlanFor(type);
        // Empty for components, whose readonly fields PlanFor leaves out, so the reflection pass
        // below serves records only.
        var readOnly = Array.FindAll(plan, static f => f.IsInitOnly);
        var source = Expression.Parameter(typeof(object), "source");
        var target = Expression.Parameter(typeof(object), "target");
        var cloner = Expression.Parameter(typeof(TemplateCloner), "cloner");
        var from = Expression.Variable(type, "from");
        // The type must be a class: a struct would be unboxed into this variable and the writes
        // lost, which is why structs go through CopyStructFields.
        var to = Expression.Variable(type, "to");
        var copied = Expression.Variable(typeof(object), "copied");
        var body = new List<Expression>
        {
            Expression.Assign(from, Expression.Convert(source, type)),
            Expression.Assign(to, Expression.Convert(target, type)),
        };
        foreach (var field in plan)
        {
            if (field.IsInitOnly)
            {
                continue;
            }

            var read = Expression.Field(from, field);
            var write = Expression.Field(to, field);
            // Tests the declared type, which is all that is known while compiling; a field of type
            // object or of an interface takes the slower way through CopyValue.
            if (IsPlain(field.FieldType))
            {
                body.Add(Expression.Assign(write, read));
                continue;
            }

            body.Add(Expression.Assign(copied, Expression.Call(cloner, CopyValueMethod, Expression.Convert(read, typeof(object)))));
            // On Skip the assignment is left out, so the target keeps what its constructor set; a
            // null passes the test and is assigned.
            body.Add(Expression.IfThen(
                Expression.ReferenceNotEqual(copied, Expression.Constant(Skip)),
                Expression.Assign(write, Expression.Convert(copied, field.FieldType))));
        }

        var compiled = Expression.Lambda<Action<object, object, TemplateCloner>>(
            Expression.Block([from, to, copied], body), source, target, cloner).Compile();
        if (readOnly.Length == 0)
        {
            return compiled;
        }

        return (s, t, c) =>
        {
            compiled(s, t, c);
            foreach (var field in readOnly)
            {
                var value = c.CopyValue(field.GetValue(s));
                if (!ReferenceEquals(value, Skip))
                {
                    field.SetValue(t, value);
                }
            }
        };
    }

    private static FieldInfo[] PlanFor(Type type) => Plans.GetOrAdd(type, static t =>
    {
        bool isComponent = typeof(Component).IsAssignableFrom(t);
        var fields = new List<FieldInfo>();
        // Climbs one class at a time because GetFields does not return the private fields of base
        // classes, and a marked private field there is scene data too. It stops at Component, so
        // that class's own fields are not copied.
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

                // For a component, a public float and a marked private int are copied, while an
                // unmarked private int or auto-property is not. For a record or struct the
                // auto-property is copied as well.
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

    /// <summary>What copying a value of one runtime type takes, worked out once per type.</summary>
    private sealed class Shape
    {
        /// <summary>
        /// Kind is set first because the rest depends on it. The factories exist only for their own
        /// kind, so MakeList may be called for List and NewRecord for Record alone.
        /// </summary>
        public Shape(Type type)
        {
            Type = type;
            Kind = Classify(type);
            Fields = Kind == TypeCopy.Struct ? PlanFor(type) : [];
            if (Kind == TypeCopy.Array)
            {
                PlainElements = IsPlain(type.GetElementType()!);
            }
            else if (Kind == TypeCopy.List)
            {
                var element = type.GetGenericArguments()[0];
                PlainElements = IsPlain(element);
                MakeList = CompileListFactory(type, element, PlainElements);
            }
            else if (Kind == TypeCopy.Record)
            {
                NewRecord = CompileRecordFactory(type);
            }
        }

        public Type Type { get; }

        public TypeCopy Kind { get; }

        public FieldInfo[] Fields { get; }

        public bool PlainElements { get; }

        /// <summary>For a list of plain values, the whole copy (the copying constructor moves them without boxing); otherwise an empty list of the same capacity.</summary>
        public Func<object, object>? MakeList { get; }

        public Func<object>? NewRecord { get; }

        private static Func<object, object> CompileListFactory(Type type, Type element, bool plain)
        {
            var source = Expression.Parameter(typeof(object), "source");
            var sequence = typeof(IEnumerable<>).MakeGenericType(element);
            // A List<float> of three becomes a list built from the source; a list of three records
            // becomes an empty one with room for three, which CopyList then fills.
            Expression made = plain
                ? Expression.New(type.GetConstructor([sequence])!, Expression.Convert(source, sequence))
                : Expression.New(type.GetConstructor([typeof(int)])!, Expression.Property(Expression.Convert(source, typeof(ICollection)), nameof(ICollection.Count)));
            return Expression.Lambda<Func<object, object>>(Expression.Convert(made, typeof(object)), source).Compile();
        }

        // A record without a parameterless constructor (a positional record) is made blank; its
        // fields are all copied next.
        private static Func<object> CompileRecordFactory(Type type)
        {
            var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (constructor == null)
            {
                // No constructor or field initialiser runs, so fields outside the plan hold zero
                // or null.
                return () => RuntimeHelpers.GetUninitializedObject(type);
            }

            return Expression.Lambda<Func<object>>(Expression.Convert(Expression.New(constructor), typeof(object))).Compile();
        }
    }
}
