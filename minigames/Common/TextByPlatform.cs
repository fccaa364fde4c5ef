using Zelk;
using Zelk.UI;

namespace Tovaro.Minigames;

/// <summary>A start prompt: on its first frame the engine-UI text on its object shows <see cref="mobileText"/>.</summary>
public abstract class TextByPlatform : Component
{
    /// <summary>The prompt for a computer.</summary>
    public string computerText = "CLICK TO START";

    /// <summary>The prompt for a phone or tablet, the one shown (scenes for the desktop set it to a click prompt).</summary>
    public string mobileText = "TAP TO START";

    /// <summary>The prompt for a game console.</summary>
    public string consoleText = "PRESS 'A' TO START";

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (SceneObject.GetComponent<TextElement>() is { } text)
        {
            text.Text = mobileText;
        }
    }
}
