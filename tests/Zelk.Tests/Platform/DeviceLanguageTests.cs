/*
 * Checks how the device language is derived from locale variables, and how command-line options
 * override the device facts. The locale tests pass a lookup function to the parser instead of
 * touching the real environment, so they do not depend on the machine. The option tests apply
 * arguments to a DeviceFacts instance and look at both the returned problems and the resulting
 * values.
 */
namespace Zelk.Tests.Platform;

public sealed class DeviceLanguageTests
{
    /// <summary>
    /// The rows fix the order of precedence: LANGUAGE, then LC_ALL, LC_MESSAGES and LANG. LANGUAGE
    /// is a colon-separated list whose unknown or empty entries are skipped, so "eo:de" gives
    /// German and "eo" alone falls through to LANG. LC_ALL=C does not fall through: it ends the
    /// search as Unknown although LANG names French.
    /// </summary>
    public static TheoryData<string, SystemLanguage> Environments => new()
    {
        { "", SystemLanguage.Unknown },
        { "LANG=C", SystemLanguage.Unknown },
        { "LANG=POSIX", SystemLanguage.Unknown },
        { "LANG=C.UTF-8", SystemLanguage.Unknown },
        { "LANG=de_DE.UTF-8", SystemLanguage.German },
        { "LANG=pt_BR.UTF-8", SystemLanguage.Portuguese },
        { "LANG=sr_RS@latin", SystemLanguage.SerboCroatian },
        { "LANG=nb_NO.UTF-8", SystemLanguage.Norwegian },
        { "LANG=zh_CN.UTF-8", SystemLanguage.ChineseSimplified },
        { "LANG=zh_TW.UTF-8", SystemLanguage.ChineseTraditional },
        { "LANG=zh_HK", SystemLanguage.ChineseTraditional },
        { "LANG=zh", SystemLanguage.Chinese },
        { "LANG=he_IL", SystemLanguage.Hebrew },
        { "LANG=xx_YY.UTF-8", SystemLanguage.Unknown },
        { "LC_MESSAGES=ru_RU.UTF-8 LANG=en_US.UTF-8", SystemLanguage.Russian },
        { "LC_ALL=fr_FR.UTF-8 LC_MESSAGES=ru_RU LANG=en_US", SystemLanguage.French },
        { "LC_ALL=C LANG=fr_FR.UTF-8", SystemLanguage.Unknown },
        { "LANGUAGE=ja_JP:en LC_ALL=fr_FR.UTF-8", SystemLanguage.Japanese },
        { "LANGUAGE=eo:de LANG=en_US.UTF-8", SystemLanguage.German },
        { "LANGUAGE=eo LANG=tr_TR.UTF-8", SystemLanguage.Turkish },
        { "LANGUAGE=: LANG=ko_KR.UTF-8", SystemLanguage.Korean },
    };

    [Theory]
    [MemberData(nameof(Environments))]
    public void The_system_language_comes_from_the_locale_variables(string variables, SystemLanguage expected)
    {
        // Spaces separate the variables, so a value in a row cannot contain one. The empty row
        // yields an empty dictionary, and a variable that is not listed reads as null.
        var values = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(v => v.Split('=', 2))
            .ToDictionary(v => v[0], v => v[1]);
        Assert.Equal(expected, LocaleLanguage.FromEnvironment(name => values.GetValueOrDefault(name)));
    }

    [Fact]
    public void Language_numbers_are_the_engine_numbers()
    {
        // The numbers matter outside the enum as well: "--lang 30" in the next test must select
        // Russian.
        Assert.Equal(0, (int)SystemLanguage.Afrikaans);
        Assert.Equal(10, (int)SystemLanguage.English);
        Assert.Equal(30, (int)SystemLanguage.Russian);
        Assert.Equal(40, (int)SystemLanguage.ChineseSimplified);
        Assert.Equal(41, (int)SystemLanguage.ChineseTraditional);
        Assert.Equal(42, (int)SystemLanguage.Unknown);
    }

    [Fact]
    public void Command_line_options_override_every_device_fact()
    {
        var facts = new DeviceFacts();
        var problems = facts.ApplyArguments(["--lang", "pt_BR", "--screen", "1280x960", "--dpi", "96", "--platform", "TestOS", "--fullscreen"]);
        Assert.Empty(problems);
        Assert.Equal((SystemLanguage.Portuguese, 1280, 960, 96f, "TestOS"), (facts.Language, facts.ScreenWidth, facts.ScreenHeight, facts.Dpi, facts.Platform));

        // Applied to the same facts as before, so later arguments replace earlier ones.
        facts.ApplyArguments(["--profile", "phone", "--lang", "30"]);
        Assert.True(facts.IsMobile);
        Assert.Equal(SystemLanguage.Russian, facts.Language);
        Assert.True(facts.ScreenWidth > facts.ScreenHeight);

        facts.ApplyArguments(["--lang", "swedish"]);
        Assert.Equal(SystemLanguage.Swedish, facts.Language);
    }

    [Theory]
    [InlineData("--lang", "klingon")]
    [InlineData("--lang", null)]
    [InlineData("--screen", "wide")]
    [InlineData("--screen", "0x100")]
    [InlineData("--dpi", "-1")]
    [InlineData("--profile", "watch")]
    [InlineData("--platform", " ")]
    public void A_bad_device_option_is_reported_and_changes_nothing(string option, string? value)
    {
        // The state before is captured rather than written as literals, so the test holds whatever
        // the defaults are. A null value stands for an option given last with nothing after it.
        var facts = new DeviceFacts();
        var before = (facts.Language, facts.ScreenWidth, facts.ScreenHeight, facts.Dpi, facts.Platform, facts.IsMobile);
        var problems = facts.ApplyArguments(value == null ? [option] : [option, value]);
        Assert.Single(problems);
        Assert.StartsWith(option, problems[0], StringComparison.Ordinal);
        Assert.Equal(before, (facts.Language, facts.ScreenWidth, facts.ScreenHeight, facts.Dpi, facts.Platform, facts.IsMobile));
    }
}
