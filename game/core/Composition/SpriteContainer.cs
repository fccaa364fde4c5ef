using Zelk;

namespace Tovaro;

/// <summary>Holds one picture set in a scene description, so the picture ships with that scene.</summary>
public class SpriteContainer : Component
{
    /// <summary>The picture; no code reads it.</summary>
    public Picture? Sprite;
}
