/*
 * Checks the links that Add, Remove and the plus operator set between nodes, and how InjectPointer
 * and Reset travel down a finished tree. Decorators hold one Child and pass further nodes down to
 * the lowest decorator, while composites keep an ordered list.
 */
using Vestra.BehaviourTree;
using Parallel = Vestra.BehaviourTree.Parallel;

namespace Vestra.Tests.BehaviourTree;

public class TreeBuildingTests
{
    [Fact]
    public void Decorators_chained_with_plus_put_the_node_at_the_foot_and_a_second_node_replaces_it()
    {
        var invertor = new Invertor();
        var loop = new While();
        var first = new BAction(() => { });
        var second = new BAction(() => { });

        // Plus groups from the left and returns its left operand, so first is added to invertor,
        // which hands it down to loop.
        var chain = invertor + loop + first;

        Assert.Same(invertor, chain);
        Assert.Same(loop, invertor.Child);
        Assert.Same(invertor, loop.Parent);
        Assert.Same(first, loop.Child);
        Assert.Same(loop, first.Parent);

        Assert.Same(invertor, invertor.Add(second));
        Assert.Same(loop, invertor.Child);
        Assert.Same(second, loop.Child);
        Assert.Same(loop, second.Parent);
        // The replaced node keeps its old Parent; only the new node's link is set.
        Assert.Same(loop, first.Parent);
    }

    [Fact]
    public void Decorator_remove_clears_the_child_and_the_given_nodes_parent()
    {
        var invertor = new Invertor();
        var leaf = new BAction(() => { });
        invertor.Add(leaf);

        invertor.Remove(leaf);

        Assert.Null(invertor.Child);
        Assert.Null(leaf.Parent);
        // An empty decorator still yields one null when enumerated, so code that walks children
        // must expect null.
        Assert.Equal([null], invertor.ToList());
    }

    [Fact]
    public void Composite_add_appends_in_order_and_remove_of_a_stranger_changes_nothing_but_its_parent()
    {
        var sequence = new Sequence("Main");
        var a = new BAction(() => { });
        var b = new BAction(() => { });
        var stranger = new BAction(() => { });
        var owner = new Selector();
        owner.Add(stranger);

        // A composite returns the added child, unlike a decorator, which returns itself; chained
        // calls therefore continue on different nodes.
        Assert.Same(a, sequence.Add(a));
        sequence.Add(b);
        sequence.Remove(stranger);

        Assert.Equal([a, b], sequence.Children);
        Assert.Equal([a, b], sequence.ToList());
        Assert.Same(sequence, a.Parent);
        // Remove clears the Parent even of a node that is not in the list, while the real owner
        // still lists it.
        Assert.Null(stranger.Parent);
        Assert.Equal([stranger], owner.Children);
        Assert.Equal("Main", sequence.Name);
        Assert.Equal(string.Empty, new Parallel().Name);
    }

    [Fact]
    public void Inject_pointer_reaches_every_continuable_node_and_skips_an_empty_decorator()
    {
        var function = new BFunction(() => Status.Success);
        var loop = new While();
        loop.Add(function);
        var parallel = new Parallel();
        // Its null child sits in the middle of the walk and must not stop it.
        var emptyInvertor = new Invertor();
        parallel.Add(loop);
        parallel.Add(emptyInvertor);
        var root = new Selector();
        root.Add(parallel);
        var pointer = new Pointer();

        Behave.InjectPointer(root, pointer);

        Assert.Same(pointer, function.Pointer);
        Assert.Same(pointer, loop.Pointer);
        Assert.Same(pointer, parallel.Pointer);
    }

    [Fact]
    public void Reset_of_the_root_returns_every_selector_and_sequence_to_its_first_child()
    {
        var inner = new Sequence();
        inner.Add(new ScriptedLeaf(Status.Success));
        inner.Add(new ScriptedLeaf(Status.Running));
        var root = new Selector();
        root.Add(new ScriptedLeaf(Status.Failure));
        root.Add(inner);
        Behave.InjectPointer(root, new Pointer());

        // Both composites stop at their second child, so each has an index to lose.
        Assert.Equal(Status.Running, root.Process());
        Assert.Equal(1, root.Index);
        Assert.Equal(1, inner.Index);

        // Only the root is reset; the nested sequence returns to 0 because the call is passed
        // down.
        root.Reset();

        Assert.Equal(0, root.Index);
        Assert.Equal(0, inner.Index);
    }
}
