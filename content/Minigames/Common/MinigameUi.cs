using System.Numerics;
using Zelk;
using Zelk.Rendering;
using Zelk.UI;

namespace Tovaro.Content.Minigames;

/// <summary>
/// Building blocks the mini-games' screens share on the engine UI: anchors, canvases, placed
/// elements, pictures that take no taps, buttons and texts that shrink to fit. Each game's own
/// parts (<c>RoadUi</c>, <c>GalleryUiParts</c>, <c>SubmarineUiParts</c>) add its art, ink and sounds.
/// </summary>
internal static class MinigameUi
{
    public static readonly Vector2 Center = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f), Left = new(0f, 0.5f),
        TopLeft = new(0f, 1f), TopRight = new(1f, 1f), BottomLeft = new(0f, 0f), BottomRight = new(1f, 0f);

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

    /// <summary>A placed image showing <paramref name="sprite"/> (none: no picture yet) that takes no taps.</summary>
    public static Image PlacedImage(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite = null)
    {
        var image = Element(name, parent, anchor, position, size).SceneObject.AddComponent<Image>();
        if (sprite != null)
        {
            image.Sprite = sprite;
        }

        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Makes <paramref name="image"/> a button that takes taps and calls its listeners (none yet).</summary>
    public static Button MakeButton(Image image)
    {
        image.RaycastTarget = true;
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>A text in <paramref name="color"/> that takes no taps, shrinking to half of <paramref name="fontSize"/> to fit its box.</summary>
    public static TextElement FittedText(string name, Transform parent, string text, int fontSize, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, TextAnchor alignment)
    {
        var element = Element(name, parent, anchor, position, size).SceneObject.AddComponent<TextElement>();
        element.Text = text;
        element.FontSize = fontSize;
        element.Alignment = alignment;
        element.Color = color;
        element.RaycastTarget = false;
        element.BestFit = true;
        element.MaxSize = fontSize;
        element.MinSize = fontSize / 2;
        return element;
    }
}
