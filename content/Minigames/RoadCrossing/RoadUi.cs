using System.Numerics;
using Zelk;
using Zelk.Audio;
using Zelk.Rendering;
using Zelk.UI;

namespace Tovaro.Content.Minigames.RoadCrossing;

/// <summary>Building blocks of the road-crossing game's screens on the engine UI, and its pictures and sounds.</summary>
internal static class RoadUi
{
    public static readonly Vector2 Center = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f),
        TopLeft = new(0f, 1f), TopRight = new(1f, 1f), BottomRight = new(1f, 0f), BottomLeft = new(0f, 0f);

    /// <summary>Dark ink for texts on light panels.</summary>
    public static readonly Color Ink = new(0.16f, 0.22f, 0.36f);

    /// <summary>The folder of the game's baked pictures and sounds.</summary>
    public const string Folder = "Minigames/RoadCrossing/";

    /// <summary>A baked picture of the game, or of the app ("AchievementsPage/Coin"); a missing one is logged and drawn as a plain panel.</summary>
    public static Picture? Picture(string name)
    {
        string path = name.Contains('/', StringComparison.Ordinal) ? name : Folder + name;
        var picture = Zelk.Resources.Load<Picture>(path);
        if (picture == null)
        {
            Log.Error("Can't load resource '" + path + "'");
        }

        return picture;
    }

    /// <summary>A baked sound of the game, or one of the app's common sounds ("Tovaro/Sounds/Common/..."), or null with a log line.</summary>
    public static AudioClip? Sound(string name)
    {
        string path = name.Contains('/', StringComparison.Ordinal) ? name : Folder + name;
        var clip = Zelk.Resources.Load<AudioClip>(path);
        if (clip == null)
        {
            Log.Error("Can't load resource '" + path + "'");
        }

        return clip;
    }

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

    /// <summary>A picture (or, with none, a plain tinted panel) that takes no taps.</summary>
    public static Image Image(string name, Transform parent, string? picture, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var image = Element(name, parent, anchor, position, size).SceneObject.AddComponent<Image>();
        if (picture != null)
        {
            image.Picture = Picture(picture);
        }

        image.Color = color ?? Color.White;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A picture button that calls <paramref name="onClick"/>.</summary>
    public static Button Button(string name, Transform parent, string? picture, Vector2 anchor, Vector2 position, Vector2 size, Action onClick, Color? color = null)
    {
        var image = Image(name, parent, picture, anchor, position, size, color);
        image.RaycastTarget = true;
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddPersistentListener(onClick);
        return button;
    }

    /// <summary>A picture button with a caption.</summary>
    public static Button CaptionButton(string name, Transform parent, string caption, Vector2 anchor, Vector2 position, Vector2 size, Action onClick, Color color)
    {
        var button = Button(name, parent, null, anchor, position, size, onClick, color);
        Text("Caption", button.Transform, caption, (int)(size.Y * 0.45f), Center, new Vector2(0f, size.Y * 0.04f), size * new Vector2(0.86f, 0.8f), Color.White);
        return button;
    }

    /// <summary>A text that takes no taps, shrinking to fit its box.</summary>
    public static TextElement Text(string name, Transform parent, string text, int fontSize, Vector2 anchor, Vector2 position, Vector2 size,
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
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
}
