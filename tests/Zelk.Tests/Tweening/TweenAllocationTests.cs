/*
 * Counts the bytes allocated on the test's own thread while five rounds of 100 tweens are started
 * and run, and expects none. The scene objects and delegates are made beforehand, and Prewarm and
 * one unmeasured round come before the first reading, since any allocation after it, even a
 * one-time one, fails the test.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Tweening;

namespace Zelk.Tests.Tweening;

public sealed class TweenAllocationTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Running_and_recycling_tweens_allocates_nothing_once_the_pool_is_warm()
    {
        var objects = Enumerable.Range(0, 50).Select(i => new SceneObject("o" + i)).ToArray();
        Action<float> sink = _ => { };
        Action done = () => { };
        Tweens.Prewarm(200);
        void StartAll()
        {
            foreach (var o in objects)
            {
                Tweens.LocalScale(o.Transform, new Vector3(2f, 2f, 1f), 0.05f).SetLoops(LoopMode.PingPong, 2).OnComplete(done);
                Tweens.Float(0f, 1f, 0.05f, sink).SetEase(Ease.Spring);
            }
        }

        StartAll();
        host.RunFrames(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 5; round++)
        {
            StartAll();
            host.RunFrames(8);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
