using System.Collections;
using Zelk;

namespace Vestra.Localization;

/// <summary>
/// One language's texts for one key enumeration. A module is a subclass whose constructor passes
/// its language on and sets each text through the indexer; texts leave it only by enumeration.
/// </summary>
/// <typeparam name="TKey">The key enumeration.</typeparam>
public abstract class LocalizationModule<TKey> : IEnumerable<KeyValuePair<TKey, string>>
    where TKey : struct, Enum
{
    private readonly Dictionary<TKey, string> Items = [];

    /// <summary>Makes an empty module of <paramref name="language"/>.</summary>
    protected LocalizationModule(SystemLanguage language)
    {
        Language = language;
    }

    /// <summary>The language of the module's texts.</summary>
    public SystemLanguage Language { get; }

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>, replacing a text set earlier for it.</summary>
    public string this[TKey key]
    {
        set => Items[key] = value;
    }

    /// <summary>The module's (key, text) pairs, in the order the keys were first set.</summary>
    public IEnumerator<KeyValuePair<TKey, string>> GetEnumerator() => Items.GetEnumerator();

    /// <inheritdoc />
    IEnumerator IEnumerable.GetEnumerator() => Items.GetEnumerator();
}
