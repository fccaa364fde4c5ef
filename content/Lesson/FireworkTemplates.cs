using System.Numerics;
using Wisp;
using Zelk;
using Zelk.Particles;
using Zelk.Rendering;

namespace Tovaro.Content.Lesson;

/// <summary>
/// The 15 firework effects at Tovaro/Fireworks/ followed by the member's name: bursts of sparks
/// that fly out, fall under gravity, shrink and fade, repeating while the effect stays out of the
/// pool. They lie on the toolkit's layer, so the toolkit's camera draws them behind the widgets:
/// they show once the lesson's backdrop has faded for the new-achievement dialog. Each starts
/// afresh whenever it is activated, also when it comes out of the pool again.
/// </summary>
public static class FireworkTemplates
{
    /// <summary>Folder of the firework templates.</summary>
    public const string Folder = "Tovaro/Fireworks/";

    private static readonly Color Gold = new(1f, 0.78f, 0.2f);
    private static readonly Color Orange = new(1f, 0.5f, 0.1f);
    private static readonly Color Pink = new(1f, 0.4f, 0.75f);
    private static readonly Color Red = new(1f, 0.25f, 0.25f);
    private static readonly Color Green = new(0.35f, 0.95f, 0.4f);
    private static readonly Color Blue = new(0.35f, 0.6f, 1f);
    private static readonly Color Violet = new(0.7f, 0.45f, 1f);
    private static readonly Color Cyan = new(0.3f, 0.95f, 1f);
    private static readonly Color White = new(1f, 1f, 0.95f);

    /// <summary>One family of sparks: colours, how many per burst, speed, life, size, fall, bursts per cycle and the cycle's length.</summary>
    private sealed record Sparks(Color From, Color To, int Count, float Speed, float Life, float Size, float Fall, int Bursts, float Interval, float Cycle, bool Stars = false);

    /// <summary>Registers the 15 templates.</summary>
    public static void Register()
    {
        foreach (var member in Enum.GetValues<Fireworks>())
        {
            TemplateCatalog.Register(Folder + member, () => Build(member));
        }
    }

    /// <summary>Where firework <paramref name="member"/> bursts, in toolkit units around the dialog (the middle of the screen is left to it).</summary>
    public static Vector3 PlaceOf(Fireworks member)
    {
        int i = (int)member;
        if (i < 5)
        {
            return new Vector3(-640f + (i * 320f), 540f, 0f);
        }

        float side = i % 2 == 0 ? -1f : 1f;
        return new Vector3(side * (820f + ((i % 3) * 90f)), 380f - (((i - 5) / 2) * 190f), 0f);
    }

    internal static SceneObject Build(Fireworks member)
    {
        var root = new SceneObject(member.ToString()) { Layer = UIRoot.UILayer };
        root.Transform.LocalPosition = PlaceOf(member);
        var star = LessonPictures.Baked("Star");
        foreach (var sparks in SparksOf(member))
        {
            AddSparks(root, sparks, sparks.Stars && star != null ? Zelk.Rendering.Sprite.Create(star) : null);
        }

        return root;
    }

    private static Sparks[] SparksOf(Fireworks member) => member switch
    {
        Fireworks.FireworksRocketBurningTwinkle2Mobile =>
            [new(Gold, Orange, 60, 420f, 1.4f, 26f, 260f, 2, 0.6f, 2.4f), new(White, Gold, 14, 200f, 1.8f, 40f, 80f, 2, 0.6f, 2.4f, Stars: true)],
        Fireworks.FireworksRocketPinkSnapCrackleMobile =>
            [new(Pink, White, 26, 520f, 0.7f, 16f, 200f, 5, 0.12f, 2f)],
        Fireworks.FireworksRocketRainbowSparkleMobile =>
            [new(Red, Gold, 24, 440f, 1.3f, 24f, 220f, 1, 0.1f, 2.2f), new(Green, Cyan, 24, 380f, 1.3f, 24f, 220f, 1, 0.1f, 2.2f), new(Blue, Violet, 24, 320f, 1.3f, 24f, 220f, 1, 0.1f, 2.2f), new(White, White, 10, 240f, 1.6f, 42f, 60f, 1, 0.1f, 2.2f, Stars: true)],
        Fireworks.FireworksRocketSimple2Mobile =>
            [new(White, Gold, 50, 400f, 1.2f, 24f, 260f, 1, 0.1f, 1.8f)],
        Fireworks.U1FireworksRocketExplosiveMobile => Explosive(Red, Gold),
        Fireworks.U1FireworksRocketExplosive1Mobile => Explosive(Blue, Cyan),
        Fireworks.U1FireworksRocketExplosive2Mobile => Explosive(Green, Gold),
        Fireworks.U1FireworksRocketExplosive3Mobile => Explosive(Violet, Pink),
        Fireworks.U1FireworksRocketExplosive4Mobile => Explosive(Orange, Red),
        Fireworks.U1FireworksRocketExplosive5Mobile => Explosive(Cyan, White),
        Fireworks.U1FireworksRocketExplosive6Mobile => Explosive(Pink, Gold),
        Fireworks.U1FireworksRocketLingeringFlashes2Mobile => Lingering(Gold, White, 2),
        Fireworks.U1FireworksRocketLingeringFlashes3Mobile => Lingering(Blue, Violet, 3),
        Fireworks.U1FireworksRocketLingeringFlashes4Mobile => Lingering(Green, Cyan, 4),
        _ => Lingering(Pink, Gold, 8),
    };

    private static Sparks[] Explosive(Color a, Color b) =>
        [new(a, b, 90, 620f, 1.1f, 24f, 320f, 1, 0.1f, 2f), new(White, b, 8, 60f, 0.35f, 140f, 0f, 1, 0.1f, 2f)];

    private static Sparks[] Lingering(Color a, Color b, int flashes) =>
        [new(a, b, 40 / flashes + 12, 260f, 2.2f, 22f, 60f, flashes, 2.4f / flashes, 2.8f, Stars: flashes % 2 == 0)];

    private static void AddSparks(SceneObject root, Sparks s, Sprite? sprite)
    {
        var obj = new SceneObject("Sparks") { Layer = root.Layer };
        obj.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        var ps = obj.AddComponent<ParticleSystem>();
        ps.Duration = s.Cycle;
        ps.Loop = true;
        ps.RateOverTime = 0f;
        ps.Bursts = [new ParticleBurst(0f, s.Count * 3 / 2, s.Bursts, s.Interval)];
        ps.MaxParticles = s.Count * s.Bursts * 3;
        ps.StartLifetime = new FloatRange(s.Life * 0.7f, s.Life);
        ps.StartSpeed = new FloatRange(s.Speed * 0.5f, s.Speed * 1.2f);
        ps.StartSize = new FloatRange(s.Size * 1.1f, s.Size * 1.6f);
        ps.StartColor = s.From;
        ps.StartColorMax = s.To;
        ps.Gravity = new Vector3(0f, -s.Fall, 0f);
        ps.ColorOverLifetime = new Gradient(new GradientKey(0f, Color.White), new GradientKey(0.6f, Color.White), new GradientKey(1f, new Color(1f, 1f, 1f, 0f)));
        ps.SizeOverLifetime = Curve.Linear(1f, 0.3f);
        ps.Shape = ParticleShape.Circle;
        ps.ShapeRadius = 10f;
        ps.SimulationSpace = ParticleSpace.World;
        ps.Sprite = sprite;
    }
}
