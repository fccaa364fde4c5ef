using Wisp;
using Zelk;

namespace Tovaro.UI;

/// <summary>One achievement on the achievements page; its parts are set in the template and styled by the page.</summary>
public class AchievementItemWisp : Component
{
    /// <summary>The achievement shown; set by the page.</summary>
    public Achievements Achievement;

    /// <summary>The achievement's picture, its badge frame and background, the collect button's picture and the item's plate.</summary>
    public Sprite2D? Icon, Frame, Background, GetButtonImage, Plate;

    /// <summary>The title, the description and the reward in coins.</summary>
    public Label? Title, Description, Reward;

    /// <summary>The collect button, tappable above the item.</summary>
    public SceneObject? GetButton;
}
