/*
 * Registers a factory for each achievement in the template catalog, so that loading one by its
 * path yields a scene object carrying AchievementData. Test constructors may call Register
 * repeatedly, because a static flag lets only the first completed call do the work.
 */
using System.Numerics;
using Tovaro.Localization;
using Zelk;

namespace Tovaro.Tests.Core;

/// <summary>Simple achievement templates for the manager's tests: the reward is ten times the value.</summary>
internal static class TestAchievementTemplates
{
    public static readonly Vector3 LocalPosition = new(3f, -2f, 0.5f);

    private static bool registered;

    public static void Register()
    {
        if (registered)
        {
            return;
        }

        foreach (var achievement in Enum.GetValues<Achievements>())
        {
            var name = achievement.ToString();
            TemplateCatalog.Register("Tovaro/Achievements/" + name, () =>
            {
                var root = new SceneObject(name);
                root.Transform.LocalPosition = LocalPosition;
                var data = root.AddComponent<AchievementData>();
                data.Reward = 10 * (int)achievement;
                // Parsed when the template is built, so an achievement without a matching title or
                // description key throws then and not during registration.
                data.Title = Enum.Parse<AchievementTitleKeys>(name + "Title");
                data.Description = Enum.Parse<AchievementDescriptionKeys>(name + "Description");
                return root;
            });
        }

        registered = true;
    }
}
