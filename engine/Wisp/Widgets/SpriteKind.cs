namespace Wisp;

/// <summary>How a sprite covers its rectangle with its picture.</summary>
public enum SpriteKind
{
    /// <summary>The picture stretched over the whole rectangle.</summary>
    Simple,

    /// <summary>Nine pieces: the corners keep their size, the edges and middle stretch (see <see cref="Sprite2D.Border"/>).</summary>
    Sliced,

    /// <summary>Only a part shows, by <see cref="Sprite2D.FillAmount"/> and <see cref="Sprite2D.FillDirection"/>.</summary>
    Filled,
}
