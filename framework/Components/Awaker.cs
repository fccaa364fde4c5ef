namespace Vestra.Utils;

/// <summary>
/// A one-shot guard for set-up that can start from two places. Hold it as a plain field named
/// <c>Awaker</c>, never readonly and never behind a property: the guard changes itself when read,
/// and a copy would never trip.
/// </summary>
public struct Awaker
{
    private bool FIsAwaked;

    /// <summary>False at the first read, true at every later one; set-up begins with "if (Awaker.IsAwaked) return;".</summary>
    public bool IsAwaked
    {
        get
        {
            bool was = FIsAwaked;
            FIsAwaked = true;
            return was;
        }
    }
}
