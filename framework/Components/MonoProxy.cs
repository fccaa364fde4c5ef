using Zelk;

namespace Vestra.Utils;

/// <summary>Forwards its first-frame, every-frame and destruction callbacks to three replaceable actions.</summary>
public class MonoProxy : Component
{
    private static readonly Action Nothing = static () => { };

    /// <summary>Run on the component's first frame.</summary>
    public Action OnMonoStart = Nothing;

    /// <summary>Run every frame while the component is active.</summary>
    public Action OnMonoUpdate = Nothing;

    /// <summary>Run once, when the component is destroyed.</summary>
    public Action OnMonoDestroy = Nothing;

    /// <inheritdoc />
    protected override void OnStart() => OnMonoStart();

    /// <inheritdoc />
    protected override void OnUpdate() => OnMonoUpdate();

    /// <inheritdoc />
    protected override void OnDestroy() => OnMonoDestroy();
}
