using Zelk;
using Zelk.Rendering;

namespace Tovaro.Content.Minigames;

/// <summary>The resource folder of one mini-game's baked pictures (its sounds lie in "Sounds/" beneath it).</summary>
internal interface IBakedArtFolder
{
    /// <summary>The folder, ending in "/".</summary>
    static abstract string Folder { get; }
}

/// <summary>A mini-game's baked pictures and sounds by name, from the folder <typeparamref name="TFolder"/> names; a missing one is an error.</summary>
internal abstract class BakedArt<TFolder>
    where TFolder : IBakedArtFolder
{
    /// <summary>The picture <paramref name="name"/>.</summary>
    public static Picture Picture(string name) => Load<Picture>(TFolder.Folder + name);

    /// <summary>The whole picture <paramref name="name"/> as a centred sprite of <paramref name="pixelsPerUnit"/> pixels to a world unit.</summary>
    public static Sprite Sprite(string name, float pixelsPerUnit = 100f) => Zelk.Rendering.Sprite.Create(Picture(name), pixelsPerUnit);

    /// <summary>The sound <paramref name="name"/>.</summary>
    public static AudioClip Clip(string name) => Load<AudioClip>(TFolder.Folder + "Sounds/" + name);

    private static T Load<T>(string path)
        where T : class => Zelk.Resources.Load<T>(path) ?? throw new InvalidOperationException("Can't load resource '" + path + "'");
}
