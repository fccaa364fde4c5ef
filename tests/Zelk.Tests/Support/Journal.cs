namespace Zelk.Tests.Support;

/// <summary>Records lifecycle calls as "object.event" words, with "|" where a frame begins.</summary>
public static class Journal
{
    private static readonly List<string> Entries = [];

    public static void Clear() => Entries.Clear();

    public static void Add(string entry) => Entries.Add(entry);

    public static string Text => string.Join(' ', Entries);

    /// <summary>Runs one frame of the host, marking where it starts.</summary>
    public static void Frame(Zelk.Hosting.HeadlessHost host)
    {
        Entries.Add("|");
        host.RunFrame();
    }
}

/// <summary>Writes every lifecycle call of its object to the <see cref="Journal"/>.</summary>
public class Recorder : Component
{
    protected internal override void OnWake() => Journal.Add(Name + ".wake");

    protected internal override void OnEnable() => Journal.Add(Name + ".enable");

    protected internal override void OnStart() => Journal.Add(Name + ".start");

    protected internal override void OnUpdate() => Journal.Add(Name + ".update");

    protected internal override void OnDisable() => Journal.Add(Name + ".disable");

    protected internal override void OnDestroy() => Journal.Add(Name + ".destroy");
}
