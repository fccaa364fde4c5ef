namespace Vestra.Utils;

/// <summary>Two characters of a fixed-width number text, <see cref="First"/> then <see cref="Second"/>.</summary>
/// <param name="First">The left character.</param>
/// <param name="Second">The right character.</param>
public readonly record struct TwoChars(char First, char Second);
