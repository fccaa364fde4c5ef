using Zelk;

namespace Tovaro.UI;

/// <summary>Names of the system languages.</summary>
public static class SysLangExtension
{
    /// <summary>The language's member name through the composition root's enum-name cache.</summary>
    public static string ToString(SystemLanguage value) => CompositionRoot.GetEnumCache().GetName(value);
}
