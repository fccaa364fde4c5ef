using System.Globalization;
using System.Text;

namespace Vestra.BehaviourTree;

/// <summary>
/// A log that writes to the engine log: whenever a pass over a wrapped tree ends with results that
/// differ from the previous pass's, it writes the whole tree as one information entry, an indented
/// pre-order trace whose names are coloured by their results.
/// </summary>
public class LogZelk : ILog
{
    private Logger? rootCaller;

    /// <summary>
    /// The outermost logger of the pass under way; null between passes. Opening a pass starts
    /// <see cref="Current"/> afresh if a pass before it was aborted by an exception.
    /// </summary>
    public Logger? RootCaller
    {
        get => rootCaller;
        set
        {
            if (value != null && rootCaller == null && Current.Count > 0)
            {
                Current = [];
            }

            rootCaller = value;
        }
    }

    /// <summary>The last id handed out by <see cref="CreateID"/>; 0 before the first.</summary>
    public int IDCounter { get; private set; }

    /// <summary>The results reported in the pass under way, in the order the loggers finished.</summary>
    public List<Item> Current { get; private set; } = [];

    /// <summary>The results of the last pass that ended.</summary>
    public List<Item> Previous { get; private set; } = [];

    /// <summary>Counts the id counter up by one and returns it; the first call gives 1.</summary>
    public int CreateID() => ++IDCounter;

    /// <summary>Appends the result of <paramref name="logger"/> to <see cref="Current"/>.</summary>
    public void Add(Logger logger, Status result) => Current.Add(new Item(logger, result));

    /// <summary>Ends the pass: writes the trace from <paramref name="caller"/> down when the results changed, then starts a new list.</summary>
    public void OnRootExit(Logger caller)
    {
        if (!SameItems(Current, Previous))
        {
            Zelk.Log.Info(Prepare(new StringBuilder(), caller, 0).ToString());
        }

        Previous = Current;
        Current = [];
    }

    private static bool SameItems(List<Item> current, List<Item> previous)
    {
        if (current.Count != previous.Count)
        {
            return false;
        }

        for (int i = 0; i < current.Count; i++)
        {
            if (!current[i].Equals(previous[i]))
            {
                return false;
            }
        }

        return true;
    }

    private static int GetSpaceCount(Logger logger)
    {
        int n = logger.Node.GetType().Name.Length;
        return (int)(n + (n * 0.4f));
    }

    private StringBuilder Prepare(StringBuilder text, Logger logger, int depth)
    {
        text.Append(Format(logger, depth));
        if (logger.Node is Branch branch)
        {
            int childDepth = depth + GetSpaceCount(logger);
            foreach (var child in branch)
            {
                if (child is Logger childLogger)
                {
                    Prepare(text, childLogger, childDepth);
                }
            }
        }

        return text;
    }

    private string Format(Logger logger, int depth)
    {
        string lead = logger.Parent is Composite ? "\n" + new string(' ', depth) : string.Empty;
        string name = Colour(logger, logger.Node.GetType().Name);
        string composite = logger.Node is Composite node ? node.Name : string.Empty;
        string format = logger.Parent is Decorator ? "{0} -> {1}"
            : logger.Node is Composite ? "{0}{1} '{2}'"
            : "{0}{1}";
        return string.Format(CultureInfo.InvariantCulture, format, lead, name, composite);
    }

    private string Colour(Logger logger, string name)
    {
        foreach (var item in Current)
        {
            if (ReferenceEquals(item.Logger, logger))
            {
                return item.Result switch
                {
                    Status.Success => "<color=green>" + name + "</color>",
                    Status.Running => "<color=teal>" + name + "</color>",
                    Status.Failure => "<color=brown>" + name + "</color>",
                    _ => name,
                };
            }
        }

        return name;
    }

    /// <summary>One reported result: a logger and what its node gave. Equal when the logger is the same object and the results are equal.</summary>
    public readonly struct Item : IEquatable<Item>
    {
        /// <summary>Makes an item of <paramref name="logger"/> and <paramref name="result"/>.</summary>
        public Item(Logger logger, Status result)
        {
            Logger = logger;
            Result = result;
        }

        /// <summary>The logger that reported.</summary>
        public Logger Logger { get; }

        /// <summary>The result its node gave.</summary>
        public Status Result { get; }

        /// <summary>True when both items have the same logger object and equal results.</summary>
        public static bool operator ==(Item left, Item right) => left.Equals(right);

        /// <summary>True when the items differ in logger object or result.</summary>
        public static bool operator !=(Item left, Item right) => !left.Equals(right);

        /// <summary>True when <paramref name="other"/> has the same logger object and an equal result.</summary>
        public bool Equals(Item other) => ReferenceEquals(Logger, other.Logger) && Result == other.Result;

        /// <inheritdoc />
        public override bool Equals(object? obj) => obj is Item other && Equals(other);

        /// <inheritdoc />
        public override int GetHashCode() =>
            HashCode.Combine(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Logger), Result);
    }
}
