using System.Globalization;
using Zelk;
using Zelk.Hosting;

namespace Tovaro.Tests.Support;

/// <summary>A headless engine with the composition root's services forgotten before and after, as in a fresh process.</summary>
internal sealed class RootHost : IDisposable
{
    private bool disposed;

    public RootHost(IReadOnlyList<string>? assetRoots = null)
    {
        CompositionRoot.ForgetAll();
        Device = new DeviceFacts { Language = SystemLanguage.English, Culture = CultureInfo.InvariantCulture };
        Host = new HeadlessHost(new HeadlessOptions { Device = Device, AssetRoots = assetRoots });
    }

    public HeadlessHost Host { get; }

    /// <summary>The device facts; tests may change the language.</summary>
    public DeviceFacts Device { get; }

    /// <summary>Registers a scene of one object carrying the given components under a name unique to this call.</summary>
    public static string RegisterScene(string what, params Type[] components)
    {
        var name = what + "-" + Guid.NewGuid().ToString("N");
        SceneCatalog.Register(name, () =>
        {
            var holder = new SceneObject(what);
            foreach (var type in components)
            {
                holder.AddComponent(type);
            }
        });
        return name;
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        CompositionRoot.ForgetAll();
        Host.Dispose();
    }
}
