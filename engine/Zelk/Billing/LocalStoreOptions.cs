namespace Zelk.Billing;

/// <summary>How the local store behaves when it is asked to connect.</summary>
public enum StorePreset
{
    /// <summary>Connects after half a second.</summary>
    Online,

    /// <summary>Connects inside the call.</summary>
    Instant,

    /// <summary>Fails after one second with "Service unavailable".</summary>
    Offline,

    /// <summary>Connects after 12 seconds, beyond the game's 8-second limit.</summary>
    Slow,

    /// <summary>Never answers.</summary>
    Unreachable,
}

/// <summary>How the local store answers a purchase.</summary>
public enum PurchasePolicy
{
    /// <summary>Shows the purchase sheet and answers with the person's choice (auto-approve when no sheet is installed).</summary>
    Ask,

    /// <summary>Buys at once.</summary>
    AutoApprove,

    /// <summary>Answers "User cancelled".</summary>
    AutoDecline,

    /// <summary>Answers "Item unavailable".</summary>
    AutoError,
}

/// <summary>Settings of the local store, read from the command line.</summary>
public sealed class LocalStoreOptions
{
    /// <summary>The connect behaviour; online by default.</summary>
    public StorePreset Preset { get; set; } = StorePreset.Online;

    /// <summary>The purchase behaviour; ask by default.</summary>
    public PurchasePolicy Purchases { get; set; } = PurchasePolicy.Ask;

    /// <summary>Prices by product id: text and micros. Products without one show "$0.00".</summary>
    public Dictionary<string, (string Text, long Micros)> Prices { get; } = new(StringComparer.Ordinal);

    /// <summary>Registered products the store pretends not to know.</summary>
    public HashSet<string> HiddenProducts { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// The store-account file with the owned products; the program names it (beside its
    /// preferences). While it is empty, what was bought is kept for the run only.
    /// </summary>
    public string AccountFile { get; set; } = string.Empty;

    /// <summary>
    /// Reads --store online|instant|offline|slow|unreachable and --store-purchase
    /// ask|auto-approve|auto-decline|auto-error (also written as --store=VALUE); other arguments are
    /// left alone. Returns the problems found.
    /// </summary>
    public IReadOnlyList<string> ApplyArguments(IReadOnlyList<string> args)
    {
        var problems = new List<string>();
        for (int i = 0; i < args.Count; i++)
        {
            var (name, value) = Split(args[i], i + 1 < args.Count ? args[i + 1] : null, ref i);
            if (name == "--store")
            {
                if (!TryParse(value, out StorePreset preset))
                {
                    problems.Add($"--store is online, instant, offline, slow or unreachable; got '{value}'.");
                }
                else
                {
                    Preset = preset;
                }
            }
            else if (name == "--store-purchase")
            {
                if (!TryParse(value, out PurchasePolicy policy))
                {
                    problems.Add($"--store-purchase is ask, auto-approve, auto-decline or auto-error; got '{value}'.");
                }
                else
                {
                    Purchases = policy;
                }
            }
        }

        return problems;
    }

    private static (string? Name, string? Value) Split(string arg, string? next, ref int i)
    {
        if (arg is not ("--store" or "--store-purchase") && !arg.StartsWith("--store=", StringComparison.Ordinal)
            && !arg.StartsWith("--store-purchase=", StringComparison.Ordinal))
        {
            return (null, null);
        }

        int eq = arg.IndexOf('=');
        if (eq >= 0)
        {
            return (arg[..eq], arg[(eq + 1)..]);
        }

        i++;
        return (arg, next);
    }

    private static bool TryParse<T>(string? text, out T value)
        where T : struct, Enum =>
        Enum.TryParse(text?.Replace("-", string.Empty, StringComparison.Ordinal), ignoreCase: true, out value) && Enum.IsDefined(value);
}
