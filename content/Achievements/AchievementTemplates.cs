using Tovaro.Localization;
using Zelk;
using Zelk.Rendering;

namespace Tovaro.Content;

/// <summary>
/// The 41 achievement templates at "Tovaro/Achievements/" followed by the member's name: one object
/// named after the achievement carrying its <see cref="AchievementData"/>, with the picture baked at
/// "Achievements/" followed by the name, the coin reward of <see cref="AchievementRewards"/>, and the
/// title and description keys named after the achievement.
/// </summary>
public static class AchievementTemplates
{
    /// <summary>The folder of the templates, from the enum's namespace and name.</summary>
    public const string Folder = "Tovaro/Achievements/";

    /// <summary>The folder of the baked pictures.</summary>
    public const string PictureFolder = "Achievements/";

    /// <summary>Registers every achievement's template; call once at start-up, before the first scene.</summary>
    public static void Register()
    {
        foreach (var achievement in Enum.GetValues<Achievements>())
        {
            TemplateCatalog.Register(Folder + achievement.ToString(), () => Build(achievement));
        }
    }

    /// <summary>Builds the template of <paramref name="achievement"/>; runs inside the engine's template building.</summary>
    internal static SceneObject Build(Achievements achievement)
    {
        var name = achievement.ToString();
        var root = new SceneObject(name);
        var data = root.AddComponent<AchievementData>();
        data.Achievement = achievement;
        data.Reward = AchievementRewards.Of(achievement);
        data.Title = Enum.Parse<AchievementTitleKeys>(name + "Title");
        data.Description = Enum.Parse<AchievementDescriptionKeys>(name + "Description");
        var picture = Zelk.Resources.Load<Picture>(PictureFolder + name);
        if (picture == null)
        {
            Log.Error("Can't load resource '" + PictureFolder + name + "'");
        }
        else
        {
            data.Sprite = Sprite.Create(picture);
        }

        data.Status = AchievementStatus.Locked;
        return root;
    }
}
