using Zelk;
using Zelk.UI;

namespace Hopway;

/// <summary>Removes its object after <see cref="removeAfter"/> seconds of game time.</summary>
public class HWGRemoveAfter : Component
{
    /// <summary>Seconds left.</summary>
    public float removeAfter = 1f;

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        removeAfter -= Time.DeltaTime;
        if (removeAfter <= 0f)
        {
            SceneObject.Destroy(SceneObject);
        }
    }
}

/// <summary>The start prompt: shows <see cref="mobileText"/> in the text on its object.</summary>
public class HWGTextByPlatform : Component
{
    /// <summary>The prompt for a computer.</summary>
    public string computerText = "CLICK TO START";

    /// <summary>The prompt for a phone or tablet, the one shown.</summary>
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
