using System.Globalization;

namespace Submarine;

/// <summary>The "done/required" status of the missions that count up.</summary>
internal static class ProgressText
{
    public static string Of(bool completed, int progress, int required)
    {
        string need = required.ToString(CultureInfo.InvariantCulture);
        return (completed ? need : progress.ToString(CultureInfo.InvariantCulture)) + "/" + need;
    }
}
