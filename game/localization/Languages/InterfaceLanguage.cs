using Zelk;

namespace Tovaro.Localization;

/// <summary>One interface language: its engine number, the name its texts are filed under, and the suffix of its module classes.</summary>
/// <param name="Language">The engine's system language, whose number is stored as the game's language.</param>
/// <param name="KeyName">The language's member name in the engine's list, which the text store puts in every key.</param>
/// <param name="Suffix">The last part of the module class names (<c>CardModule</c> + suffix).</param>
public readonly record struct InterfaceLanguage(SystemLanguage Language, string KeyName, string Suffix)
{
    /// <summary>The engine's number of the language.</summary>
    public int Number => (int)Language;
}
