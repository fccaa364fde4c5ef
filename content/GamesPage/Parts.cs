using System.Numerics;
using Wisp;
using Zelk;
using Zelk.Rendering;

namespace Tovaro.Content.Pages;

/// <summary>
/// Building blocks of the menu pages' templates: toolkit objects placed under a parent, pictures
/// from the baked page art, and the page palette. Sizes are layout units; depths order drawing
/// within the page's panel (content below 10, the shade at 15, dialogs from 20).
/// </summary>
internal static class Parts
{
    /// <summary>The dark brown of texts on light plates.</summary>
    public static readonly Color Ink = new(102 / 255f, 84 / 255f, 22 / 255f);

    /// <summary>Depth of a page's darkening shade.</summary>
    public const int ShadeDepth = 15;

    /// <summary>First depth of a page's dialogs, above the shade.</summary>
    public const int DialogDepth = 20;

    /// <summary>A new object under <paramref name="parent"/> at the local position.</summary>
    public static SceneObject Child(string name, Transform parent, Vector3 position)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        obj.Transform.LocalPosition = position;
        return obj;
    }

    /// <summary>A baked page picture, "AchievementsPage/" or "GamesPage/" and its name; a missing one is logged and drawn empty.</summary>
    public static Picture? Picture(string path)
    {
        var picture = Zelk.Resources.Load<Picture>(path);
        if (picture == null)
        {
            Log.Error("Can't load resource '" + path + "'");
        }

        return picture;
    }

    /// <summary>A sprite widget showing <paramref name="picture"/> at the given size (its own pixels when 0).</summary>
    public static Sprite2D Sprite(string name, Transform parent, Vector3 position, string picture, int depth, int width = 0, int height = 0)
    {
        var sprite = Child(name, parent, position).AddComponent<Sprite2D>();
        sprite.Picture = Picture(picture);
        if (width == 0)
        {
            sprite.MakePixelPerfect();
        }
        else
        {
            sprite.SetDimensions(width, height);
        }

        sprite.Depth = depth;
        return sprite;
    }

    /// <summary>A centred label that shrinks its text to fit its box.</summary>
    public static Label Text(string name, Transform parent, Vector3 position, string text, int size, int width, int height, int depth, Color color, int maxLines = 1)
    {
        var label = Child(name, parent, position).AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.MinFontSize = Math.Max(12, size / 3);
        label.Overflow = LabelOverflow.ShrinkContent;
        label.Wrap = maxLines > 1;
        label.MaxLines = maxLines;
        label.Color = color;
        label.SetDimensions(width, height);
        label.Depth = depth;
        return label;
    }

    /// <summary>Makes <paramref name="obj"/> tappable: a hit area (its widget's rectangle, or the size given) and a click listener.</summary>
    public static SceneObject Tappable(SceneObject obj, Vector2 size = default)
    {
        var hit = obj.AddComponent<HitArea>();
        hit.Size = new Vector3(size, 0f);
        ClickListener.Get(obj);
        return obj;
    }

    /// <summary>The page shade: a full-page white tile tinted black at alpha 0, swallowing taps, inactive.</summary>
    public static SceneObject Shade(Transform parent, int width, int height)
    {
        var shade = Sprite("ShadowEffect", parent, Vector3.Zero, "AchievementsPage/Shade", ShadeDepth, width, height);
        shade.Color = new Color(0f, 0f, 0f, 0f);
        shade.SceneObject.AddComponent<HitArea>();
        shade.SceneObject.SetActive(false);
        return shade.SceneObject;
    }
}
