/*
 * Checks that ExecutionOrder numbers sort the lifecycle calls, lowest first, and that equal
 * numbers keep creation order. One test loads a scene, whose wakes are sorted as a group; the
 * other adds components one by one to a running host. Results are read from the Journal, where a |
 * opens each frame.
 */
using Zelk.Hosting;
using Zelk.Tests.Support;

namespace Zelk.Tests.Lifecycle;

public sealed class ExecutionOrderTests : IDisposable
{
    private readonly HeadlessHost host = new();

    static ExecutionOrderTests()
    {
        SceneCatalog.Register("Tests.Order", () =>
        {
            // The creation order is scrambled on purpose for the comparison: "last" is made first
            // but wakes fourth, and "early" is made third but wakes first.
            new SceneObject("last").AddComponent<WakesLast>();
            new SceneObject("plain1").AddComponent<Recorder>();
            new SceneObject("early").AddComponent<RunsEarly>();
            new SceneObject("plain2").AddComponent<Recorder>();
        });
    }

    public ExecutionOrderTests() => Journal.Clear();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Order_numbers_sort_wake_first_frame_and_every_frame_calls_and_equal_orders_keep_creation_order()
    {
        host.Engine.LoadSceneNow("Tests.Order");
        Journal.Frame(host);
        Assert.Equal(
            "early.wake early.enable plain1.wake plain1.enable plain2.wake plain2.enable last.wake last.enable "
            + "early.start plain1.start plain2.start last.start "
            + "| early.update plain1.update plain2.update last.update",
            Journal.Text);
    }

    [Fact]
    public void Components_added_later_join_the_every_frame_calls_in_order()
    {
        new SceneObject("last").AddComponent<WakesLast>();
        new SceneObject("plain").AddComponent<Recorder>();
        Journal.Frame(host);
        new SceneObject("early").AddComponent<RunsEarly>();
        // Drops the wake and enable that came inside AddComponent, leaving only the next frame to
        // compare.
        Journal.Clear();
        Journal.Frame(host);
        Assert.Equal("| early.start early.update plain.update last.update", Journal.Text);
    }

    [ExecutionOrder(-100)]
    private sealed class RunsEarly : Recorder
    {
    }

    [ExecutionOrder(1000)]
    private sealed class WakesLast : Recorder
    {
    }
}
