/*
 * Divides the camera's view size by the sprite's own size once, at start, and sets the clamped
 * result as the object's scale, so later screen or camera changes aren't followed.
 */
using System.Numerics;
using Zelk;
using Zelk.Rendering;

namespace DuskerGame;

/// <summary>Stretches a sprite to fill the main (orthographic) camera's view, within scale limits.</summary>
public class DKGStretchToScreen : Component
{
    /// <summary>Fit the height.</summary>
    public bool stretchVertical = true;

    /// <summary>Fit the width.</summary>
    public bool stretchHorizontal = true;

    /// <summary>Limits of the vertical scale.</summary>
    public Vector2 verticalScaleLimits = new(0.8f, 1.2f);

    /// <summary>Limits of the horizontal scale.</summary>
    public Vector2 horizontalScaleLimits = new(0.8f, 1.2f);

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (SceneObject.GetComponent<SpriteRenderer>()?.Sprite is not { } sprite || Camera.Main is not { Orthographic: true } camera)
        {
            return;
        }

        if (stretchVertical && stretchHorizontal)
        {
            Transform.Position = new Vector3(0f, 0f, Transform.Position.Z);
        }

        var scale = Vector3.One;
        float h = 2f * camera.OrthographicSize;
        var size = sprite.WorldSize;
        if (stretchVertical)
        {
            scale = new Vector3(scale.X, h / size.Y, 0f);
        }

        if (stretchHorizontal)
        {
            // Dividing the float h first avoids integer division of the screen sizes: with h = 10
            // at 1920 by 1080 the view is about 17.8 wide, so a sprite 16 wide gets 1.11.
            scale = new Vector3(h / Device.ScreenHeight * Device.ScreenWidth / size.X, scale.Y, 0f);
        }

        // An axis that isn't stretched arrives as 1 and is clamped too; Math.Clamp throws if a
        // limit's X exceeds its Y.
        scale = new Vector3(scale.X, Math.Clamp(scale.Y, verticalScaleLimits.X, verticalScaleLimits.Y), 0f);
        scale = new Vector3(Math.Clamp(scale.X, horizontalScaleLimits.X, horizontalScaleLimits.Y), scale.Y, 0f);
        Transform.LocalScale = scale;
    }
}
