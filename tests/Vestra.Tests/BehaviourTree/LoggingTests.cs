/*
 * Checks the logging that Debugger.AddLogging puts around a behaviour tree: a Logger wraps each
 * node, reports results to a LogZelk, and a finished pass is written as one coloured message. Wrap
 * builds that setup, Behave.Tick drives the tree, and LogCapture collects the messages for
 * comparison. A node that returns Running is remembered in the pointer, so the next tick resumes
 * there and not at the root, and several tests follow what is printed then. The last tests look at
 * the wrapped structure itself.
 */
using Vestra.BehaviourTree;
using Parallel = Vestra.BehaviourTree.Parallel;
using Zelk;

namespace Vestra.Tests.BehaviourTree;

public sealed class LoggingTests : IDisposable
{
    /// <summary>
    /// Sequence, Selector and Parallel are each eight letters long, and their children are indented
    /// by eleven columns, so one constant serves for all three. Pad22 is the second level.
    /// </summary>
    private const string Pad11 = "           ";
    private const string Pad22 = Pad11 + Pad11;

    /// <summary>
    /// xUnit creates a new instance of the class for each test and disposes it afterwards, so
    /// messages do not leak from one test into the next.
    /// </summary>
    private readonly LogCapture capture = new();

    public void Dispose() => capture.Dispose();

    /// <summary>
    /// Green marks success, teal running and brown failure. A name without a colour tag belongs to
    /// a node that gave no result in that pass.
    /// </summary>
    private static string Green(string name) => "<color=green>" + name + "</color>";

    private static string Teal(string name) => "<color=teal>" + name + "</color>";

    private static string Brown(string name) => "<color=brown>" + name + "</color>";

    /// <summary>
    /// AddLogging replaces both the root and the pointer through ref parameters, so a test must
    /// tick the returned pair and not the tree it built. The log is returned for tests that inspect
    /// its state.
    /// </summary>
    private static (Node Root, Pointer Pointer, LogZelk Log) Wrap(Node tree)
    {
        var root = tree;
        var pointer = new Pointer();
        var log = new LogZelk();
        Debugger.AddLogging(ref root, ref pointer, log);
        return (root, pointer, log);
    }

    [Fact]
    public void A_pass_prints_the_tree_once_and_again_only_when_the_results_change()
    {
        bool holds = true;
        var sequence = new Sequence("Main");
        sequence.Add(new Condition(_ => holds));
        sequence.Add(new BAction(() => { }));
        var (root, pointer, _) = Wrap(sequence);

        Behave.Tick(root, pointer, Status.Success);
        // Gives the same results as the pass before and therefore adds no message.
        Behave.Tick(root, pointer, Status.Success);
        // Now the condition fails and the sequence stops before its action, which is why BAction
        // appears without colour in the second message.
        holds = false;
        Behave.Tick(root, pointer, Status.Success);

        Assert.Equal(
            [
                Green("Sequence") + " 'Main'\n" + Pad11 + Green("Condition") + "\n" + Pad11 + Green("BAction"),
                Brown("Sequence") + " 'Main'\n" + Pad11 + Brown("Condition") + "\n" + Pad11 + "BAction",
            ],
            capture.Messages);
        Assert.All(capture.Entries, e => Assert.Equal(LogLevel.Info, e.Level));
    }

    [Fact]
    public void A_decorators_child_follows_it_on_its_line_after_an_arrow()
    {
        var invertor = new Invertor();
        invertor.Add(new Condition(_ => true));
        var (root, pointer, _) = Wrap(invertor);

        // The child succeeds and the decorator reports the opposite, so the line shows a brown
        // parent with a green child.
        Assert.Equal(Status.Failure, Behave.Tick(root, pointer, Status.Success));

        Assert.Equal([Brown("Invertor") + " -> " + Green("Condition")], capture.Messages);
    }

