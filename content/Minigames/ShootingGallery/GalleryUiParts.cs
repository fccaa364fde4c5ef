using System.Numerics;
using Zelk;
using Zelk.UI;
using static Tovaro.Content.Minigames.MinigameUi;

namespace Tovaro.Content.Minigames.ShootingGallery;

/// <summary>The shooting gallery's own building blocks on the engine UI (the shared ones are in <see cref="MinigameUi"/>): its pictures, buttons, texts and price tags.</summary>
internal static class GalleryUiParts
{
    /// <summary>The ink of texts on light panels.</summary>
    public static readonly Color Ink = new(0.35f, 0.16f, 0.1f);

    /// <summary>A picture that takes no taps.</summary>
    public static Image Picture(string name, Transform parent, string picture, Vector2 anchor, Vector2 position, Vector2 size) =>
        PlacedImage(name, parent, anchor, position, size, GalleryArt.Sprite(picture));

    /// <summary>A round picture button of <paramref name="size"/> units that calls <paramref name="onClick"/>.</summary>
    public static Button Button(string name, Transform parent, string picture, Vector2 anchor, Vector2 position, float size, Action onClick)
    {
        var button = MakeButton(Picture(name, parent, picture, anchor, position, new Vector2(size, size)));
        button.OnClick.AddPersistentListener(onClick);
        return button;
    }

    /// <summary>A text that takes no taps, shrinking to fit its box.</summary>
    public static TextElement Text(string name, Transform parent, string text, int fontSize, Vector2 anchor, Vector2 position, Vector2 size,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null) =>
        FittedText(name, parent, text, fontSize, anchor, position, size, color ?? Ink, alignment);

    /// <summary>The price of a paid start under a button: a coin and the number.</summary>
    public static void PriceTag(Transform button, int price, float size)
    {
        var tag = Picture("Price", button, "Panel", Bottom, new Vector2(0f, -size * 0.42f), new Vector2(size * 0.9f, size * 0.36f));
        Picture("Coin", tag.Transform, "Coin", Left, new Vector2(size * 0.06f, 0f), new Vector2(size * 0.28f, size * 0.28f));
        Text("Text", tag.Transform, price.ToString(System.Globalization.CultureInfo.InvariantCulture), (int)(size * 0.26f),
            Left, new Vector2(size * 0.36f, 0f), new Vector2(size * 0.5f, size * 0.32f), TextAnchor.MiddleLeft);
    }
}
