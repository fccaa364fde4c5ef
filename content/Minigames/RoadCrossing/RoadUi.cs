using System.Numerics;
using Zelk;
using Zelk.Audio;
using Zelk.Rendering;
using Zelk.UI;
using static Tovaro.Content.Minigames.MinigameUi;

namespace Tovaro.Content.Minigames.RoadCrossing;

/// <summary>The road-crossing game's own building blocks on the engine UI (the shared ones are in <see cref="MinigameUi"/>), and its pictures and sounds.</summary>
internal static class RoadUi
{
    /// <summary>Dark ink for texts on light panels.</summary>
    public static readonly Color Ink = new(0.16f, 0.22f, 0.36f);

    /// <summary>The folder of the game's baked pictures and sounds.</summary>
    public const string Folder = "Minigames/RoadCrossing/";

    /// <summary>A baked picture of the game, or of the app ("AchievementsPage/Coin"); a missing one is logged and drawn as a plain panel.</summary>
    public static Picture? Picture(string name) => Load<Picture>(name);

    /// <summary>A baked sound of the game, or one of the app's common sounds ("Tovaro/Sounds/Common/..."), or null with a log line.</summary>
    public static AudioClip? Sound(string name) => Load<AudioClip>(name);

    /// <summary>A picture (or, with none, a plain tinted panel) that takes no taps.</summary>
    public static Image Image(string name, Transform parent, string? picture, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var image = PlacedImage(name, parent, anchor, position, size);
        if (picture != null)
        {
            image.Picture = Picture(picture);
        }

        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>A picture button that calls <paramref name="onClick"/>.</summary>
    public static Button Button(string name, Transform parent, string? picture, Vector2 anchor, Vector2 position, Vector2 size, Action onClick, Color? color = null)
    {
        var button = MakeButton(Image(name, parent, picture, anchor, position, size, color));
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
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        FittedText(name, parent, text, fontSize, anchor, position, size, color ?? Ink, alignment);

    // A name with a folder in it is a path of its own (the app's pictures and sounds); any other lies in the game's folder.
    private static T? Load<T>(string name)
        where T : class
    {
        string path = name.Contains('/', StringComparison.Ordinal) ? name : Folder + name;
        var asset = Zelk.Resources.Load<T>(path);
        if (asset == null)
        {
            Log.Error("Can't load resource '" + path + "'");
        }

        return asset;
    }
}
