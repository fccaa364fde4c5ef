/*
 * Drives small behaviour trees through Behave.Tick and checks the status, the tick counts and the
 * node left in the shared Pointer. A test builds its nodes, lets Ready inject one Pointer, then
 * ticks with a finished status, which starts at the root. Each returned status goes into the next
 * call: Running makes Tick resume at pointer.Node and hand that node's result up through the
 * parents' ProcessChildResult. The scripted leaves count their ticks, so a zero or an unchanged
 * count shows that a node was passed over. A few tests call Process or ProcessChildResult directly
 * to pin down one node's own rule.
 */
using Vestra.BehaviourTree;
using Parallel = Vestra.BehaviourTree.Parallel;

namespace Vestra.Tests.BehaviourTree;

public class TickTests
{
    /// <summary>
    /// Injection has to come after the tree is complete and before the first tick: a BFunction that
    /// returns Running without a pointer throws, and a node added later would not have been
    /// reached.
    /// </summary>
    private static (Node Root, Pointer Pointer) Ready(Node root)
    {
        var pointer = new Pointer();
        Behave.InjectPointer(root, pointer);
        return (root, pointer);
    }

    /// <summary>
    /// With no child to decide, a sequence counts as passed, while a selector and a parallel count
    /// as failed because no child succeeded.
    /// </summary>
    public static TheoryData<string, Status> EmptyComposites => new()
    {
        { nameof(Selector), Status.Failure },
        { nameof(Sequence), Status.Success },
        { nameof(Parallel), Status.Failure },
    };

    [Theory]
    [MemberData(nameof(EmptyComposites))]
    public void A_composite_without_children_gives_its_empty_result(string kind, Status expected)
    {
        // Names other than the first two fall to Parallel, so a new kind in the data needs its own
        // arm here.
        Composite node = kind switch
        {
            nameof(Selector) => new Selector(),
            nameof(Sequence) => new Sequence(),
            _ => new Parallel(),
        };

        // The pointer is not injected, which is enough here because no node returns Running and so
        // none has to record itself.
        Assert.Equal(expected, Behave.Tick(node, new Pointer(), Status.Success));
    }

    /// <summary>
    /// Columns are the row name, each child's scripted result, the expected status and the expected
    /// ticks per child. A tick count of 0 marks a child behind the deciding one. The start of the
    /// name also chooses the composite, so it must stay "selector" or "sequence".
    /// </summary>
    public static TheoryData<string, Status[], Status, int[]> FreshPasses => new()
    {
        { "selector: first success wins", [Status.Failure, Status.Success, Status.Success], Status.Success, [1, 1, 0] },
        { "selector: all fail", [Status.Failure, Status.Failure], Status.Failure, [1, 1] },
        { "selector: stops at running", [Status.Failure, Status.Running, Status.Success], Status.Running, [1, 1, 0] },
        { "sequence: first failure wins", [Status.Success, Status.Failure, Status.Success], Status.Failure, [1, 1, 0] },
        { "sequence: all succeed", [Status.Success, Status.Success], Status.Success, [1, 1] },
        { "sequence: stops at running", [Status.Success, Status.Running, Status.Success], Status.Running, [1, 1, 0] },
    };

    [Theory]
    [MemberData(nameof(FreshPasses))]
    public void Selector_and_sequence_walk_their_children_until_the_deciding_one(string name, Status[] children, Status expected, int[] ticks)
    {
        Composite node = name.StartsWith("selector", StringComparison.Ordinal) ? new Selector() : new Sequence();
        var leaves = children.Select(s => new ScriptedLeaf(s)).ToArray();
        foreach (var leaf in leaves)
        {
            node.Add(leaf);
        }

        var (root, pointer) = Ready(node);

        Assert.Equal(expected, Behave.Tick(root, pointer, Status.Success));
        Assert.Equal(ticks, leaves.Select(l => l.Ticks));
        int index = node is Selector selector ? selector.Index : ((Sequence)node).Index;
        // Index stays on the running child, which is at position 1 in both Running rows; any
        // finished result puts it back to 0. A new Running row must keep its running child second.
        Assert.Equal(expected == Status.Running ? 1 : 0, index);
    }

