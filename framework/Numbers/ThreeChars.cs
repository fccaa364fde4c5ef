namespace Vestra.Utils;

/// <summary>Three characters of a fixed-width number text, left to right.</summary>
/// <param name="First">The left character.</param>
/// <param name="Second">The middle character.</param>
/// <param name="Third">The right character.</param>
public readonly record struct ThreeChars(char First, char Second, char Third);
