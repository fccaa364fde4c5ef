namespace Zelk.Particles;

/// <summary>
/// Steps the active particle systems of one engine in its animation stage, on the frame's scaled
/// time, in the order they became active; and keeps the soft dot drawn for particles without a sprite.
/// </summary>
internal sealed class ParticleSimulation
{
    private readonly List<ParticleSystem> systems = [];
    private readonly Engine engine;
    private Picture? dot;

    private ParticleSimulation(Engine engine)
    {
        this.engine = engine;
        engine.AddFrameHook(FrameStage.Animation, Step);
    }

    /// <summary>The round, soft-edged white dot drawn for particles that have no sprite.</summary>
    public Picture Dot => dot ??= MakeDot(32);

    public int Count => systems.Count;

    public static ParticleSimulation For(Engine engine) => PerEngine<ParticleSimulation>.Get(engine, static e => new ParticleSimulation(e));

    public void Add(ParticleSystem system) => systems.Add(system);

    public void Remove(ParticleSystem system) => systems.Remove(system);

    private static Picture MakeDot(int size)
    {
        var rgba = new byte[size * size * 4];
        float c = (size - 1) * 0.5f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt(((x - c) * (x - c)) + ((y - c) * (y - c))) / (c + 0.5f);

                // Full white in the middle, fading over the outer half to a clear edge.
                float a = Math.Clamp((1f - d) * 2f, 0f, 1f);
                int i = ((y * size) + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
                rgba[i + 3] = (byte)MathF.Round(a * 255f);
            }
        }

        return Picture.FromPixels("ParticleDot", size, size, rgba);
    }

    private void Step()
    {
        float dt = engine.Time.DeltaTime;
        for (int i = 0; i < systems.Count; i++)
        {
            systems[i].Step(dt);
        }
    }
}
