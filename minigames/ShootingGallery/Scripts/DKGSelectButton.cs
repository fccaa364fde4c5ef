using Zelk;
using Zelk.UI;

namespace DuskerGame;

/// <summary>When enabled, makes <see cref="selectedButton"/> the engine UI's selection, so Enter presses it.</summary>
public class DKGSelectButton : Component
{
    /// <summary>The button chosen for the keyboard.</summary>
    public SceneObject? selectedButton;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (selectedButton != null)
        {
            EventSystem.Current?.SetSelected(selectedButton);
        }
    }
}
