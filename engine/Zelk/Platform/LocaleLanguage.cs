/*
 * Turns locale names from the process environment, or from a caller's lookup function, into one
 * SystemLanguage value. FromEnvironment decides which variable counts and passes its text to
 * FromLocale, which strips the name down to its language code and looks that up in a fixed table.
 * Chinese takes its own path, because there the script or region also affects the answer. Nothing
 * is cached, so a call sees the variables as they are at that moment.
 */
namespace Zelk;

/// <summary>Maps POSIX locale names (such as "pt_BR.UTF-8" or "zh_TW") to system languages.</summary>
public static class LocaleLanguage
{
    /// <summary>
    /// Keys are bare language codes without region, and case is ignored, so "PT_br" finds "pt".
    /// Several codes may share one language: "iw" and "in" are the older codes for Hebrew and
    /// Indonesian, and "nb", "nn" and "no" all give Norwegian.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans,
        ["ar"] = SystemLanguage.Arabic,
        ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian,
        ["bg"] = SystemLanguage.Bulgarian,
        ["ca"] = SystemLanguage.Catalan,
        ["zh"] = SystemLanguage.Chinese,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English,
        ["et"] = SystemLanguage.Estonian,
        ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["he"] = SystemLanguage.Hebrew,
        ["iw"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic,
        ["id"] = SystemLanguage.Indonesian,
        ["in"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian,
        ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian,
        ["no"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["sh"] = SystemLanguage.SerboCroatian,
        ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian,
        ["bs"] = SystemLanguage.SerboCroatian,
        ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian,
        ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    /// <summary>
    /// The language of the locale environment, read as gettext does: the first entry of the
    /// colon-separated LANGUAGE list that names a known language, else the first of LC_ALL,
    /// LC_MESSAGES and LANG that is set. "C", "POSIX", empty and unknown names give
    /// <see cref="SystemLanguage.Unknown"/>.
    /// </summary>
    public static SystemLanguage FromEnvironment(Func<string, string?>? getVariable = null)
    {
        getVariable ??= Environment.GetEnvironmentVariable;
        var list = getVariable("LANGUAGE");
        if (!string.IsNullOrWhiteSpace(list))
        {
            foreach (var entry in list.Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var language = FromLocale(entry);
                // An unknown entry is skipped rather than ending the search: "xx:de" gives German.
                if (language != SystemLanguage.Unknown)
                {
                    return language;
                }
            }
        }

        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var value = getVariable(name);
            if (!string.IsNullOrWhiteSpace(value))
            {
                // The first variable that is set decides, even when its name is unknown. With
                // LC_ALL="C" and LANG="de_DE" the result is Unknown, not German.
                return FromLocale(value);
            }
        }

        return SystemLanguage.Unknown;
    }

    /// <summary>The language of one locale name such as "de_DE.UTF-8", "zh_CN", "zh-Hant" or "nb_NO".</summary>
    public static SystemLanguage FromLocale(string locale)
    {
        var name = locale.Trim();
        // Drops the encoding and modifier: "pt_BR.UTF-8" becomes "pt_BR" and "sr_RS@latin" becomes
        // "sr_RS". This has to precede the test for "C", so that "C.UTF-8" is recognised too.
        int cut = name.IndexOfAny(['.', '@']);
        if (cut >= 0)
        {
            name = name[..cut];
        }

        if (name.Length == 0 || name is "C" or "POSIX")
        {
            return SystemLanguage.Unknown;
        }

        // Both separators are accepted, so "zh_TW" and "zh-Hant" split alike.
        var parts = name.Split(['_', '-'], StringSplitOptions.RemoveEmptyEntries);
        var code = parts[0];
        if (code.Equals("zh", StringComparison.OrdinalIgnoreCase))
        {
            // Upper-casing the parts lets the exact comparisons below match "Hans", "hans" and
            // "HANS".
            var rest = parts.Skip(1).Select(p => p.ToUpperInvariant()).ToArray();
            // Tested before the regions of the traditional script, so "zh-Hans-HK" stays
            // simplified although it names HK.
            if (rest.Contains("HANS") || rest.Contains("CN") || rest.Contains("SG"))
            {
                return SystemLanguage.ChineseSimplified;
            }

            if (rest.Contains("HANT") || rest.Contains("TW") || rest.Contains("HK") || rest.Contains("MO"))
            {
                return SystemLanguage.ChineseTraditional;
            }

            // A bare "zh", or one with a region not listed above, leaves the script open.
            return SystemLanguage.Chinese;
        }

        return ByCode.TryGetValue(code, out var language) ? language : SystemLanguage.Unknown;
    }
}
