using System.Numerics;
using Wisp;
using Zelk;

namespace Tovaro.Content.Shop;

/// <summary>
/// The building blocks of the shop, gate and settings templates: objects placed under a parent,
/// sliced and tinted tiles, icons, labels, and buttons (a tile with a hit area and a click listener).
/// Pictures are the baked ones under content/assets/Shop and content/assets/Settings.
/// </summary>
public static class ScreenParts
{
    /// <summary>The corner radius the tiles were baked with, in pixels; the sprites slice them with it.</summary>
    public const int TileBorder = 36;

    /// <summary>The dark ink of texts on light tiles.</summary>
    public static readonly Color Ink = new(0.16f, 0.2f, 0.32f);

    /// <summary>The green of buy and confirm buttons.</summary>
    public static readonly Color Green = new(0.24f, 0.7f, 0.38f);

    /// <summary>The blue of secondary buttons.</summary>
    public static readonly Color Blue = new(0.2f, 0.52f, 0.92f);

    /// <summary>The sky behind the shop.</summary>
    public static readonly Color Sky = new(0.6f, 0.8f, 0.96f);

    /// <summary>A baked picture by its name under the assets folder ("Shop/Tile"); logged when missing.</summary>
    public static Picture? Picture(string name)
    {
        var picture = Zelk.Resources.Load<Picture>(name);
        if (picture == null)
        {
            Log.Error("Can't load resource '" + name + "'");
        }

        return picture;
    }

    /// <summary>A new object named <paramref name="name"/> under <paramref name="parent"/> (at the top when null) at <paramref name="position"/>.</summary>
    public static SceneObject Object(string name, Transform? parent, Vector2 position)
    {
        var obj = new SceneObject(name);
        if (parent != null)
        {
            obj.Transform.SetParent(parent, keepWorldPlacement: false);
        }

        obj.Transform.LocalPosition = new Vector3(position, 0f);
        return obj;
    }

    /// <summary>A sliced tile (a baked rounded tile picture) tinted <paramref name="color"/>.</summary>
    public static Sprite2D Tile(string name, Transform? parent, Vector2 position, Vector2 size, Color color, int depth, string picture = "Shop/Tile")
    {
        var sprite = Object(name, parent, position).AddComponent<Sprite2D>();
        sprite.Picture = Picture(picture);
        sprite.Kind = SpriteKind.Sliced;
        sprite.Border = new Vector4(TileBorder);
        sprite.Color = color;
        sprite.SetDimensions((int)size.X, (int)size.Y);
        sprite.Depth = depth;
        return sprite;
    }

    /// <summary>A picture shown whole at <paramref name="size"/>.</summary>
    public static Sprite2D Icon(string name, Transform parent, Vector2 position, float size, string picture, int depth)
    {
        var sprite = Object(name, parent, position).AddComponent<Sprite2D>();
        sprite.Picture = Picture(picture);
        sprite.SetDimensions((int)size, (int)size);
        sprite.Depth = depth;
        return sprite;
    }

    /// <summary>A label that wraps at its width and shrinks to fit its box.</summary>
    public static Label Text(string name, Transform parent, Vector2 position, Vector2 size, string text, int fontSize, Color color, int depth)
    {
        var label = Object(name, parent, position).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.MinFontSize = Math.Max(8, fontSize / 3);
        label.Color = color;
        label.SetDimensions((int)size.X, (int)size.Y);
        label.Depth = depth;
        return label;
    }

    /// <summary>A tappable tile: the tile with a hit area of its own size and a click listener.</summary>
    public static Sprite2D Button(string name, Transform parent, Vector2 position, Vector2 size, Color color, int depth, string picture = "Shop/ButtonTile")
    {
        var tile = Tile(name, parent, position, size, color, depth, picture);
        MakeTappable(tile.SceneObject);
        return tile;
    }

    /// <summary>Gives <paramref name="obj"/> a hit area (its widget's rectangle) and a click listener.</summary>
    public static void MakeTappable(SceneObject obj)
    {
        obj.AddComponent<HitArea>();
        obj.AddComponent<ClickListener>();
    }

    /// <summary>A full-screen shade: a plain sprite anchored to fill <paramref name="fill"/>, taking every tap.</summary>
    public static Sprite2D Shade(string name, Transform parent, Transform fill, Color color, int depth)
    {
        var shade = Object(name, parent, Vector2.Zero).AddComponent<Sprite2D>();
        shade.Picture = Picture("Shop/Shade");
        shade.Color = color;
        shade.Depth = depth;
        shade.SetAnchor(fill);
        shade.SceneObject.AddComponent<HitArea>();
        return shade;
    }
}