    /// <summary>
    /// The first tick stops at the middle leaf and stores it in the pointer. The second resumes
    /// there, so the failing leaf stays at one tick, and the leaf's Success ends the selector
    /// before the last child is reached.
    /// </summary>
    [Fact]
    public void A_resumed_selector_finishes_at_the_running_child_without_ticking_the_earlier_ones()
    {
        var failing = new ScriptedLeaf(Status.Failure);
        var running = new ScriptedLeaf(Status.Running, Status.Success);
        var last = new ScriptedLeaf(Status.Success);
        var selector = new Selector();
        selector.Add(failing);
        selector.Add(running);
        selector.Add(last);
        var (root, pointer) = Ready(selector);

        var first = Behave.Tick(root, pointer, Status.Success);
        Assert.Equal(Status.Running, first);
        Assert.Same(running, pointer.Node);
        Assert.Equal(1, selector.Index);

        Assert.Equal(Status.Success, Behave.Tick(root, pointer, first));
        Assert.Equal(0, selector.Index);
        Assert.Equal(1, failing.Ticks);
        Assert.Equal(2, running.Ticks);
        Assert.Equal(0, last.Ticks);
    }

    /// <summary>
    /// Tick 1 passes done and stops at running. Tick 2 resumes running, gets Success, and goes on
    /// within the same tick to then, which reports Running at index 2. Tick 3 resumes then and its
    /// Failure ends the sequence, which gives the counts 1, 2 and 2.
    /// </summary>
    [Fact]
    public void A_resumed_sequence_goes_on_with_the_children_after_the_running_one()
    {
        var done = new ScriptedLeaf(Status.Success);
        var running = new ScriptedLeaf(Status.Running, Status.Success);
        var then = new ScriptedLeaf(Status.Running, Status.Failure);
        var sequence = new Sequence();
        sequence.Add(done);
        sequence.Add(running);
        sequence.Add(then);
        var (root, pointer) = Ready(sequence);

        var status = Behave.Tick(root, pointer, Status.Success);
        Assert.Equal(Status.Running, status);

        status = Behave.Tick(root, pointer, status);
        Assert.Equal(Status.Running, status);
        Assert.Same(then, pointer.Node);
        Assert.Equal(2, sequence.Index);

        status = Behave.Tick(root, pointer, status);
        Assert.Equal(Status.Failure, status);
        Assert.Equal(0, sequence.Index);
        Assert.Equal([1, 2, 2], new[] { done.Ticks, running.Ticks, then.Ticks });
    }

    /// <summary>
    /// Failure and Running do not stop the pass, but the first Success does. The reset covers the
    /// children already ticked in that pass, including the one still running.
    /// </summary>
    [Fact]
    public void Parallel_success_of_a_child_resets_all_children_and_skips_the_later_ones()
    {
        var children = new[] { new ScriptedLeaf(Status.Failure), new ScriptedLeaf(Status.Running), new ScriptedLeaf(Status.Success) };
        var parallel = new Parallel();
        foreach (var child in children)
        {
            parallel.Add(child);
        }

        var (root, pointer) = Ready(parallel);
        Assert.Equal(Status.Success, Behave.Tick(root, pointer, Status.Success));
        Assert.All(children, c => Assert.Equal(1, c.Resets));

        // With the success in front, the second child shows that the pass ends at once.
        var early = new ScriptedLeaf(Status.Success);
        var skipped = new ScriptedLeaf(Status.Running);
        var short_ = new Parallel();
        short_.Add(early);
        short_.Add(skipped);
        var (root2, pointer2) = Ready(short_);
        Assert.Equal(Status.Success, Behave.Tick(root2, pointer2, Status.Success));
        Assert.Equal(0, skipped.Ticks);
    }

    /// <summary>
    /// The running leaf writes itself into the pointer during its tick, and the parallel must then
    /// overwrite it; otherwise the next tick would resume the leaf alone and leave its sibling out.
    /// </summary>
    [Fact]
    public void Parallel_with_a_running_child_records_itself_and_a_resumed_tick_ticks_all_children_again()
    {
        var failing = new ScriptedLeaf(Status.Failure);
        var running = new ScriptedLeaf(Status.Running, Status.Running, Status.Failure);
        var parallel = new Parallel();
        parallel.Add(failing);
        parallel.Add(running);
        var sequence = new Sequence();
        sequence.Add(parallel);
        var (root, pointer) = Ready(sequence);

        var status = Behave.Tick(root, pointer, Status.Success);
        Assert.Equal(Status.Running, status);
        Assert.Same(parallel, pointer.Node);

        status = Behave.Tick(root, pointer, status);
        Assert.Equal(Status.Running, status);
        Assert.Equal(2, failing.Ticks);

        // On the third pass both children fail, so the parallel fails and the sequence above it
        // takes over that Failure.
        status = Behave.Tick(root, pointer, status);
        Assert.Equal(Status.Failure, status);
        Assert.Equal([3, 3], new[] { failing.Ticks, running.Ticks });
    }

