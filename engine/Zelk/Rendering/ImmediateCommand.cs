using System.Numerics;

namespace Zelk.Rendering;

/// <summary>
/// One immediate drawing operation on a render target (or the window, when
/// <see cref="Target"/> is null), outside any camera. <see cref="Rect"/> is in the target's pixels
/// with the origin at the top-left, placed by <see cref="Matrix"/>.
/// </summary>
public readonly record struct ImmediateCommand(
    ImmediateKind Kind,
    RenderTarget? Target,
    Color32 Color,
    Rect Rect,
    Picture? Texture,
    RenderTarget? Source,
    Material? Material,
    Matrix4x4 Matrix);
