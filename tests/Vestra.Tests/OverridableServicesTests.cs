/*
 * Shows that the utility services can be changed by subclassing: small subclasses override virtual
 * methods, and the test calls them through the service interfaces to see that the overrides are
 * reached. Typed prefab creation is the counterexample, since it bypasses the override of the
 * plain one. The host supplies the frame in which the load balancer does its work.
 */
using Vestra.Async;
using Vestra.Tests.Fixtures.Ui;
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;

namespace Vestra.Tests;

public sealed class OverridableServicesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class InstantTimers : Utils.Timers
    {
        /// <summary>
        /// Hands back an already resolved promise, so waiting five seconds needs no frame.
        /// </summary>
        public override IPromise Wait(float seconds)
        {
            var d = new Deferred();
            d.Resolve();
            return d;
        }
    }

    private sealed class UpperCaseNames : EnumCache
    {
        public override string GetName<T>(T param) => base.GetName(param).ToUpperInvariant();
    }

    private sealed class SilentClips : ResourceManager
    {
        public readonly List<string> Requests = [];

        public override AudioClip LoadAudioClip<TEnum>(TEnum resource)
        {
            Requests.Add(resource.ToString());
            return null!;
        }

        /// <summary>
        /// Throwing here makes it visible which creation path was taken: the typed call has to fail
        /// with EngineException instead.
        /// </summary>
        public override SceneObject CreatePrefabInstance<TEnum>(TEnum resource) => throw new NotSupportedException();
    }

    private sealed class ClampedBalancer : LoadBalancer
    {
        public override void SetLimit(int count) => base.SetLimit(Math.Max(count, 1));
    }

    /// <summary>
    /// Leaves one entry in the log per execution, so the log's length counts the runs.
    /// </summary>
    private sealed class Work(List<int> log) : ILoadBalanced
    {
        public void Execute() => log.Add(1);
    }

    [Fact]
    public void A_subclass_replaces_a_service_operation_for_every_caller_of_the_service_interface()
    {
        ITimers timers = MonoExtensions.MakeComponent<InstantTimers>();
        Assert.Equal("resolved", Async.CombinatorTests.Outcome(timers.Wait(5f)));

        IEnumCache names = new UpperCaseNames();
        Assert.Equal("MENUVIEW2", names.GetName(Views.MenuView2));

        var clips = new SilentClips();
        IResourceManager resources = clips;
        Assert.Null(resources.LoadAudioClip(Sounds.Ping));
        Assert.Equal(["Ping"], clips.Requests);

        // The typed creation makes its instance itself; it does not go through the overridden plain one.
        var error = Assert.Throws<EngineException>(() => resources.CreatePrefabInstance<Views, Marker>(Views.Missing));
        Assert.StartsWith("Can't load resource '", error.Message, StringComparison.Ordinal);

        var log = new List<int>();
        ILoadBalancer balancer = MonoExtensions.MakeComponent<ClampedBalancer>();
        balancer.Add(new Work(log));
        // The override raises the limit to Math.Max(0, 1) = 1, so the frame below has room for the
        // queued item.
        balancer.SetLimit(0);
        host.RunFrame();
        Assert.Equal([1], log);
    }
}
