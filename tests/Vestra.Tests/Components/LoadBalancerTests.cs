/*
 * Checks how LoadBalancer spreads its items over frames, running up to a limit in each and going
 * on where the last one stopped. The balancer is a component, so a frame of the headless host
 * drives it, and each Work writes its number to ran. NextFrame returns the numbers of one frame,
 * so an expected array reads as an order of execution.
 */
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;

namespace Vestra.Tests.Components;

public sealed class LoadBalancerTests : IDisposable
{
    /// <summary>
    /// Declared before the balancer because field initializers run in textual order and the
    /// component needs a running engine.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly LoadBalancer balancer = MonoExtensions.MakeComponent<LoadBalancer>();
    private readonly List<int> ran = [];

    public void Dispose() => host.Dispose();

    private sealed class Work(int id, Action<int> run) : ILoadBalanced
    {
        public void Execute() => run(id);
    }

    private List<LinkedListNode<ILoadBalanced>> AddItems(int count) =>
        [.. Enumerable.Range(1, count).Select(i => balancer.Add(new Work(i, ran.Add)))];

    private int[] NextFrame()
    {
        ran.Clear();
        host.RunFrame();
        return [.. ran];
    }

    [Fact]
    public void Twelve_items_run_five_a_frame_in_rotation()
    {
        AddItems(12);
        Assert.Equal([1, 2, 3, 4, 5], NextFrame());
        Assert.Equal([6, 7, 8, 9, 10], NextFrame());
        // The rotation wraps within a frame: 11 and 12 are left, and 1, 2, 3 fill the five places.
        Assert.Equal([11, 12, 1, 2, 3], NextFrame());
    }

    [Fact]
    public void Fewer_items_than_the_limit_run_once_each_a_frame()
    {
        AddItems(3);
        Assert.Equal([1, 2, 3], NextFrame());
        // Two places stay unused, because no item runs twice in a frame.
        Assert.Equal([1, 2, 3], NextFrame());
    }

    [Fact]
    public void A_limit_of_zero_stops_the_work_and_a_new_limit_resumes_where_the_rotation_stood()
    {
        AddItems(7);
        Assert.Equal([1, 2, 3, 4, 5], NextFrame());
        balancer.SetLimit(0);
        Assert.Empty(NextFrame());
        balancer.SetLimit(5);
        Assert.Equal([6, 7, 1, 2, 3], NextFrame());
    }

    [Fact]
    public void Removing_a_foreign_or_removed_node_fails_and_leaves_the_rotation_alone()
    {
        var nodes = AddItems(2);
        balancer.Remove(nodes[0]);
        Assert.Throws<InvalidOperationException>(() => balancer.Remove(nodes[0]));
        Assert.Throws<InvalidOperationException>(() => balancer.Remove(new LinkedList<ILoadBalanced>().AddLast(new Work(9, ran.Add))));
        Assert.Equal([2], NextFrame());
    }

    [Fact]
    public void Items_that_remove_themselves_or_throw_do_not_jam_the_rotation()
    {
        // Declared first so that the lambda can capture the node, which Add returns only later.
        LinkedListNode<ILoadBalanced>? selfRemoving = null;
        selfRemoving = balancer.Add(new Work(1, id =>
        {
            ran.Add(id);
            balancer.Remove(selfRemoving!);
        }));
        balancer.Add(new Work(2, id =>
        {
            ran.Add(id);
            throw new FormatException();
        }));
        balancer.Add(new Work(3, ran.Add));
        balancer.SetLimit(2);

        Assert.Equal([1, 2], NextFrame());
        // Item 1 is gone, so with a limit of 2 the frame runs 3 and wraps to 2, which keeps its
        // place although it threw.
        Assert.Equal([3, 2], NextFrame());
        Assert.Equal([3, 2], NextFrame());
    }
}
