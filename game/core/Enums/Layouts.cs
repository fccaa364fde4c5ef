namespace Tovaro.UI;

/// <summary>The screen layout the views are built for.</summary>
public enum Layouts
{
    /// <summary>The tablet layout.</summary>
    IPad = 0,

    /// <summary>The phone layout.</summary>
    IPhone = 1,
}
