namespace Vestra.BehaviourTree;

/// <summary>The result of ticking a node once.</summary>
public enum Status
{
    /// <summary>The node finished and succeeded.</summary>
    Success = 0,

    /// <summary>The node finished and failed.</summary>
    Failure = 1,

    /// <summary>The node has not finished; the next tick resumes at the node recorded in the pointer.</summary>
    Running = 2,
}
