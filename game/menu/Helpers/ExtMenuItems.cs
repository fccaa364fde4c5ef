namespace Tovaro.UI;

/// <summary>Counts of <see cref="EMenuItems"/>.</summary>
public static class ExtMenuItems
{
    /// <summary>The number of member names of <see cref="EMenuItems"/>, computed when the class is first used.</summary>
    public static readonly int Count = Enum.GetNames<EMenuItems>().Length;

    /// <summary><see cref="Count"/>, whatever the argument.</summary>
    public static int GetAllItemsCount(this EMenuItems item) => Count;
}
