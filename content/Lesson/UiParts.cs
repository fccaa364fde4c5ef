using System.Numerics;
using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro.Content.Lesson;

/// <summary>Small builders for the lesson templates' toolkit objects.</summary>
internal static class UiParts
{
    /// <summary>Dark blue ink of the lesson's texts.</summary>
    public static readonly Color Ink = new(0.11f, 0.2f, 0.4f);

    /// <summary>A new object under <paramref name="parent"/> at <paramref name="position"/>.</summary>
    public static SceneObject Obj(string name, Transform? parent, Vector3 position = default)
    {
        var obj = new SceneObject(name);
        if (parent != null)
        {
            obj.Transform.SetParent(parent, keepWorldPlacement: false);
        }

        obj.Transform.LocalPosition = position;
        return obj;
    }

    /// <summary>A sprite widget of the given size and depth, with a picture (null fills with the colour).</summary>
    public static Sprite2D Sprite(string name, Transform parent, Vector3 position, int width, int height, int depth, Picture? picture, Color color, bool sliced = false)
    {
        var sprite = Obj(name, parent, position).AddComponent<Sprite2D>();
        sprite.Picture = picture;
        sprite.Color = color;
        sprite.SetDimensions(width, height);
        sprite.Depth = depth;
        if (sliced)
        {
            sprite.Kind = SpriteKind.Sliced;
            sprite.Border = new Vector4(LessonPictures.SliceRadius);
        }

        return sprite;
    }

    /// <summary>A label of one or more lines that shrinks to fit its box.</summary>
    public static Label Text(string name, Transform parent, Vector3 position, int width, int height, int depth, int fontSize, Color color, string text = "", int maxLines = 1)
    {
        var label = Obj(name, parent, position).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.MinFontSize = Math.Max(8, fontSize / 3);
        label.Color = color;
        label.SetDimensions(width, height);
        label.Depth = depth;
        label.MaxLines = maxLines;
        label.Wrap = maxLines != 1;
        return label;
    }

    /// <summary>A round button: a white disc (the widget whose alpha fades) holding a picture, with a hit area, a click listener and the press effect.</summary>
    public static SceneObject Button(string name, Transform parent, Vector3 position, int size, int depth, Picture disc, Picture? icon)
    {
        var button = Sprite(name, parent, position, size, size, depth, disc, Color.White);
        var obj = button.SceneObject;
        obj.AddComponent<HitArea>();
        obj.AddComponent<ClickListener>();
        obj.AddComponent<RegularButtonEffect>();
        Sprite(name + "Icon", obj.Transform, Vector3.Zero, size * 3 / 4, size * 3 / 4, depth + 1, icon, Color.White);
        return obj;
    }

    /// <summary>A plain widget that takes every tap over <paramref name="width"/> by <paramref name="height"/> and draws nothing.</summary>
    public static SceneObject TapCatcher(string name, Transform parent, int width, int height, int depth)
    {
        var widget = Obj(name, parent).AddComponent<Widget>();
        widget.SetDimensions(width, height);
        widget.Depth = depth;
        widget.SceneObject.AddComponent<HitArea>();
        widget.SceneObject.AddComponent<ClickListener>();
        return widget.SceneObject;
    }

    /// <summary>A plain widget whose box follows a corner of <paramref name="target"/>, <paramref name="margin"/> in from both edges.</summary>
    public static Widget Corner(string name, Transform parent, Transform target, bool right, int width, int height, int margin)
    {
        var holder = Obj(name, parent).AddComponent<Widget>();
        holder.SetDimensions(width, height);
        if (right)
        {
            holder.LeftAnchor.Set(target, 1f, -margin - width);
            holder.RightAnchor.Set(target, 1f, -margin);
        }
        else
        {
            holder.LeftAnchor.Set(target, 0f, margin);
            holder.RightAnchor.Set(target, 0f, margin + width);
        }

        holder.BottomAnchor.Set(target, 1f, -margin - height);
        holder.TopAnchor.Set(target, 1f, -margin);
        return holder;
    }

    /// <summary>A panel: a drawing layer of the given depth.</summary>
    public static Panel Layer(SceneObject obj, int depth)
    {
        var panel = obj.AddComponent<Panel>();
        panel.Depth = depth;
        return panel;
    }
}
