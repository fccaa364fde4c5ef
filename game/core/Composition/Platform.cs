using Tovaro.UI;
using Vestra.Utils;

namespace Tovaro;

/// <summary>Makes the platform's own services.</summary>
public static class Platform
{
    /// <summary>The store purchases over <paramref name="game"/>, timed by <paramref name="timers"/>.</summary>
    public static IPaymentManager CreatePaymentManager(IGame game, ITimers timers) => new AndroidPaymentManager(game, timers);

    /// <summary>The menu's view factory over <paramref name="resources"/>.</summary>
    public static IViewFactory CreateViewFactory(IResourceManager resources) => new AndroidViewFactory(resources);
}
