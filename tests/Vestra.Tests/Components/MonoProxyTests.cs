/*
 * Checks that MonoProxy passes the engine's start, update and destroy on to the delegates in its
 * fields, reading a field only when the callback comes.
 */
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;

namespace Vestra.Tests.Components;

public sealed class MonoProxyTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_proxy_forwards_its_callbacks_to_whatever_its_fields_hold_at_the_time()
    {
        var log = new List<string>();
        var proxy = MonoExtensions.MakeComponent<MonoProxy>();
        proxy.OnMonoStart = () => log.Add("start");
        proxy.OnMonoUpdate = () => log.Add("update");
        host.RunFrame();
        // Replaced between two frames: the second must log only the new action, so the proxy
        // cannot have kept the first.
        proxy.OnMonoUpdate = () => log.Add("update 2");
        proxy.OnMonoDestroy = () => log.Add("destroy");
        host.RunFrame();
        SceneObject.Destroy(proxy.SceneObject);
        host.RunFrame();

        Assert.Equal(["start", "update", "update 2", "destroy"], log);

        var untouched = MonoExtensions.MakeComponent<MonoProxy>();
        host.RunFrame();
        SceneObject.Destroy(untouched.SceneObject);
        host.RunFrame();
        // Unset fields must be skipped, so no logged error may mention the type.
        Assert.DoesNotContain(host.Log.Errors, e => e.Contains("MonoProxy", StringComparison.Ordinal));
    }
}
