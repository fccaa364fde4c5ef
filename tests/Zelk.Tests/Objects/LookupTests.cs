/*
 * Checks how objects and components are looked up, both outward from one object and across the
 * whole scene. The constructor builds the tree that the tests search: a root with one inactive
 * child holding one Label, and one active child whose own child holds two Labels. A count of two
 * or three Labels therefore tells whether inactive objects were searched. xUnit makes a new
 * instance per test, so a test that destroys something cannot affect another, and Dispose closes
 * the host afterwards.
 */
using Zelk.Hosting;

namespace Zelk.Tests.Objects;

public sealed class LookupTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject root;
    private readonly SceneObject inactiveChild;
    private readonly SceneObject grandchild;

    public LookupTests()
    {
        root = new SceneObject("Root") { Tag = "Menu" };
        root.AddComponent<Panel>();
        inactiveChild = new SceneObject("Button") { Tag = "Target" };
        inactiveChild.Transform.SetParent(root.Transform);
        inactiveChild.AddComponent<Label>();
        inactiveChild.SetActive(false);
        var activeChild = new SceneObject("Box") { Tag = "Target" };
        activeChild.Transform.SetParent(root.Transform);
        grandchild = new SceneObject("Caption") { Tag = "Target" };
        grandchild.Transform.SetParent(activeChild.Transform);
        grandchild.AddComponent<Label>();
        grandchild.AddComponent<Label>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Components_are_found_by_class_or_interface_on_the_object_its_children_and_its_parents()
    {
        Assert.IsType<Panel>(root.GetComponent<IClickable>());
        Assert.IsType<Panel>(root.GetComponent(typeof(Panel)));
        Assert.Null(root.GetComponent<Label>());
        // The inactive child comes first under the root, so the plain search has to pass over it
        // to reach the grandchild; with includeInactive the same search ends at it.
        Assert.Same(grandchild.GetComponent<Label>(), root.GetComponentInChildren<Label>());
        Assert.Same(inactiveChild.GetComponent<Label>(), root.GetComponentInChildren<Label>(includeInactive: true));
        Assert.Equal(2, root.GetComponentsInChildren<Label>().Count);
        Assert.Equal(3, root.GetComponentsInChildren<Label>(includeInactive: true).Count);
        Assert.Same(root.GetComponent<Panel>(), grandchild.GetComponentInParent<IClickable>());
        // The upward search begins at the object itself: no ancestor of the grandchild has a
        // Label.
        Assert.Same(grandchild.GetComponent<Label>(), grandchild.GetComponentInParent<Label>());
        Assert.Equal(2, grandchild.GetComponents<Label>().Count);
    }

    [Fact]
    public void Scene_wide_searches_see_active_objects_only_unless_asked()
    {
        var box = grandchild.Transform.Parent!.SceneObject;
        Assert.Same(box, SceneObject.FindWithTag("Target"));
        Assert.Equal([box, grandchild], SceneObject.FindAllWithTag("Target"));
        Assert.Null(SceneObject.Find("Button"));
        Assert.Same(grandchild, SceneObject.Find("Caption"));
        Assert.Same(grandchild.GetComponent<Label>(), SceneObject.FindComponent<Label>());
        Assert.Equal(2, SceneObject.FindComponents<Label>().Count);
        Assert.Equal(3, SceneObject.FindComponents<Label>(includeInactive: true).Count);

        // No frame runs before the next checks, so searches must drop the box and the caption
        // below it at once. The inactive "Button" still carries the tag, so null also shows that
        // it is skipped.
        SceneObject.Destroy(box);
        Assert.Null(SceneObject.FindWithTag("Target"));
        Assert.Null(SceneObject.Find("Caption"));
    }

    [Fact]
    public void A_destroyed_component_is_not_found_and_its_object_stays()
    {
        var label = grandchild.GetComponent<Label>()!;
        Component.Destroy(label);
        host.RunFrame();
        // The grandchild started with two Labels, so the lookup now gives the remaining one
        // instead of null.
        Assert.NotSame(label, grandchild.GetComponent<Label>());
        Assert.Single(grandchild.GetComponents<Label>());
        Assert.False(label.IsAlive());
        Assert.True(grandchild.IsAlive());
    }

    private interface IClickable
    {
    }

    private sealed class Panel : Component, IClickable
    {
    }

    private sealed class Label : Component
    {
    }
}