    [Fact]
    public void Nested_composites_indent_their_children_by_the_width_of_their_class_names()
    {
        var walk = new Sequence("Walk");
        walk.Add(new Condition(_ => false));
        walk.Add(new BAction(() => { }));
        var loop = new While();
        // A running child makes the loop running, and that in turn stops the selector.
        loop.Add(new BFunction(() => Status.Running));
        var both = new Parallel("Both");
        both.Add(new BAction(() => { }));
        var selector = new Selector("Root");
        selector.Add(walk);
        selector.Add(loop);
        selector.Add(both);
        var (root, pointer, _) = Wrap(selector);

        // Walk fails on its condition, so the selector goes on to the loop, which is running. Both
        // is never reached and is printed uncoloured with its child.
        Assert.Equal(Status.Running, Behave.Tick(root, pointer, Status.Success));

        Assert.Equal(
            [
                Teal("Selector") + " 'Root'"
                + "\n" + Pad11 + Brown("Sequence") + " 'Walk'"
                + "\n" + Pad22 + Brown("Condition")
                + "\n" + Pad22 + "BAction"
                + "\n" + Pad11 + Teal("While") + " -> " + Teal("BFunction")
                + "\n" + Pad11 + "Parallel 'Both'"
                + "\n" + Pad22 + "BAction",
            ],
            capture.Messages);
    }

    [Fact]
    public void A_resumed_tick_reports_the_resumed_node_and_each_child_the_branch_continues_with_as_passes_of_their_own()
    {
        // One result per tick: the function is running at first and succeeds when it is resumed.
        var steps = new Queue<Status>([Status.Running, Status.Success]);
        var sequence = new Sequence("Main");
        sequence.Add(new BFunction(() => steps.Dequeue()));
        sequence.Add(new BAction(() => { }));
        var (root, pointer, log) = Wrap(sequence);

        var status = Behave.Tick(root, pointer, Status.Success);
        Assert.Equal(Status.Running, status);
        // The pointer holds the logger and not the bare function. Otherwise the resumed call would
        // bypass the log.
        var running = Assert.IsType<Logger>(pointer.Node);
        Assert.IsType<BFunction>(running.Node);

        // The tick resumes at the function and then goes on to the next child. Each forms a pass
        // of its own, printed with a leading line break, and the sequence above is not printed
        // again.
        Assert.Equal(Status.Success, Behave.Tick(root, pointer, status));

        Assert.Equal(
            [
                Teal("Sequence") + " 'Main'\n" + Pad11 + Teal("BFunction") + "\n" + Pad11 + "BAction",
                "\n" + Green("BFunction"),
                "\n" + Green("BAction"),
            ],
            capture.Messages);
        // No pass is open after the tick and no results wait to be printed.
        Assert.Null(log.RootCaller);
        Assert.Empty(log.Current);
    }

    [Fact]
    public void A_climb_through_a_logged_parent_opens_one_pass_for_everything_above()
    {
        var steps = new Queue<Status>([Status.Running, Status.Success]);
        var inner = new Sequence("Inner");
        inner.Add(new BFunction(() => steps.Dequeue()));
        var outer = new Sequence("Outer");
        outer.Add(inner);
        outer.Add(new BAction(() => { }));
        var (root, pointer, _) = Wrap(outer);

        var status = Behave.Tick(root, pointer, Status.Success);
        // Drops the message of the first tick, so only the resumed one is compared.
        capture.Clear();
        // The function was the only child of Inner, so its success completes Inner and the climb
        // reaches Outer. The second message covers Outer and its next child. Inner and the
        // function are uncoloured there because they are not ticked again in that pass.
        Assert.Equal(Status.Success, Behave.Tick(root, pointer, status));

        Assert.Equal(
            [
                "\n" + Green("BFunction"),
                Green("Sequence") + " 'Outer'"
                + "\n" + Pad11 + "Sequence 'Inner'"
                + "\n" + Pad22 + "BFunction"
                + "\n" + Pad11 + Green("BAction"),
            ],
            capture.Messages);
    }

