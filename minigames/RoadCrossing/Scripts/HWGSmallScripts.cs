using Tovaro.Minigames;
using Zelk;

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

/// <summary>The start prompt: shows <see cref="TextByPlatform.mobileText"/> in the text on its object.</summary>
public class HWGTextByPlatform : TextByPlatform
{
}
