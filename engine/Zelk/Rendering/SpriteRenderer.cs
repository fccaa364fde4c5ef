using System.Numerics;

namespace Zelk.Rendering;

/// <summary>
/// Draws a sprite in the object's x-y plane, pivot at the object's origin, tinted by
/// <see cref="Color"/> (alpha blends), optionally flipped. With no sprite it draws nothing.
/// </summary>
public sealed class SpriteRenderer : Renderer, Tweening.IColorTarget
{
    [SceneField]
    private Sprite? sprite;

    [SceneField]
    private Color color = Color.White;

    [SceneField]
    private bool flipX;

    [SceneField]
    private bool flipY;

    /// <summary>The sprite drawn; may be swapped at any time.</summary>
    public Sprite? Sprite
    {
        get => sprite;
        set => sprite = value;
    }

    /// <summary>The tint; its alpha makes the sprite see-through.</summary>
    public Color Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>Mirrors the sprite left to right.</summary>
    public bool FlipX
    {
        get => flipX;
        set => flipX = value;
    }

    /// <summary>Mirrors the sprite top to bottom.</summary>
    public bool FlipY
    {
        get => flipY;
        set => flipY = value;
    }

    /// <summary>The sprite's size in world units before the object's scale; zero with no sprite.</summary>
    public Vector2 Size => sprite?.WorldSize ?? Vector2.Zero;

    /// <summary>The world-space rectangle (x and y) the sprite covers, under the object's placement.</summary>
    public Rect Bounds
    {
        get
        {
            if (sprite == null)
            {
                var p = Transform.Position;
                return new Rect(p.X, p.Y, 0f, 0f);
            }

            var size = sprite.WorldSize;
            var m = Transform.LocalToWorld;
            float x0 = -sprite.Pivot.X * size.X, y0 = -sprite.Pivot.Y * size.Y;
            var a = Vector3.Transform(new Vector3(x0, y0, 0f), m);
            var b = Vector3.Transform(new Vector3(x0 + size.X, y0, 0f), m);
            var c = Vector3.Transform(new Vector3(x0 + size.X, y0 + size.Y, 0f), m);
            var d = Vector3.Transform(new Vector3(x0, y0 + size.Y, 0f), m);
            float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
            float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
            float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
            float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
            return new Rect(minX, minY, maxX - minX, maxY - minY);
        }
    }

    /// <inheritdoc />
    protected internal override void Submit(DrawList list)
    {
        if (sprite == null || color.A <= 0f)
        {
            return;
        }

        list.AddSprite(sprite, Transform.LocalToWorld, color.ToColor32(), flipX, flipY, SortingLayerValue, SortingOrder, Name);
    }
}
