using System.Numerics;
using Zelk;

namespace Tovaro.Content.Lesson;

/// <summary>
/// The 15 firework effects at Tovaro/Fireworks/ followed by the member's name, on the effects
/// layer that only the lesson's effect camera draws. Each bursts where its template stands, around
/// the new-achievement dialog, when it is activated (again each time it comes out of the pool).
/// </summary>
public static class FireworkTemplates
{
    /// <summary>Folder of the firework templates.</summary>
    public const string Folder = "Tovaro/Fireworks/";

    /// <summary>Registers the 15 templates.</summary>
    public static void Register()
    {
        foreach (var member in Enum.GetValues<Fireworks>())
        {
            TemplateCatalog.Register(Folder + member, () => Build(member));
        }
    }

    /// <summary>Where firework <paramref name="member"/> bursts, in the effect camera's units (the tablet screen's).</summary>
    public static Vector3 PlaceOf(Fireworks member)
    {
        int i = (int)member;
        float x = (i % 5 - 2) * 420f;
        float y = 420f - ((i / 5) * 260f);
        return new Vector3(x, y, 0f);
    }

    internal static SceneObject Build(Fireworks member)
    {
        var root = new SceneObject(member.ToString()) { Layer = LessonScene.EffectsLayer };
        root.Transform.LocalPosition = PlaceOf(member);
        return root;
    }
}
