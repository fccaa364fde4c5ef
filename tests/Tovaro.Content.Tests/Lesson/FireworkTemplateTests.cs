/*
 * Takes each firework from the pool twice and checks that its particle systems emit both times.
 * Deactivating the object is what makes it available again, so the second request must return the
 * same instance.
 */
using Tovaro.Content.Lesson;
using Vestra.Utils;
using Wisp;
using Zelk;
using Zelk.Hosting;
using Zelk.Particles;

namespace Tovaro.Content.Tests.Lesson;

public sealed class FireworkTemplateTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public FireworkTemplateTests() => FireworkTemplates.Register();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_firework_bursts_on_the_toolkit_layer_when_it_comes_out_of_the_pool_and_again_the_next_time()
    {
        var pool = new ResourceManager();
        foreach (var member in Enum.GetValues<Fireworks>())
        {
            var effect = pool.GetFromPool(member);
            var systems = effect.GetComponentsInChildren<ParticleSystem>();
            Assert.NotEmpty(systems);
            Assert.All(systems, s => Assert.Equal(UIRoot.UILayer, s.SceneObject.Layer));
            host.RunFrames(3);
            Assert.All(systems, s => Assert.True(s.ParticleCount > 0, $"{member} emitted nothing"));

            // Three seconds move the systems well past their start, so a cycle time of 0
            // afterwards shows a real restart.
            host.RunSeconds(3f);
            effect.SetActive(false);
            Assert.Same(effect, pool.GetFromPool(member));
            // Checked before any frame runs, since a frame would advance the cycle.
            Assert.All(systems, s => Assert.Equal(0f, s.CycleTime, 3));
            host.RunFrames(3);
            Assert.All(systems, s => Assert.True(s.ParticleCount > 0, $"{member} did not burst again"));
            effect.SetActive(false);
        }

        Assert.Empty(host.Log.Errors);
    }
}
