using System.Numerics;
using Zelk;
using Zelk.UI;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>Building blocks of the submarine runner's interface: placed elements, pictures, texts and buttons on the engine UI.</summary>
internal static class SubmarineUiParts
{
    public static readonly Vector2 Center = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f),
        TopLeft = new(0f, 1f), TopRight = new(1f, 1f), BottomRight = new(1f, 0f), Left = new(0f, 0.5f);

    /// <summary>The ink of texts on light panels.</summary>
    public static readonly Color Ink = new(0.16f, 0.22f, 0.36f);

    /// <summary>An empty element placed at <paramref name="position"/> from <paramref name="anchor"/> of its parent.</summary>
    public static RectTransform Element(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        var rect = obj.AddComponent<RectTransform>();
        rect.Place(anchor, position, size);
        return rect;
    }

    /// <summary>A picture; it takes no taps unless it is a button.</summary>
    public static Image Picture(string name, Transform parent, string picture, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Element(name, parent, anchor, position, size).SceneObject.AddComponent<Image>();
        image.Sprite = SubmarineArt.Sprite(picture);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A picture button that calls <paramref name="onClick"/> (with the menu click sound) when tapped.</summary>
    public static Button Button(string name, Transform parent, string picture, Vector2 anchor, Vector2 position, float size, Action onClick, bool clickSound = true)
    {
        var image = Picture(name, parent, picture, anchor, position, new Vector2(size, size));
        image.RaycastTarget = true;
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        if (clickSound)
        {
            button.OnClick.AddPersistentListener(() => global::Submarine.AudioManager.Instance?.PlayMenuClick());
        }

        button.OnClick.AddPersistentListener(onClick);
        return button;
    }

    /// <summary>A text that takes no taps.</summary>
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

    /// <summary>A mission line: a row card with the children "Mission Text" and "Status Text".</summary>
    public static RectTransform MissionLine(string name, Transform parent, Vector2 position, float width)
    {
        var row = Picture(name, parent, "Row", Center, position, new Vector2(width, 120f));
        Text("Mission Text", row.Transform, "", 40, Left, new Vector2(40f, 4f), new Vector2(width - 300f, 100f), TextAnchor.MiddleLeft);
        Text("Status Text", row.Transform, "", 40, new Vector2(1f, 0.5f), new Vector2(-36f, 4f), new Vector2(220f, 100f), TextAnchor.MiddleRight,
            new Color(0.2f, 0.55f, 0.25f));
        return row.RectTransform;
    }
}
