/*
 * Checks how SceneObject.Instantiate copies a hierarchy, either from a registered template or from
 * an object in the scene. The constructor registers builders under paths, Resources.Load returns
 * the template for a path, and the tests compare it with a copy. BuildHolder fills a Holder with
 * many kinds of field, so that one copy shows which values are carried over, which references are
 * redirected to the copied objects, and which fields start afresh. Smaller templates cover nesting
 * and the order of waking.
 */
using System.Numerics;
using Zelk.Hosting;

namespace Zelk.Tests.Templates;

public sealed class InstantiateTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject outside;

    public InstantiateTests()
    {
        // Assigned before anything else because BuildHolder stores it as the reference that lies
        // outside the copied hierarchy.
        outside = new SceneObject("Outside");
        TemplateCatalog.Register("Tests/Copy/Other", () => new SceneObject("OtherTemplate"));
        TemplateCatalog.Register("Tests/Copy/Holder", BuildHolder);
        TemplateCatalog.Register("Tests/Copy/Inner", () =>
        {
            var root = new SceneObject("Inner");
            root.AddComponent<Counter>();
            return root;
        });
        // This builder itself instantiates another template, so the part it makes belongs to a
        // template and not to the running scene.
        TemplateCatalog.Register("Tests/Copy/Outer", () =>
        {
            var root = new SceneObject("Outer");
            var inner = SceneObject.Instantiate(Resources.Load<SceneObject>("Tests/Copy/Inner")!, root.Transform);
            inner.Transform.LocalPosition = new Vector3(0, 2, 0);
            return root;
        });
        // The Coin sits below the Collector and writes to it on waking, which tests the order of
        // field set-up and waking across two objects.
        TemplateCatalog.Register("Tests/Copy/Effects", () =>
        {
            var root = new SceneObject("Collector");
            root.AddComponent<Collector>();
            var coin = new SceneObject("Coin");
            coin.Transform.SetParent(root.Transform);
            coin.AddComponent<Coin>();
            return root;
        });
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Gives each field a value that differs from its initialiser where the tests need to tell a
    /// copied value from a fresh one, for example 30 against 3 for NotCopied.
    /// </summary>
    private SceneObject BuildHolder()
    {
        var root = new SceneObject("Root") { Tag = "Box", Layer = 5 };
        var holder = root.AddComponent<Holder>();
        var child = new SceneObject("Child") { Tag = "Lid", Layer = 3 };
        child.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        child.Transform.LocalPosition = new Vector3(1, 2, 3);
        child.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        // A scale of zero cannot be divided out again, so this value survives only if local
        // placement is copied as it stands.
        child.Transform.LocalScale = new Vector3(2, 2, 0);
        var childHolder = child.AddComponent<Holder>();
        childHolder.Enabled = false;
        var hidden = new SceneObject("Hidden");
        hidden.Transform.SetParent(root.Transform);
        hidden.SetActive(false);

        holder.Self = root;
        holder.ChildTransform = child.Transform;
        holder.Sibling = childHolder;
        holder.AnyComponent = childHolder;
        holder.Outside = outside;
        holder.TemplateRef = Resources.Load<SceneObject>("Tests/Copy/Other");
        holder.Numbers.AddRange([1, 2, 3]);
        holder.Array = [4, 5];
        holder.Offsets = [Vector3.UnitX];
        var shared = new Entry { Label = "shared", Score = 10, Target = child };
        // The entry points to itself and is also held by the list, First and Second. A copy has to
        // end despite the loop and keep all of these as one object.
        shared.Next = shared;
        holder.Entries.Add(new Entry { Label = "a", Score = 1 });
        holder.Entries.Add(shared);
        holder.First = shared;
        holder.Second = shared;
        holder.Level = new Level(3, "Sea");
        holder.Slot = new Slot { Anchor = child.Transform, Index = 7 };
        holder.Slots = [new Slot { Anchor = root.Transform, Index = 1 }];
        holder.Table["Key"] = 1;
        holder.Names.Add("x");
        holder.ByObject[child] = "child";
        holder.Services.Add(new Service());
        holder.Callback = () => { };
        // The two private fields differ only in the SceneField attribute: 99 should reach the
        // copy, and 50 should not.
        holder.SetPrivate(kept: 99, fresh: 50);
        holder.NotCopied = 30;
        holder.Machinery.Add(2);
        holder.Offset = new Vector3(9, 8, 7);
        return root;
    }

    private static SceneObject Copy() => SceneObject.Instantiate(Resources.Load<SceneObject>("Tests/Copy/Holder")!);

    /// <summary>
    /// References to the root, the child or their components must lead to the matching parts of the
    /// copy, wherever they are held: in plain fields, list entries, structs or arrays. The outside
    /// object and the other template are not part of the hierarchy, so those references stay the
    /// same.
    /// </summary>
    [Fact]
    public void References_into_the_copied_hierarchy_point_at_the_copies_and_others_stay()
    {
        var copy = Copy();
        var holder = copy.GetComponent<Holder>()!;
        var child = copy.Transform.Find("Child")!;
        Assert.Same(copy, holder.Self);
        Assert.Same(child, holder.ChildTransform);
        Assert.Same(child.SceneObject.GetComponent<Holder>(), holder.Sibling);
        Assert.Same(holder.Sibling, holder.AnyComponent);
        Assert.Same(outside, holder.Outside);
        Assert.Same(Resources.Load<SceneObject>("Tests/Copy/Other"), holder.TemplateRef);
        Assert.Same(child.SceneObject, holder.Entries[1].Target);
        Assert.Same(child, holder.Slot.Anchor);
        Assert.Same(copy.Transform, holder.Slots[0].Anchor);
        // The lookup uses the copied child, so it succeeds only if the dictionary's key was
        // redirected as well.
        Assert.Equal("child", holder.ByObject[child.SceneObject]);
    }

    [Fact]
    public void Lists_arrays_dictionaries_and_records_are_copied_not_shared()
    {
        var template = Resources.Load<SceneObject>("Tests/Copy/Holder")!.GetComponent<Holder>()!;
        var holder = Copy().GetComponent<Holder>()!;

        Assert.NotSame(template.Numbers, holder.Numbers);
        Assert.Equal([1, 2, 3], holder.Numbers);
        Assert.NotSame(template.Array, holder.Array);
        Assert.Equal([4, 5], holder.Array);
        Assert.NotSame(template.Offsets, holder.Offsets);
        Assert.Equal([Vector3.UnitX], holder.Offsets);
        Assert.NotSame(template.Entries, holder.Entries);
        Assert.NotSame(template.Entries[0], holder.Entries[0]);
        Assert.Equal(("a", 1), (holder.Entries[0].Label, holder.Entries[0].Score));
        Assert.NotSame(template.First, holder.First);
        // One shared entry in the template must become one shared entry in the copy, not one for
        // each place that holds it, and its loop must close on the copy.
        Assert.Same(holder.First, holder.Second);
        Assert.Same(holder.Entries[1], holder.First);
        Assert.Same(holder.First, holder.First!.Next);
        // Records compare by value, so a different object and equal contents are checked
        // separately.
        Assert.NotSame(template.Level, holder.Level);
        Assert.Equal(new Level(3, "Sea"), holder.Level);
        Assert.Equal(7, holder.Slot.Index);
        Assert.NotSame(template.Table, holder.Table);
        // The key was stored as "Key", so finding "KEY" shows that the copied table kept its
        // case-insensitive comparer.
        Assert.Equal(1, holder.Table["KEY"]);
        Assert.NotSame(template.Names, holder.Names);
        Assert.Contains("x", holder.Names);

        // Writing to the copy is the final proof that neither the list nor the entry inside it is
        // shared with the template.
        holder.Numbers.Add(4);
        holder.Entries[0].Score = 100;
        Assert.Equal([1, 2, 3], template.Numbers);
        Assert.Equal(1, template.Entries[0].Score);
    }

    /// <summary>
    /// These fields keep what a new Holder has: 7 for the unmarked private field, 3 for the
    /// NonSerialized one, [1] for the readonly list, no callback, and a new Service, whose class is
    /// not marked Serializable. The 99 and the offset are there for contrast, as values that are
    /// copied.
    /// </summary>
    [Fact]
    public void Non_scene_fields_are_fresh_from_the_field_initialisers()
    {
        var template = Resources.Load<SceneObject>("Tests/Copy/Holder")!.GetComponent<Holder>()!;
        var holder = Copy().GetComponent<Holder>()!;

        Assert.Equal((99, 7), holder.GetPrivate());
        Assert.Equal(3, holder.NotCopied);
        Assert.Equal([1], holder.Machinery);
        Assert.Null(holder.Callback);
        Assert.NotSame(template.Service, holder.Service);
        Assert.NotNull(holder.Service);
        Assert.Empty(holder.Services);
        Assert.Equal(new Vector3(9, 8, 7), holder.Offset);
    }

    [Fact]
    public void Object_data_flags_and_local_placement_are_copied()
    {
        var copy = Copy();
        var child = copy.Transform.Find("Child")!;
        Assert.Equal(("Root", "Box", 5), (copy.Name, copy.Tag, copy.Layer));
        Assert.Equal(("Child", "Lid", 3), (child.SceneObject.Name, child.SceneObject.Tag, child.SceneObject.Layer));
        // The hidden child is copied too and in the same place among its siblings, with its
        // inactive flag kept.
        Assert.Equal(["Child", "Hidden"], copy.Transform.Children.Select(c => c.SceneObject.Name));
        Assert.False(copy.Transform.Find("Hidden")!.SceneObject.ActiveSelf);
        Assert.False(child.SceneObject.GetComponent<Holder>()!.Enabled);
        Assert.Equal(new Vector3(1, 2, 3), child.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 0), child.LocalScale);
        Assert.Equal(90f, child.LocalEulerAngles.Y, 3);
        // The copy of a template is an ordinary object and stands among the engine's roots when no
        // parent is given.
        Assert.False(copy.IsTemplate);
        Assert.Contains(copy, host.Engine.RootObjects);
    }

    [Fact]
    public void Instantiate_places_the_copy_at_a_world_position_and_rotation_under_a_parent()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var rotation = EulerMath.FromEuler(new Vector3(0, 0, 45));
        var copy = SceneObject.Instantiate(Resources.Load<SceneObject>("Tests/Copy/Holder")!, new Vector3(12, 4, 0), rotation, parent.Transform);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        AssertClose(new Vector3(12, 4, 0), copy.Transform.Position);
        // The position given is in world space. The parent stands at x = 10 with scale 2, so the
        // local position is (12 - 10) / 2 = 1 and 4 / 2 = 2.
        AssertClose(new Vector3(1, 2, 0), copy.Transform.LocalPosition);
        Assert.Equal(45f, copy.Transform.EulerAngles.Z, 3);

        // With only a parent given, the template's own local placement is kept. It is zero, so the
        // copy stands where the parent does.
        var local = SceneObject.Instantiate(Resources.Load<SceneObject>("Tests/Copy/Holder")!, parent.Transform);
        Assert.Equal(Vector3.Zero, local.Transform.LocalPosition);
        AssertClose(new Vector3(10, 0, 0), local.Transform.Position);
    }

    /// <summary>
    /// The source need not be a template. Self in each object leads to its own root, and clearing
    /// the list or renaming the child in the copy leaves the original as it was.
    /// </summary>
    [Fact]
    public void A_scene_object_can_be_copied_and_the_copy_is_independent()
    {
        var original = SceneObject.Instantiate(Resources.Load<SceneObject>("Tests/Copy/Holder")!);
        var copy = SceneObject.Instantiate(original);
        var a = original.GetComponent<Holder>()!;
        var b = copy.GetComponent<Holder>()!;
        Assert.Same(copy, b.Self);
        Assert.Same(original, a.Self);
        b.Numbers.Clear();
        copy.Transform.Find("Child")!.SceneObject.Name = "Renamed";
        Assert.Equal([1, 2, 3], a.Numbers);
        Assert.NotNull(original.Transform.Find("Child"));
    }

    /// <summary>
    /// A part made while a template is being built is a template itself: it has not woken and is
    /// not among the roots. Copying the outer template wakes the part once and keeps the local
    /// position the builder gave it.
    /// </summary>
    [Fact]
    public void Instantiating_inside_a_template_builder_makes_template_parts_that_wake_only_in_copies()
    {
        var outer = Resources.Load<SceneObject>("Tests/Copy/Outer")!;
        var part = outer.Transform.Find("Inner")!.SceneObject;
        Assert.True(part.IsTemplate);
        Assert.Equal(0, part.GetComponent<Counter>()!.Wakes);
        Assert.DoesNotContain(host.Engine.RootObjects, r => r.Name == "Inner");

        var copy = SceneObject.Instantiate(outer);
        var inner = copy.Transform.Find("Inner")!;
        Assert.Equal(1, inner.SceneObject.GetComponent<Counter>()!.Wakes);
        Assert.Equal(new Vector3(0, 2, 0), inner.LocalPosition);
    }

    /// <summary>
    /// Coin's negative order lets it wake early, and it adds to the Collector's list at once. The
    /// list must already exist by then and must not be replaced later, or the single entry would be
    /// lost.
    /// </summary>
    [Fact]
    public void Field_initialisers_run_before_any_wake_of_the_copied_hierarchy()
    {
        var copy = SceneObject.Instantiate(Resources.Load<SceneObject>("Tests/Copy/Effects")!);
        Assert.Equal(["coin"], copy.GetComponent<Collector>()!.Effects);
    }

    /// <summary>
    /// Both the typed and the untyped load return null for an unknown path and do not throw.
    /// </summary>
    [Fact]
    public void A_template_path_nobody_registered_loads_as_nothing()
    {
        Assert.Null(Resources.Load<SceneObject>("Tests/Copy/Nobody"));
        Assert.Null(Resources.Load("Tests/Copy/Nobody"));
    }

    /// <summary>
    /// Positions that pass through a parent's scale and rotation pick up small float errors, so a
    /// distance below 0.0001 counts as equal.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The Serializable mark sets this class apart from Service: entries in a list are copied,
    /// services are dropped.
    /// </summary>
    [Serializable]
    public sealed class Entry
    {
        public string Label = "";
        public int Score;
        public SceneObject? Target;
        public Entry? Next;
    }

    [Serializable]
    public sealed record Level(int Number, string Name);

    /// <summary>
    /// A value type that holds a reference: copying the struct alone would leave Anchor on the
    /// template, so it must be redirected inside the struct.
    /// </summary>
    [Serializable]
    public struct Slot
    {
        public Transform? Anchor;
        public int Index;
    }

    public sealed class Service
    {
    }

    /// <summary>
    /// Each field stands for one case of the copying rules; changing its type, access, attribute or
    /// initialiser changes what the tests prove.
    /// </summary>
    public sealed class Holder : Component
    {
        public SceneObject? Self;
        public Transform? ChildTransform;
        public Holder? Sibling;
        public Component? AnyComponent;
        public SceneObject? Outside;
        public SceneObject? TemplateRef;
        public List<int> Numbers = [];
        public int[] Array = [];
        public Vector3[] Offsets = [];
        public List<Entry> Entries = [];
        public Entry? First;
        public Entry? Second;
        public Level? Level;
        public Slot Slot;
        public Slot[] Slots = [];
        /// <summary>
        /// The comparer is part of the table's behaviour and is not visible in its entries, so a
        /// test looks up a key in another case.
        /// </summary>
        public Dictionary<string, int> Table = new(StringComparer.OrdinalIgnoreCase);
        public HashSet<string> Names = [];
        public Dictionary<SceneObject, string> ByObject = [];
        public Service? Service = new();
        public List<Service> Services = [];
        public Action? Callback;
        [NonSerialized]
        public int NotCopied = 3;
        /// <summary>
        /// Readonly, so it is left out of the copy even though it is public and a list of the same
        /// type as Numbers.
        /// </summary>
        public readonly List<int> Machinery = [1];
        public Vector3 Offset;

        [SceneField]
        private int kept;
        private int fresh = 7;

        public void SetPrivate(int kept, int fresh) => (this.kept, this.fresh) = (kept, fresh);

        public (int Kept, int Fresh) GetPrivate() => (kept, fresh);
    }

    public sealed class Counter : Component
    {
        /// <summary>
        /// Starts at 0 in each object and rises only on waking, so it tells a sleeping template
        /// part from a woken copy.
        /// </summary>
        public int Wakes;

        protected internal override void OnWake() => Wakes++;
    }

    public sealed class Collector : Component
    {
        public readonly List<string> Effects = [];
    }

    [ExecutionOrder(-1)]
    public sealed class Coin : Component
    {
        /// <summary>
        /// Looks upwards for the Collector, so the copy's parent links must be in place before any
        /// part of it wakes.
        /// </summary>
        protected internal override void OnWake() => SceneObject.GetComponentInParent<Collector>()!.Effects.Add("coin");
    }
}
