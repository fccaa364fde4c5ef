namespace Vestra.BehaviourTree;

/// <summary>Where the loggers of a wrapped tree report the results of their nodes.</summary>
public interface ILog
{
    /// <summary>The outermost logger of the pass under way; null between passes.</summary>
    Logger? RootCaller { get; set; }

    /// <summary>Called when <paramref name="logger"/>'s node finished with <paramref name="result"/>; children report before their parents.</summary>
    void Add(Logger logger, Status result);

    /// <summary>Called when the pass's root caller <paramref name="caller"/> finished: the pass is over.</summary>
    void OnRootExit(Logger caller);
}