    /// <summary>
    /// Covers three node kinds that can return Running as the root, where no parent is left to
    /// climb to.
    /// </summary>
    [Theory]
    [InlineData("function")]
    [InlineData("loop")]
    [InlineData("parallel")]
    public void A_continuable_node_at_the_root_resumes_through_its_own_logger(string kind)
    {
        var steps = new Queue<Status>([Status.Running, Status.Failure]);
        Node tree;
        if (kind == "function")
        {
            tree = new BFunction(() => steps.Dequeue());
        }
        else if (kind == "loop")
        {
            var loop = new While();
            // The loop needs its child to succeed in order to continue: Success on the first tick
            // keeps it running, Failure on the second ends it.
            loop.Add(new BFunction(() => steps.Dequeue() == Status.Running ? Status.Success : Status.Failure));
            tree = loop;
        }
        else
        {
            var parallel = new Parallel();
            parallel.Add(new BFunction(() => steps.Dequeue()));
            tree = parallel;
        }

        var (root, pointer, _) = Wrap(tree);

        var status = Behave.Tick(root, pointer, Status.Success);
        Assert.Equal(Status.Running, status);
        // The node that resumes is the root logger itself, so both ticks are logged.
        Assert.Same(root, pointer.Node);

        // The loop ends with Success when its child fails, whereas the function and the parallel
        // report the failure.
        var expected = kind == "loop" ? Status.Success : Status.Failure;
        Assert.Equal(expected, Behave.Tick(root, pointer, status));
        Assert.Equal(2, capture.Messages.Count);
    }

    [Fact]
    public void An_exception_in_a_wrapped_node_aborts_the_pass_silently_and_the_next_pass_prints()
    {
        bool fail = true;
        var parallel = new Parallel("Main");
        // Fails before the action throws, so a result already exists when the pass is aborted.
        parallel.Add(new Condition(_ => false));
        parallel.Add(new BAction(() =>
        {
            if (fail)
            {
                throw new InvalidOperationException("boom");
            }
        }));
        var (root, pointer, log) = Wrap(parallel);

        Assert.Throws<InvalidOperationException>(() => Behave.Tick(root, pointer, Status.Success));
        // An aborted pass must clear its root caller, or the next tick would not be recognised as
        // the start of a new pass.
        Assert.Null(log.RootCaller);
        Assert.Empty(capture.Messages);

        fail = false;
        Assert.Equal(Status.Success, Behave.Tick(root, pointer, Status.Success));

        // One result each for the parallel, the condition and the action. A fourth would be left
        // over from the aborted pass.
        Assert.Equal(3, log.Previous.Count);
        Assert.Equal(
            [Green("Parallel") + " 'Main'\n" + Pad11 + Brown("Condition") + "\n" + Pad11 + Green("BAction")],
            capture.Messages);
    }

    [Fact]
    public void Wrapping_puts_a_logger_between_every_branch_and_each_of_its_children()
    {
        var condition = new Condition(_ => true);
        var action = new BAction(() => { });
        var invertor = new Invertor();
        invertor.Add(action);
        var sequence = new Sequence("Main");
        sequence.Add(condition);
        sequence.Add(invertor);

        var (root, _, _) = Wrap(sequence);

        var rootLogger = Assert.IsType<Logger>(root);
        Assert.Same(sequence, rootLogger.Node);
        Assert.Null(rootLogger.Parent);
        // The wrapped root keeps no parent, and neither does its logger.
        Assert.Null(sequence.Parent);
        var loggers = sequence.Children.Select(c => Assert.IsType<Logger>(c)).ToArray();
        Assert.Same(condition, loggers[0].Node);
        Assert.Same(invertor, loggers[1].Node);
        // Parent links cross over. A logger's parent is the bare branch, while the parent of a
        // wrapped node is the logger of its branch, as the next assertions show. A climb from a
        // node therefore passes through a logger.
        Assert.All(loggers, l => Assert.Same(sequence, l.Parent));
        Assert.Same(rootLogger, condition.Parent);
        Assert.Same(rootLogger, invertor.Parent);
        var actionLogger = Assert.IsType<Logger>(invertor.Child);
        Assert.Same(action, actionLogger.Node);
        Assert.Same(invertor, actionLogger.Parent);
        // The same rule one level deeper: the action's parent is the logger around the invertor.
        Assert.Same(loggers[1], action.Parent);
    }

