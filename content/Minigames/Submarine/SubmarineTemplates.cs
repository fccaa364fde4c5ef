/*
 * Registers factories for the coin and explosion particle objects under fixed paths, and loads the
 * objects back by those paths. Register must have run before SubmarineWorld builds its particle
 * layer, because that step calls CoinParticle and ExplosionParticle.
 */
using global::Submarine;
using Zelk;
using Zelk.Particles;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>The templates the particle layer makes more particles from when all of a kind are playing.</summary>
internal static class SubmarineTemplates
{
    /// <summary>
    /// The path ends in the same constant that names the object, so the two can't drift apart.
    /// </summary>
    public const string CoinParticlePath = "Submarine/Templates/" + ParticleLayer.CoinParticleName;
    public const string ExplosionParticlePath = "Submarine/Templates/" + ParticleLayer.ExplosionParticleName;

    public static void Register()
    {
        TemplateCatalog.Register(CoinParticlePath, () => Effect(ParticleLayer.CoinParticleName, SubmarineEffects.CoinBurst));
        TemplateCatalog.Register(ExplosionParticlePath, () => Effect(ParticleLayer.ExplosionParticleName, SubmarineEffects.ExplosionBurst));
    }

    public static SceneObject CoinParticle() => Load(CoinParticlePath);

    public static SceneObject ExplosionParticle() => Load(ExplosionParticlePath);

    /// <summary>
    /// A path that yields nothing throws here, while the scene is being built, instead of leaving a
    /// null template in the particle layer.
    /// </summary>
    private static SceneObject Load(string path) =>
        Resources.Load<SceneObject>(path) ?? throw new InvalidOperationException("Can't load resource '" + path + "'");

    private static SceneObject Effect(string name, Action<ParticleSystem> setUp)
    {
        var obj = new SceneObject(name);
        setUp(obj.AddComponent<ParticleSystem>());
        return obj;
    }
}
