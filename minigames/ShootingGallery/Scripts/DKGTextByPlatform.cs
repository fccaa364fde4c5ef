using Zelk;
using Zelk.UI;

namespace DuskerGame;

/// <summary>The start prompt: on its first frame its engine-UI text shows <see cref="mobileText"/> (scenes for the desktop set it to a click prompt).</summary>
public class DKGTextByPlatform : Component
{
    /// <summary>The prompt for a computer.</summary>
    public string computerText = "CLICK TO START";

    /// <summary>The prompt shown.</summary>
    public string mobileText = "TAP TO START";

    /// <summary>The prompt for a console.</summary>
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
