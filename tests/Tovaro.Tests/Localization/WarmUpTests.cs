/*
 * Checks that the background warm-up of the texts completes within 30 seconds while Engine.Current
 * is null.
 */
using Tovaro.Localization;
using Zelk;

namespace Tovaro.Tests.Localization;

public class WarmUpTests
{
    [Fact]
    public async Task The_warm_up_runs_on_a_worker_thread_without_needing_an_engine()
    {
        Assert.Null(Engine.Current);

        await TextModules.WarmUpInBackground().WaitAsync(TimeSpan.FromSeconds(30));
    }
}
