namespace Vestra.Utils;

/// <summary>
/// Keeps the actions to run when the scene's last component wakes. Each action runs once: actions
/// registered during a raise run in that same raise, and an action that throws is not run again.
/// </summary>
public class ExecuteManager : IExecuteManager
{
    private readonly List<Action> LastAwakeActions = [];
    private bool raising;

    /// <summary>
    /// Runs the registered actions in registration order, then forgets them. An action that throws
    /// ends the raise: it and those before it are forgotten, those after it wait for the next raise.
    /// A raise started from inside a running action does nothing; the running raise goes on.
    /// </summary>
    public virtual void RaiseLastAwake()
    {
        if (raising)
        {
            return;
        }

        raising = true;
        int ran = 0;
        try
        {
            // The count is read anew at every step, so an action registered here runs in this raise.
            while (ran < LastAwakeActions.Count)
            {
                var action = LastAwakeActions[ran];
                ran++;
                action();
            }
        }
        finally
        {
            LastAwakeActions.RemoveRange(0, ran);
            raising = false;
        }
    }

    /// <inheritdoc />
    public virtual void RunOnLastAwake(Action action) => LastAwakeActions.Add(action);
}
