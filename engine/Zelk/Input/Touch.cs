using System.Numerics;

namespace Zelk;

/// <summary>One touch in this frame: its id, phase, position (pixels, origin bottom-left) and move since the last frame.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);