    /// <summary>
    /// A resumed tick starts at the parallel itself, not at one of its children, so a child's
    /// result handed in from below has no meaning and is refused.
    /// </summary>
    [Fact]
    public void Parallel_cannot_continue_a_child()
    {
        var error = Assert.Throws<InvalidOperationException>(() => new Parallel().ProcessChildResult(Status.Success));
        Assert.Equal("Cannot process child from Parallel node.", error.Message);
    }

    /// <summary>
    /// Both routes must agree: Tick goes through Process on a fresh pass, while ProcessChildResult
    /// is the route for a child that was resumed.
    /// </summary>
    [Theory]
    [InlineData(Status.Success, Status.Failure)]
    [InlineData(Status.Failure, Status.Success)]
    [InlineData(Status.Running, Status.Running)]
    public void Invertor_inverts_a_finished_result_and_keeps_running(Status child, Status expected)
    {
        var invertor = new Invertor();
        invertor.Add(new ScriptedLeaf(child));
        var (root, pointer) = Ready(invertor);

        Assert.Equal(expected, Behave.Tick(root, pointer, Status.Success));
        Assert.Equal(expected, invertor.ProcessChildResult(child));
    }

    [Fact]
    public void Invertor_rejects_a_status_that_is_none_of_the_three()
    {
        var invertor = new Invertor();
        invertor.Add(new ScriptedLeaf((Status)7));

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => invertor.Process());
        // The text is checked as ParamName because the one-string constructor of
        // ArgumentOutOfRangeException takes the parameter name, not the message.
        Assert.Equal("Miss Result case", error.ParamName);
    }

    /// <summary>
    /// On the second tick the function gives Success, the invertor turns it into Failure, and the
    /// selector therefore moves on to the fallback.
    /// </summary>
    [Fact]
    public void A_resumed_function_under_an_invertor_hands_the_inverted_result_to_the_invertors_parent()
    {
        var outcomes = new Queue<Status>([Status.Running, Status.Success]);
        var function = new BFunction(() => outcomes.Dequeue());
        var invertor = new Invertor();
        invertor.Add(function);
        var fallback = new ScriptedLeaf(Status.Success);
        var selector = new Selector();
        selector.Add(invertor);
        selector.Add(fallback);
        var (root, pointer) = Ready(selector);

        var status = Behave.Tick(root, pointer, Status.Success);
        Assert.Equal(Status.Running, status);
        Assert.Same(function, pointer.Node);

        Assert.Equal(Status.Success, Behave.Tick(root, pointer, status));
        // This count is the telling check: without the inversion the selector would also return
        // Success, but with the fallback never ticked.
        Assert.Equal(1, fallback.Ticks);
    }

    /// <summary>
    /// A successful child makes the loop return Running and record itself, since the condition has
    /// finished and the next tick must start at the loop. A failed child ends the loop with
    /// Success.
    /// </summary>
    [Fact]
    public void While_runs_as_long_as_its_condition_holds_and_then_succeeds()
    {
        bool holds = true;
        var loop = new While();
        // The lambda reads the captured variable on every tick, so changing it later ends the
        // loop.
        loop.Add(new Condition(_ => holds));
        var sequence = new Sequence();
        sequence.Add(loop);
        var (root, pointer) = Ready(sequence);

        var status = Behave.Tick(root, pointer, Status.Success);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(Status.Running, status);
            Assert.Same(loop, pointer.Node);
            status = Behave.Tick(root, pointer, status);
        }

        holds = false;
        Assert.Equal(Status.Success, Behave.Tick(root, pointer, status));
    }

    /// <summary>
    /// The loop has no parent to pass its result to, so Tick must return the loop's own result.
    /// Starting with Failure also shows that any finished status, not just Success, begins at the
    /// root.
    /// </summary>
    [Fact]
    public void While_as_the_root_ends_with_success_when_its_child_fails_in_a_resumed_tick()
    {
        var loop = new While();
        loop.Add(new ScriptedLeaf(Status.Success, Status.Failure));
        var (root, pointer) = Ready(loop);

        var status = Behave.Tick(root, pointer, Status.Failure);
        Assert.Equal(Status.Running, status);
        Assert.Equal(Status.Success, Behave.Tick(root, pointer, status));
    }

    [Fact]
    public void While_passes_a_running_child_through_and_turns_its_finished_results_into_loop_results()
    {
        var loop = new While();
        var pointer = new Pointer();
        loop.Add(new BFunction(() => Status.Running));
        Behave.InjectPointer(loop, pointer);

        Assert.Equal(Status.Running, loop.Process());
        // The running function has recorded itself and the loop leaves that entry alone, so a
        // resumed tick goes straight to the function.
        Assert.IsType<BFunction>(pointer.Node);
        Assert.Equal(Status.Success, loop.ProcessChildResult(Status.Failure));
        // Success means another round, so here the loop replaces the function in the pointer.
        Assert.Equal(Status.Running, loop.ProcessChildResult(Status.Success));
        Assert.Same(loop, pointer.Node);
    }

    /// <summary>
    /// Tick 1 passes the guard and stops at the function. Tick 2 resumes the function, which
    /// finishes the body, and the loop records itself. Tick 3 starts the body anew, so the guard is
    /// checked a second time; if the body had kept index 1, the count would stay at 1.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_branch_that_finished_under_a_loop_starts_again_at_its_first_child(bool selector)
    {
        int guardChecks = 0;
        // This is the result that ends the body early: Success for a selector, Failure for a
        // sequence.
        var finish = selector ? Status.Success : Status.Failure;
        var steps = new Queue<Status>([Status.Running, finish, Status.Running]);
        Composite body = selector ? new Selector() : new Sequence();
        body.Add(new Condition(_ =>
        {
            guardChecks++;
            // The guard gives the opposite result, so that the body goes on to its second child.
            return !selector;
        }));
        body.Add(new BFunction(() => steps.Dequeue()));
        var loop = new While();
        if (selector)
        {
            loop.Add(body);
        }
        else
        {
            // The sequence's failure reaches the loop as a success through the invertor.
            _ = loop + new Invertor() + body;
        }

        var (root, pointer) = Ready(loop);

        var status = Behave.Tick(root, pointer, Status.Success);
        status = Behave.Tick(root, pointer, status);
        Assert.Equal(Status.Running, status);
        Assert.Same(loop, pointer.Node);

        status = Behave.Tick(root, pointer, status);

        Assert.Equal(Status.Running, status);
        Assert.Equal(2, guardChecks);
    }

    /// <summary>
    /// Process is called without a tree or a tick. Nodes that finish leave the pointer empty, and a
    /// condition run without an argument receives null.
    /// </summary>
    [Fact]
    public void Leaves_give_their_results_and_only_a_running_function_records_itself()
    {
        int actions = 0;
        var pointer = new Pointer();
        var action = new BAction(() => actions++);
        var done = new BFunction(() => Status.Failure);
        done.SetPointer(pointer);

        Assert.Equal(Status.Success, action.Process());
        Assert.Equal(1, actions);
        Assert.Equal(Status.Success, new Condition(arg => arg == null).Process());
        Assert.Equal(Status.Failure, new Condition(_ => false).Process());
        Assert.Equal(Status.Failure, done.Process());
        Assert.Null(pointer.Node);
    }

    /// <summary>
    /// Three cases are covered: a function that must record itself but has no pointer, a resume
    /// with a pointer that holds no node, and a loop without a child.
    /// </summary>
    [Fact]
    public void Misuse_fails_with_a_clear_error()
    {
        var unready = new BFunction(() => Status.Running);
        Assert.Contains("InjectPointer", Assert.Throws<InvalidOperationException>(() => unready.Process()).Message);
        Assert.Throws<InvalidOperationException>(() => Behave.Tick(new Sequence(), new Pointer(), Status.Running));
        Assert.Contains("no child", Assert.Throws<InvalidOperationException>(() => new While().Process()).Message);
    }
}
