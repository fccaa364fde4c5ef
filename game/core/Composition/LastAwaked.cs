using Vestra.Utils;
using Zelk;

namespace Tovaro;

/// <summary>Runs the start-up hook once everything else in its scene is awake; it wakes last of all types.</summary>
[ExecutionOrder(LastAwaked.Order)]
public class LastAwaked : Component
{
    /// <summary>The execution order that puts this component's wake after every other component's.</summary>
    public const int Order = 1_000_000;

    /// <summary>The execute manager it raised.</summary>
    public IExecuteManager? ExecuteManager;

    /// <inheritdoc />
    protected override void OnWake()
    {
        Log.Info("LastAwaked Awake");
        ExecuteManager = CompositionRoot.GetExecuteManager();
        ExecuteManager.RaiseLastAwake();
    }
}
