namespace Zelk.Rendering;

/// <summary>
/// One drawn command as a recording renderer saw it: what it was, where it came from, what it
/// showed, its colour and the rectangle it covered on the screen (pixels, origin at the bottom-left).
/// </summary>
public sealed record RecordedDraw(
    string Camera,
    DrawCommandKind Kind,
    string? Source,
    string? Texture,
    string? Text,
    Color32 Color,
    Rect ScreenRect,
    int Layer,
    int Order,
    Rect? ScreenClip);
