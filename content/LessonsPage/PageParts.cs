using System.Numerics;
using Wisp;
using Zelk;

namespace Tovaro.Content.LessonsScreen;

/// <summary>Small builders for the lessons page's template objects: a child at a place, a sprite, a label.</summary>
internal static class PageParts
{
    /// <summary>The ink of the page's texts.</summary>
    public static readonly Color Ink = new(0.24f, 0.2f, 0.33f);

    /// <summary>A new object named <paramref name="name"/> under <paramref name="parent"/> at the local <paramref name="position"/>.</summary>
    public static SceneObject Child(string name, Transform parent, Vector2 position)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        return obj;
    }

    /// <summary>A sprite of <paramref name="picture"/> at its own aspect, <paramref name="width"/> units wide.</summary>
    public static Sprite2D Sprite(string name, Transform parent, Vector2 position, Picture? picture, float width, int depth)
    {
        float height = picture == null ? width : width * picture.Height / picture.Width;
        return Sprite(name, parent, position, picture, width, height, depth);
    }

    /// <summary>A sprite of <paramref name="picture"/> stretched to <paramref name="width"/> by <paramref name="height"/> units.</summary>
    public static Sprite2D Sprite(string name, Transform parent, Vector2 position, Picture? picture, float width, float height, int depth)
    {
        var sprite = Child(name, parent, position).AddComponent<Sprite2D>();
        sprite.Picture = picture;
        sprite.SetDimensions((int)MathF.Round(width), (int)MathF.Round(height));
        sprite.Depth = depth;
        return sprite;
    }

    /// <summary>A nine-sliced sprite with the same border on every side.</summary>
    public static Sprite2D Sliced(string name, Transform parent, Vector2 position, Picture? picture, int border, float width, float height, int depth)
    {
        var sprite = Sprite(name, parent, position, picture, width, height, depth);
        sprite.Kind = SpriteKind.Sliced;
        sprite.Border = new Vector4(border);
        return sprite;
    }

    /// <summary>A centred label that wraps within its box and shrinks to fit it.</summary>
    public static Label Text(string name, Transform parent, Vector2 position, string text, float size, float width, float height, int maxLines, Color color, int depth)
    {
        var label = Child(name, parent, position).AddComponent<Label>();
        label.Text = text;
        label.FontSize = (int)MathF.Round(size);
        label.Overflow = LabelOverflow.ShrinkContent;
        label.Wrap = maxLines != 1;
        label.MaxLines = maxLines;
        label.Color = color;
        label.SetDimensions((int)MathF.Round(width), (int)MathF.Round(height));
        label.Depth = depth;
        return label;
    }
}