    [Fact]
    public void A_wrapped_tree_cannot_be_walked_or_wrapped_again_and_the_callers_references_stay()
    {
        var sequence = new Sequence();
        sequence.Add(new BAction(() => { }));
        var (root, pointer, log) = Wrap(sequence);
        var wrappedRoot = root;
        var wrappedPointer = pointer;

        // Loggers cannot be enumerated, and the two calls that follow fail with the same exception
        // on a wrapped tree.
        Assert.Throws<NotImplementedException>(() => ((Logger)root).GetEnumerator());
        Assert.Throws<NotImplementedException>(() => Behave.InjectPointer(root, new Pointer()));
        Assert.Throws<NotImplementedException>(() => Debugger.AddLogging(ref root, ref pointer, log));
        // The failed call threw before replacing anything, so both ref variables still hold the
        // first wrapping.
        Assert.Same(wrappedRoot, root);
        Assert.Same(wrappedPointer, pointer);
    }

    [Fact]
    public void A_node_running_before_the_wrapping_carries_over_as_its_logger()
    {
        var steps = new Queue<Status>([Status.Running, Status.Success]);
        var function = new BFunction(() => steps.Dequeue());
        var sequence = new Sequence();
        sequence.Add(function);
        Node root = sequence;
        Pointer pointer = new();
        // The tree is ticked before it is wrapped, so the pointer has to be injected by hand here.
        Behave.InjectPointer(root, pointer);
        // Leaves the bare function in the pointer as the node to resume.
        var status = Behave.Tick(root, pointer, Status.Success);

        Debugger.AddLogging(ref root, ref pointer, new LogZelk());

        // The new pointer refers to the logger that now wraps the running function, so the pending
        // work is neither lost nor left unlogged.
        var logger = Assert.IsType<LoggerPointer>(pointer).FNode;
        Assert.NotNull(logger);
        Assert.Same(function, logger.Node);
        // Resumes at the function and does not start over at the root, which is why only BFunction
        // is printed.
        Assert.Equal(Status.Success, Behave.Tick(root, pointer, status));
        Assert.Equal(["\n" + Green("BFunction")], capture.Messages);
    }

    [Fact]
    public void A_pointer_holding_a_node_of_another_tree_is_left_empty_by_the_wrapping()
    {
        var stranger = new BFunction(() => Status.Running);
        // Gives the stranger a parent in a tree unrelated to the root that is wrapped below.
        new Sequence().Add(stranger);
        Node root = new Sequence();
        Pointer pointer = new() { Node = stranger };

        Debugger.AddLogging(ref root, ref pointer, new LogZelk());

        Assert.IsType<Logger>(root);
        // No logger was made for the stranger, so there is nothing to carry over and the new
        // pointer starts out empty.
        Assert.Null(Assert.IsType<LoggerPointer>(pointer).FNode);
    }

    [Fact]
    public void The_log_compares_items_by_logger_identity_and_result_and_counts_ids_from_one()
    {
        var log = new LogZelk();
        // Both loggers wrap equivalent actions, so only the identity of the logger can tell their
        // items apart.
        var a = new Logger(log, new BAction(() => { }));
        var b = new Logger(log, new BAction(() => { }));

        Assert.Equal(new LogZelk.Item(a, Status.Success), new LogZelk.Item(a, Status.Success));
        Assert.NotEqual(new LogZelk.Item(a, Status.Success), new LogZelk.Item(b, Status.Success));
        Assert.NotEqual(new LogZelk.Item(a, Status.Success), new LogZelk.Item(a, Status.Failure));
        // Building the two loggers took no ID. The counter moves only with CreateID, which returns
        // the value after the increment.
        Assert.Equal(0, log.IDCounter);
        Assert.Equal(1, log.CreateID());
        Assert.Equal(2, log.CreateID());
        Assert.Equal(2, log.IDCounter);
    }
}
