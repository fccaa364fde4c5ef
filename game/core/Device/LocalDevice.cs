using System.Globalization;
using Zelk;

namespace Tovaro;

/// <summary>
/// The device facts the core reads: local wall-clock time, system language and culture. They come
/// from the running engine, whose device facts tests and the command line can set; with no engine
/// (plain unit tests, tools) they come from the process.
/// </summary>
internal static class LocalDevice
{
    /// <summary>The local wall-clock time now.</summary>
    public static DateTime Now => Engine.Current?.Device.Now() ?? DateTime.Now;

    /// <summary>The device's system language as the engine numbers it.</summary>
    public static SystemLanguage Language => Engine.Current?.Device.Language ?? LocaleLanguage.FromEnvironment();

    /// <summary>The device's culture.</summary>
    public static CultureInfo Culture => Engine.Current?.Device.Culture ?? CultureInfo.CurrentCulture;
}
