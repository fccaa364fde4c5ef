/*
 * Checks the component helpers of MonoExtensions on a headless engine: lookup along the parent
 * chain, creation of an object together with its component, and adding a component only where the
 * lookup finds none. The nested component types are probes: two share an interface, so that a
 * lookup by interface has a choice, one counts its wakes, and one guards its set-up with an
 * Awaker.
 */
using System.Numerics;
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;

namespace Vestra.Tests.Components;

public sealed class MonoExtensionsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public interface IView
    {
    }

    public sealed class ViewA : Component, IView
    {
    }

    public sealed class ViewB : Component, IView
    {
    }

    public sealed class Plain : Component
    {
        public int Wakes;

        protected override void OnWake() => Wakes++;
    }

    public sealed class GuardedView : Component
    {
        /// <summary>
        /// A plain field, because reading IsAwaked changes the struct; through a property or a
        /// readonly field the change would be made to a copy and SetUp would run again.
        /// </summary>
        public Awaker Awaker;
        public int SetUps;

        public void SetUp()
        {
            if (Awaker.IsAwaked)
            {
                return;
            }

            SetUps++;
        }

        protected override void OnWake() => SetUp();
    }

    [Fact]
    public void GetComponentAs_climbs_to_the_nearest_ancestor_that_has_one_and_takes_its_first()
    {
        var grandparent = new SceneObject("grandparent");
        grandparent.AddComponent<Plain>();
        var first = grandparent.AddComponent<ViewA>();
        // Also an IView, but added after ViewA, so the lookup must not return it.
        grandparent.AddComponent<ViewB>();
        var parent = new SceneObject("parent");
        parent.Transform.SetParent(grandparent.Transform);
        parent.AddComponent<Plain>();
        var child = new SceneObject("child");
        child.Transform.SetParent(parent.Transform);

        Assert.Same(first, child.GetComponentAs<IView>());
        // Both ancestors have a Plain, and the climb stops at the nearer one.
        Assert.Same(parent.GetComponent<Plain>(), child.GetComponentAs<Plain>());

        var own = child.AddComponent<ViewB>();
        Assert.Same(own, child.GetComponentAs<IView>());
        Component.Destroy(own);
        // Lets the destruction take effect, after which the lookup has to climb past the child
        // again.
        host.RunFrame();
        Assert.Same(first, child.GetComponentAs<IView>());
    }

    [Fact]
    public void GetComponentAs_of_nothing_finds_nothing()
    {
        // An extension method can be called on null, and this one answers null instead of
        // throwing.
        Assert.Null(((SceneObject?)null).GetComponentAs<IView>());
        var lonely = new SceneObject("lonely");
        lonely.AddComponent<Plain>();
        Assert.Null(lonely.GetComponentAs<IView>());
        var gone = new SceneObject("gone");
        gone.AddComponent<ViewA>();
        // The variable still refers to an object after this, so the lookup must handle a destroyed
        // object as well as null.
        SceneObject.DestroyImmediate(gone);
        Assert.Null(gone.GetComponentAs<IView>());
    }

    [Fact]
    public void MakeComponent_puts_a_woken_component_on_a_new_active_root_object_named_after_its_type()
    {
        var timers = MonoExtensions.MakeComponent<Utils.Timers>();
        Assert.Equal("Timers", timers.SceneObject.Name);
        Assert.True(timers.SceneObject.ActiveInHierarchy);
        Assert.Null(timers.Transform.Parent);

        var plain = MonoExtensions.MakeComponent<Plain>();
        Assert.Equal(1, plain.Wakes);
    }

    [Fact]
    public void AddChild_keeps_world_placement_and_AddMissingComponent_adds_only_when_none_is_found_up_the_tree()
    {
        var parent = MonoExtensions.MakeComponent<Plain>();
        parent.Transform.Position = new Vector3(5, 0, 0);
        var child = parent.AddChild<ViewA>();
        Assert.Same(parent.Transform, child.Transform.Parent);
        // The parent stands at x = 5, so a world position of zero shows that the child did not
        // move along with it.
        Assert.Equal(Vector3.Zero, child.Transform.Position);
        Assert.Equal("ViewA", child.SceneObject.Name);

        // The parent's Plain is enough: the search climbs the tree, so nothing is added to the
        // child.
        Assert.Same(parent, child.SceneObject.AddMissingComponent<Plain>());
        var added = child.SceneObject.AddMissingComponent<ViewB>();
        Assert.Same(child.SceneObject, added.SceneObject);
        Assert.Same(added, child.SceneObject.AddMissingComponent<ViewB>());
    }

    [Fact]
    public void An_awaker_field_lets_set_up_run_once_whether_it_is_called_before_or_after_the_engine_wake()
    {
        var early = new SceneObject("early");
        // An inactive object is not woken, so the call by hand comes first and the engine's wake
        // follows at SetActive(true).
        early.SetActive(false);
        var view = early.AddComponent<GuardedView>();
        view.SetUp();
        early.SetActive(true);
        Assert.Equal(1, view.SetUps);

        // Here the object is active, so the wake comes first and the call by hand must do nothing.
        var late = new SceneObject("late").AddComponent<GuardedView>();
        late.SetUp();
        Assert.Equal(1, late.SetUps);
    }
}
