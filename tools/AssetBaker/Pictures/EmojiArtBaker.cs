namespace AssetBaker.Pictures;

/// <summary>A baker of pictures drawn from the emoji set and our own art: where it reads and writes, and the emoji it draws with.</summary>
public abstract class EmojiArtBaker(BakerPaths paths, EmojiSet emoji)
{
    protected readonly BakerPaths _paths = paths;
    protected readonly EmojiSet _emoji = emoji;
}
