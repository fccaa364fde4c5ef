using Zelk;
using Zelk.Rendering;

namespace Tovaro.Content.Minigames.ShootingGallery;

/// <summary>The shooting gallery's baked pictures and sounds (content/assets/ShootingGallery), by name.</summary>
internal static class GalleryArt
{
    /// <summary>The resource folder of the pictures.</summary>
    public const string Folder = "ShootingGallery/";

    /// <summary>The picture <paramref name="name"/>.</summary>
    public static Picture Picture(string name) =>
        Resources.Load<Picture>(Folder + name) ?? throw new InvalidOperationException("Can't load resource '" + Folder + name + "'");

    /// <summary>The whole picture <paramref name="name"/> as a centred sprite of <paramref name="pixelsPerUnit"/> pixels to a world unit.</summary>
    public static Sprite Sprite(string name, float pixelsPerUnit = 100f) => Zelk.Rendering.Sprite.Create(Picture(name), pixelsPerUnit);

    /// <summary>The sound <paramref name="name"/>.</summary>
    public static AudioClip Clip(string name) =>
        Resources.Load<AudioClip>(Folder + "Sounds/" + name) ?? throw new InvalidOperationException("Can't load resource '" + Folder + "Sounds/" + name + "'");
}
