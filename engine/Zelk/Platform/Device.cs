namespace Zelk;

/// <summary>Static access to the current engine's <see cref="DeviceFacts"/>.</summary>
public static class Device
{
    private static DeviceFacts Facts => Engine.Require().Device;

    /// <inheritdoc cref="DeviceFacts.Language"/>
    public static SystemLanguage SystemLanguage => Facts.Language;

    /// <inheritdoc cref="DeviceFacts.ScreenWidth"/>
    public static int ScreenWidth => Facts.ScreenWidth;

    /// <inheritdoc cref="DeviceFacts.ScreenHeight"/>
    public static int ScreenHeight => Facts.ScreenHeight;

    /// <inheritdoc cref="DeviceFacts.Dpi"/>
    public static float Dpi => Facts.Dpi;

    /// <inheritdoc cref="DeviceFacts.Platform"/>
    public static string Platform => Facts.Platform;

    /// <inheritdoc cref="DeviceFacts.IsMobile"/>
    public static bool IsMobile => Facts.IsMobile;

    /// <inheritdoc cref="DeviceFacts.Culture"/>
    public static System.Globalization.CultureInfo Culture => Facts.Culture;

    /// <summary>The local wall-clock time now.</summary>
    public static DateTime Now => Facts.Now();
}
