namespace Vestra.Utils;

/// <summary>Actions run once, when the scene's designated last component wakes.</summary>
public interface IExecuteManager
{
    /// <summary>Runs every registered action in registration order and forgets it.</summary>
    void RaiseLastAwake();

    /// <summary>Registers <paramref name="action"/> for the next <see cref="RaiseLastAwake"/>.</summary>
    void RunOnLastAwake(Action action);
}
