using System.Numerics;
using Wisp;
using Zelk;

namespace Tovaro.Content.Menu;

/// <summary>Small builders for the menu's templates: children, pictures, labels and anchors.</summary>
internal static class MenuParts
{
    /// <summary>The ink of the menu's texts.</summary>
    public static readonly Color Ink = new(0.2f, 0.18f, 0.3f);

    /// <summary>The folder of the menu's baked pictures.</summary>
    public const string PictureFolder = "Menu/";

    /// <summary>A new object under <paramref name="parent"/> at <paramref name="position"/>.</summary>
    public static SceneObject Child(string name, Transform parent, Vector3 position = default)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        obj.Transform.LocalPosition = position;
        return obj;
    }

    /// <summary>A new object under <paramref name="parent"/> carrying <typeparamref name="T"/>.</summary>
    public static T Child<T>(string name, Transform parent, Vector3 position = default)
        where T : Component, new() => Child(name, parent, position).AddComponent<T>();

    /// <summary>The baked menu picture <paramref name="name"/>; a missing one is logged and drawn as nothing.</summary>
    public static Picture? Picture(string name)
    {
        var picture = Resources.Load<Picture>(PictureFolder + name);
        if (picture == null)
        {
            Log.Error("Can't load resource '" + PictureFolder + name + "'");
        }

        return picture;
    }

    /// <summary>A sprite of the menu picture <paramref name="picture"/>, <paramref name="width"/> by <paramref name="height"/>, at <paramref name="depth"/>.</summary>
    public static Sprite2D Sprite(string name, Transform parent, Vector3 position, string picture, int width, int height, int depth)
    {
        var sprite = Child<Sprite2D>(name, parent, position);
        sprite.Picture = Picture(picture);
        sprite.SetDimensions(width, height);
        sprite.Depth = depth;
        return sprite;
    }

    /// <summary>A sprite of a rounded plate picture, sliced so its corners keep their size.</summary>
    public static Sprite2D Plate(string name, Transform parent, string picture, int depth)
    {
        var sprite = Sprite(name, parent, Vector3.Zero, picture, 128, 128, depth);
        sprite.Kind = SpriteKind.Sliced;
        sprite.Border = new Vector4(52f);
        return sprite;
    }

    /// <summary>A centred label that shrinks its text to fit <paramref name="width"/> by <paramref name="height"/>.</summary>
    public static Label Text(string name, Transform parent, Vector3 position, int size, int width, int height, int depth)
    {
        var label = Child<Label>(name, parent, position);
        label.FontSize = size;
        label.Color = Ink;
        label.Overflow = LabelOverflow.ShrinkContent;
        label.SetDimensions(width, height);
        label.Depth = depth;
        return label;
    }

    /// <summary>Anchors each side of <paramref name="rect"/> to <paramref name="target"/>: relative edge (0 left/bottom, 1 right/top) plus units.</summary>
    public static void Anchor(UIRect rect, Transform target, (float Rel, int Abs) left, (float Rel, int Abs) bottom, (float Rel, int Abs) right, (float Rel, int Abs) top)
    {
        rect.LeftAnchor.Set(target, left.Rel, left.Abs);
        rect.BottomAnchor.Set(target, bottom.Rel, bottom.Abs);
        rect.RightAnchor.Set(target, right.Rel, right.Abs);
        rect.TopAnchor.Set(target, top.Rel, top.Abs);
        rect.MarkAnchorsDue();
    }
}
