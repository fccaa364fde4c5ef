using Tovaro.Localization;
using Zelk;
using Zelk.Rendering;

namespace Tovaro;

/// <summary>
/// The data of one achievement, a component on its template: the icon, the coin reward and the
/// text keys come with the template; the manager sets <see cref="Achievement"/> and
/// <see cref="Status"/> every time it hands the object out.
/// </summary>
public class AchievementData : Component
{
    /// <summary>Which achievement the object describes.</summary>
    public Achievements Achievement;

    /// <summary>The achievement's icon: a sprite of its whole picture.</summary>
    public Sprite? Sprite;

    /// <summary>Coins paid when the reward is collected.</summary>
    public int Reward;

    /// <summary>Text key of the title, the member named after the achievement.</summary>
    public AchievementTitleKeys Title;

    /// <summary>Text key of the description, the member named after the achievement.</summary>
    public AchievementDescriptionKeys Description;

    /// <summary>The stored status, read at the last hand-out.</summary>
    public AchievementStatus Status;
}
