using System.Numerics;
using Zelk;
using Zelk.Rendering;
using Zelk.UI;

namespace Hopway;

/// <summary>Gives every renderer on its object and below one colour drawn from <see cref="colorList"/> on the first frame.</summary>
public class HWGRandomizeColor : Component
{
    /// <summary>The colours to draw from (scene).</summary>
    public Color[] colorList = [];

    /// <inheritdoc />
    protected override void OnStart() => Paint(SceneObject, colorList);

    /// <summary>Paints every renderer of <paramref name="obj"/> and its descendants with one colour drawn from <paramref name="colors"/>.</summary>
    internal static void Paint(SceneObject obj, Color[] colors)
    {
        if (colors.Length == 0)
        {
            return;
        }

        var color = colors[Rand.Range(0, colors.Length)];
        foreach (var renderer in obj.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            switch (renderer)
            {
                case SpriteRenderer sprite: sprite.Color = color; break;
                case TextRenderer text: text.Color = color; break;
                default: renderer.Material.Color = color; break;
            }
        }
    }
}

/// <summary>Turns and scales its object at random on the first frame, then paints it as <see cref="HWGRandomizeColor"/> does.</summary>
public class HWGRandomizeTransform : Component
{
    /// <summary>Range of the local x angle.</summary>
    public Vector2 rotationRangeX = new(0f, 360f);

    /// <summary>Range of the local y angle.</summary>
    public Vector2 rotationRangeY = new(0f, 360f);

    /// <summary>Range of the local z angle.</summary>
    public Vector2 rotationRangeZ = new(0f, 360f);

    /// <summary>Range of the local x scale.</summary>
    public Vector2 scaleRangeX = new(1f, 1.3f);

    /// <summary>Range of the local y scale.</summary>
    public Vector2 scaleRangeY = new(1f, 1.3f);

    /// <summary>Range of the local z scale.</summary>
    public Vector2 scaleRangeZ = new(1f, 1.3f);

    /// <summary>The y and z scales are drawn from the x range (each drawn on its own).</summary>
    public bool uniformScale = true;

    /// <summary>Colours to paint with (scene); empty leaves the colours.</summary>
    public Color[] colorList = [];

    /// <inheritdoc />
    protected override void OnStart()
    {
        Transform.LocalEulerAngles = new Vector3(Draw(rotationRangeX), Draw(rotationRangeY), Draw(rotationRangeZ));
        if (uniformScale)
        {
            scaleRangeY = scaleRangeX;
            scaleRangeZ = scaleRangeX;
        }

        Transform.LocalScale = new Vector3(Draw(scaleRangeX), Draw(scaleRangeY), Draw(scaleRangeZ));
        HWGRandomizeColor.Paint(SceneObject, colorList);
    }

    private static float Draw(Vector2 range) => Rand.Range(range.X, range.Y);
}

/// <summary>
/// Moves the colour of its world text, sprite and renderer's shared material toward the colours of
/// <see cref="colorList"/> in turn, one every <see cref="changeTime"/> seconds; without looping it
/// stays on the last colour.
/// </summary>
public class HWGAnimateColors : Component
{
    /// <summary>The colours in turn (scene).</summary>
    public Color[] colorList = [];

    /// <summary>Index of the colour being approached.</summary>
    public int colorIndex;

    /// <summary>Seconds on each colour.</summary>
    public float changeTime = 1f;

    /// <summary>Time spent on the current colour.</summary>
    public float changeTimeCount;

    /// <summary>Blend factor per second.</summary>
    public float changeSpeed = 1f;

    /// <summary>Holds the current colour.</summary>
    public bool isPaused;

    /// <summary>Starts over after the last colour.</summary>
    public bool isLooping = true;

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (colorList.Length == 0)
        {
            return;
        }

        if (isPaused)
        {
            SetColor();
            return;
        }

        if (changeTime > 0f)
        {
            if (changeTimeCount < changeTime)
            {
                changeTimeCount += Time.DeltaTime;
            }
            else
            {
                changeTimeCount = 0f;
                if (colorIndex < colorList.Length - 1)
                {
                    colorIndex++;
                }
                else if (isLooping)
                {
                    colorIndex = 0;
                }
            }
        }

        var to = colorList[colorIndex];
        float t = Math.Clamp(changeSpeed * Time.DeltaTime, 0f, 1f);
        if (SceneObject.GetComponent<TextRenderer>() is { } text)
        {
            text.Color = Color.Lerp(text.Color, to, t);
        }

        if (SceneObject.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Color = Color.Lerp(sprite.Color, to, t);
        }

        if (SceneObject.GetComponent<MeshRenderer>() is { SharedMaterial: { } material })
        {
            material.Color = Color.Lerp(material.Color, to, t);
        }

        if (SceneObject.GetComponent<TextElement>() is { } element)
        {
            element.Color = Color.Lerp(element.Color, to, t);
        }
    }

    /// <summary>Puts the current colour on the text and the sprite at once.</summary>
    public void SetColor()
    {
        var color = colorList[Math.Clamp(colorIndex, 0, colorList.Length - 1)];
        if (SceneObject.GetComponent<TextRenderer>() is { } text)
        {
            text.Color = color;
        }

        if (SceneObject.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Color = color;
        }

        if (SceneObject.GetComponent<TextElement>() is { } element)
        {
            element.Color = color;
        }
    }
}
