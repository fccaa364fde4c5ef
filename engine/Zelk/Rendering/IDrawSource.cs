namespace Zelk.Rendering;

/// <summary>
/// Something that draws by itself rather than through <see cref="Renderer"/> components, such as
/// a widget toolkit drawing its widgets in its own depth order. Registered with
/// <see cref="RenderSystem.AddSource"/>; asked once per camera pass, after the renderers.
/// </summary>
public interface IDrawSource
{
    /// <summary>Adds this source's commands for <paramref name="camera"/> to <paramref name="list"/>; add nothing for cameras it does not use.</summary>
    void Draw(DrawList list, Camera camera);
}
