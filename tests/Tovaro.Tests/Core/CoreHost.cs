using System.Globalization;
using Zelk;
using Zelk.Hosting;

namespace Tovaro.Tests.Core;

/// <summary>A headless engine with a settable clock, device language and culture, and a recording store.</summary>
internal sealed class CoreHost : IDisposable
{
    public CoreHost(IPreferenceStore? preferences = null)
    {
        Device = new DeviceFacts
        {
            Language = SystemLanguage.English,
            Culture = CultureInfo.InvariantCulture,
            Now = () => Clock,
        };
        Host = new HeadlessHost(new HeadlessOptions { Device = Device, Preferences = preferences });
        Prefs = new RecordingPlayerPrefs();
    }

    public HeadlessHost Host { get; }

    public DeviceFacts Device { get; }

    public RecordingPlayerPrefs Prefs { get; }

    /// <summary>What the device clock reads now.</summary>
    public DateTime Clock { get; set; } = new(2026, 3, 14, 10, 0, 0, 250, DateTimeKind.Local);

    public Game NewGame(IConfiguration? config = null) => new(config ?? new ReleaseConfig(), Prefs, new Analytics());

    public void Dispose() => Host.Dispose();
}
