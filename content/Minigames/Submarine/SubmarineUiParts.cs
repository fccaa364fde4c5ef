using System.Numerics;
using Zelk;
using Zelk.UI;
using static Tovaro.Content.Minigames.MinigameUi;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>The submarine runner's own building blocks on the engine UI (the shared ones are in <see cref="MinigameUi"/>): its pictures, buttons with the click sound, texts and mission lines.</summary>
internal static class SubmarineUiParts
{
    /// <summary>The ink of texts on light panels.</summary>
    public static readonly Color Ink = new(0.16f, 0.22f, 0.36f);

    /// <summary>A picture; it takes no taps unless it is a button.</summary>
    public static Image Picture(string name, Transform parent, string picture, Vector2 anchor, Vector2 position, Vector2 size) =>
        PlacedImage(name, parent, anchor, position, size, SubmarineArt.Sprite(picture));

    /// <summary>A picture button that calls <paramref name="onClick"/> (with the menu click sound) when tapped.</summary>
    public static Button Button(string name, Transform parent, string picture, Vector2 anchor, Vector2 position, float size, Action onClick, bool clickSound = true)
    {
        var button = MakeButton(Picture(name, parent, picture, anchor, position, new Vector2(size, size)));
        if (clickSound)
        {
            button.OnClick.AddPersistentListener(() => global::Submarine.AudioManager.Instance?.PlayMenuClick());
        }

        button.OnClick.AddPersistentListener(onClick);
        return button;
    }

    /// <summary>A text that takes no taps.</summary>
    public static TextElement Text(string name, Transform parent, string text, int fontSize, Vector2 anchor, Vector2 position, Vector2 size,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null) =>
        FittedText(name, parent, text, fontSize, anchor, position, size, color ?? Ink, alignment);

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
