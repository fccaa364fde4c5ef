namespace Wisp;

/// <summary>Whether a panel cuts off what lies outside its clip region.</summary>
public enum Clipping
{
    /// <summary>Everything under the panel draws; the panel's region is the window.</summary>
    None,

    /// <summary>Only what lies inside the clip region draws and takes taps.</summary>
    Clip,
}
