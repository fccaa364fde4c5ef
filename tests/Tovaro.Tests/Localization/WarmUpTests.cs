using Tovaro.Localization;
using Zelk;

namespace Tovaro.Tests.Localization;

public class WarmUpTests
{
    [Fact]
    public void The_warm_up_runs_on_a_worker_thread_without_needing_an_engine()
    {
        Assert.Null(Engine.Current);

        var warmUp = TextModules.WarmUpInBackground();

        Assert.True(warmUp.Wait(TimeSpan.FromSeconds(30)));
        Assert.Null(warmUp.Exception);
    }
}
