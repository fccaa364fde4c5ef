using System.Numerics;
using Zelk;
using Zelk.UI;

namespace Tovaro.Content.Minigames.ShootingGallery;

/// <summary>Building blocks of the shooting gallery's screens on the engine UI: placed elements, pictures, texts and buttons.</summary>
internal static class GalleryUiParts
{
    public static readonly Vector2 Center = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f),
        TopLeft = new(0f, 1f), TopRight = new(1f, 1f), Left = new(0f, 0.5f);

    /// <summary>The ink of texts on light panels.</summary>
    public static readonly Color Ink = new(0.35f, 0.16f, 0.1f);

    /// <summary>A canvas of 1080 layout units high (the width follows the window), drawn above canvases of lower <paramref name="order"/>.</summary>
    public static Canvas Canvas(string name, int order = 0)
    {
        var canvas = new SceneObject(name).AddComponent<Canvas>();
        canvas.ReferenceResolution = new Vector2(1920f, 1080f);
        canvas.MatchWidthOrHeight = 1f;
        canvas.SortingOrder = order;
        return canvas;
    }

    /// <summary>An empty element placed at <paramref name="position"/> from <paramref name="anchor"/> of its parent.</summary>
    public static RectTransform Element(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        var rect = obj.AddComponent<RectTransform>();
        rect.Place(anchor, position, size);
        return rect;
    }

    /// <summary>An element over the whole of its parent.</summary>
    public static RectTransform Stretched(string name, Transform parent)
    {
        var rect = Element(name, parent, Center, Vector2.Zero, Vector2.Zero);
        rect.Stretch();
        return rect;
    }

    /// <summary>A picture that takes no taps.</summary>
    public static Image Picture(string name, Transform parent, string picture, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Element(name, parent, anchor, position, size).SceneObject.AddComponent<Image>();
        image.Sprite = GalleryArt.Sprite(picture);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A round picture button of <paramref name="size"/> units that calls <paramref name="onClick"/>.</summary>
    public static Button Button(string name, Transform parent, string picture, Vector2 anchor, Vector2 position, float size, Action onClick)
    {
        var image = Picture(name, parent, picture, anchor, position, new Vector2(size, size));
        image.RaycastTarget = true;
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddPersistentListener(onClick);
        return button;
    }

    /// <summary>A text that takes no taps, shrinking to fit its box.</summary>
    public static TextElement Text(string name, Transform parent, string text, int fontSize, Vector2 anchor, Vector2 position, Vector2 size,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var element = Element(name, parent, anchor, position, size).SceneObject.AddComponent<TextElement>();
        element.Text = text;
        element.FontSize = fontSize;
        element.Alignment = alignment;
        element.Color = color ?? Ink;
        element.RaycastTarget = false;
        element.BestFit = true;
        element.MaxSize = fontSize;
        element.MinSize = fontSize / 2;
        return element;
    }

    /// <summary>The price of a paid start under a button: a coin and the number.</summary>
    public static void PriceTag(Transform button, int price, float size)
    {
        var tag = Picture("Price", button, "Panel", Bottom, new Vector2(0f, -size * 0.42f), new Vector2(size * 0.9f, size * 0.36f));
        Picture("Coin", tag.Transform, "Coin", Left, new Vector2(size * 0.06f, 0f), new Vector2(size * 0.28f, size * 0.28f));
        Text("Text", tag.Transform, price.ToString(System.Globalization.CultureInfo.InvariantCulture), (int)(size * 0.26f),
            Left, new Vector2(size * 0.36f, 0f), new Vector2(size * 0.5f, size * 0.32f), TextAnchor.MiddleLeft);
    }
}
