namespace Wisp;

/// <summary>The four edges an anchored rect must take, in its parent's space.</summary>
public readonly record struct AnchoredSides(float Left, float Bottom, float Right, float Top);
