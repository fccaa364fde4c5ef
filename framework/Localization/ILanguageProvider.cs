using Zelk;

namespace Vestra.Localization;

/// <summary>Reports the device's language.</summary>
public interface ILanguageProvider
{
    /// <summary>The device's system language.</summary>
    SystemLanguage GetLanguage();
}
