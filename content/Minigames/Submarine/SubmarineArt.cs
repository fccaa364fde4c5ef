using Zelk;
using Zelk.Audio;
using Zelk.Rendering;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>The submarine runner's baked pictures and sounds (content/assets/Submarine), by name.</summary>
internal static class SubmarineArt
{
    /// <summary>The resource folder of the pictures.</summary>
    public const string Folder = "Submarine/";

    /// <summary>The picture <paramref name="name"/>.</summary>
    public static Picture Picture(string name) =>
        Resources.Load<Picture>(Folder + name) ?? throw new InvalidOperationException("Can't load resource '" + Folder + name + "'");

    /// <summary>The whole picture <paramref name="name"/> as a sprite of <paramref name="pixelsPerUnit"/> pixels to a world unit, centred.</summary>
    public static Sprite Sprite(string name, float pixelsPerUnit = 100f) => Zelk.Rendering.Sprite.Create(Picture(name), pixelsPerUnit);

    /// <summary>The sound <paramref name="name"/>.</summary>
    public static AudioClip Clip(string name) =>
        Resources.Load<AudioClip>(Folder + "Sounds/" + name) ?? throw new InvalidOperationException("Can't load resource '" + Folder + "Sounds/" + name + "'");
}
