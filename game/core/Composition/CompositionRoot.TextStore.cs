using Vestra.Localization;

namespace Tovaro;

public partial class CompositionRoot
{
    /// <summary>Makes <paramref name="store"/> the text store handed out until the next destruction or <see cref="ForgetAll"/>; for tests.</summary>
    internal static void UseLocalizationManager(ILocalizationManager store) => LocalizationManager = store;
}
