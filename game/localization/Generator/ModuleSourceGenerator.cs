using System.Globalization;
using System.Text;
using Zelk;

namespace Tovaro.Localization;

/// <summary>
/// Turns a translation source file into the source text of one text module.
/// </summary>
/// <remarks>
/// A source file has one text per line, in key order. In every text but the two dialog texts that are
/// written as verbatim literals (<see cref="DialogKeys.DoYouLakeTovaro"/> and
/// <see cref="DialogKeys.GetRewardInAchievemets"/>), the two characters backslash and n stand for a line
/// break, backslash backslash for one backslash and backslash quote for a quote; any other backslash is
/// kept as it is. Quotes need no escaping. The generated literals are escaped so that every text
/// compiles and the module holds exactly the text the line stands for.
/// </remarks>
public static class ModuleSourceGenerator
{
    /// <summary>The dialog line the button <see cref="ButtonKeys.Achievement"/> takes (the text of <see cref="DialogKeys.Achievements"/>).</summary>
    public const int AchievementDialogLine = 18;

    /// <summary>The dialog line the button <see cref="ButtonKeys.Lessons"/> takes (the text of <see cref="DialogKeys.BuyDialogLesson"/>).</summary>
    public const int LessonsDialogLine = 8;

    /// <summary>How many template lines a description source holds.</summary>
    public const int DescriptionTemplateLines = 9;

    private const string Indent = "       ";

    /// <summary>
    /// Writes the module source of <paramref name="kind"/> for <paramref name="language"/> from the whole
    /// text of a translation source. <paramref name="classLanguage"/> is the last part of the class name
    /// (the engine's language name when null); <paramref name="dialogInput"/> is the dialog source of the
    /// same language, needed for buttons only. With <paramref name="descriptionsAsList"/> a description
    /// source holds all 41 texts in key order instead of the nine templates.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The source has fewer lines than the kind reads.</exception>
    public static GeneratedModule Generate(
        ModuleKind kind,
        SystemLanguage language,
        string input,
        string? dialogInput = null,
        string? classLanguage = null,
        bool descriptionsAsList = false)
    {
        ArgumentNullException.ThrowIfNull(input);
        var warnings = new List<string>();
        var langName = LanguageName(language);
        var className = ClassName(kind, classLanguage ?? langName);
        var texts = ReadTexts(kind, input, dialogInput, descriptionsAsList, warnings);
        var source = Write(kind, className, langName, texts);
        return new GeneratedModule(className, source, texts, warnings);
    }

    /// <summary>The texts a module of <paramref name="kind"/> would hold, read from a translation source, in key order.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The source has fewer lines than the kind reads.</exception>
    public static IReadOnlyList<KeyText> ReadTexts(
        ModuleKind kind,
        string input,
        string? dialogInput = null,
        bool descriptionsAsList = false,
        ICollection<string>? warnings = null)
    {
        ArgumentNullException.ThrowIfNull(input);
        warnings ??= [];
        var keys = KeyMembers(kind);
        var texts = new List<KeyText>(keys.Count);
        string[]? dialogLines = null;
        if (kind == ModuleKind.Button)
        {
            if (dialogInput == null)
            {
                throw new ArgumentNullException(nameof(dialogInput), "A button module needs the dialog source of its language.");
            }

            dialogLines = SplitLines(dialogInput, "dialog source", warnings);
        }

        var lines = SplitLines(input, $"{kind} source", warnings);
        if (kind == ModuleKind.AchievementDescription && !descriptionsAsList)
        {
            CheckTemplates(lines, warnings);
        }

        var inputLine = 0;
        var lessonCounter = 1;
        var templateLine = 0;
        foreach (var (member, value) in keys)
        {
            string line;
            string from;
            switch (kind)
            {
                case ModuleKind.Button when value == (int)ButtonKeys.Achievement:
                    line = Line(dialogLines!, AchievementDialogLine, "dialog source", kind, member);
                    from = $"dialog line {AchievementDialogLine}";
                    break;
                case ModuleKind.Button when value == (int)ButtonKeys.Lessons:
                    line = Line(dialogLines!, LessonsDialogLine, "dialog source", kind, member);
                    from = $"dialog line {LessonsDialogLine}";
                    break;
                case ModuleKind.Button:
                    line = Line(lines, inputLine, $"{kind} source", kind, member);
                    from = $"line {inputLine}";
                    inputLine++;
                    break;
                case ModuleKind.AchievementDescription when !descriptionsAsList:
                    (line, from) = DescriptionLine(lines, member, ref lessonCounter, ref templateLine);
                    break;
                default:
                    line = Line(lines, value, $"{kind} source", kind, member);
                    from = $"line {value}";
                    break;
            }

            var verbatim = IsVerbatim(kind, value);
            texts.Add(new KeyText(member, value, Decode(line, verbatim, $"{member} ({from})", warnings), verbatim));
        }

        return texts;
    }

    /// <summary>The class name of a module: kind, "Module" and the language part (<c>CardModuleRussian</c>).</summary>
    public static string ClassName(ModuleKind kind, string classLanguage) => kind + "Module" + classLanguage;

    /// <summary>The name of the key enumeration a module of <paramref name="kind"/> fills.</summary>
    public static string KeysName(ModuleKind kind) => kind switch
    {
        ModuleKind.Card => nameof(CardNameKeys),
        ModuleKind.AchievementTitle => nameof(AchievementTitleKeys),
        ModuleKind.Dialog => nameof(DialogKeys),
        ModuleKind.Button => nameof(ButtonKeys),
        ModuleKind.AchievementDescription => nameof(AchievementDescriptionKeys),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown module kind."),
    };

    /// <summary>The members of the key enumeration of <paramref name="kind"/>, in ascending order of value.</summary>
    public static IReadOnlyList<(string Member, int Value)> KeyMembers(ModuleKind kind) => kind switch
    {
        ModuleKind.Card => Members<CardNameKeys>(),
        ModuleKind.AchievementTitle => Members<AchievementTitleKeys>(),
        ModuleKind.Dialog => Members<DialogKeys>(),
        ModuleKind.Button => Members<ButtonKeys>(),
        ModuleKind.AchievementDescription => Members<AchievementDescriptionKeys>(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown module kind."),
    };

    /// <summary>True for the texts written as verbatim literals: the two dialog texts that quote a title.</summary>
    public static bool IsVerbatim(ModuleKind kind, int value) =>
        kind == ModuleKind.Dialog
        && (value == (int)DialogKeys.DoYouLakeTovaro || value == (int)DialogKeys.GetRewardInAchievemets);

    /// <summary>
    /// Cuts a source text into lines at every line feed, keeping empty pieces, so a line feed at the very
    /// end gives a last, empty line. A carriage return before a line feed is dropped with a warning.
    /// </summary>
    public static string[] SplitLines(string text, string what, ICollection<string> warnings)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(warnings);
        if (text.Length > 0 && text[0] == '\uFEFF')
        {
            text = text[1..];
        }

        var lines = text.Split('\n');
        var carriageReturns = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].EndsWith('\r'))
            {
                lines[i] = lines[i][..^1];
                carriageReturns++;
            }
        }

        if (carriageReturns > 0)
        {
            warnings.Add($"The {what} has {carriageReturns} line(s) ending in a carriage return (CRLF line ends); the carriage returns were dropped.");
        }

        return lines;
    }

    private static string LanguageName(SystemLanguage language) =>
        Enum.GetName(language) ?? throw new ArgumentOutOfRangeException(nameof(language), language, "Not a member of the engine's language list.");

    private static List<(string Member, int Value)> Members<T>()
        where T : struct, Enum
    {
        var members = new List<(string Member, int Value)>();
        foreach (var value in Enum.GetValues<T>())
        {
            members.Add((Enum.GetName(value)!, Convert.ToInt32(value, CultureInfo.InvariantCulture)));
        }

        members.Sort((a, b) => a.Value.CompareTo(b.Value));
        return members;
    }

    private static string Line(string[] lines, int index, string what, ModuleKind kind, string member)
    {
        if (index >= lines.Length)
        {
            throw new ArgumentOutOfRangeException(
                nameof(lines),
                $"The {what} has {lines.Length} line(s); {KeysName(kind)}.{member} needs line {index} (lines count from 0).");
        }

        return lines[index];
    }

    private static (string Line, string From) DescriptionLine(string[] lines, string member, ref int lessonCounter, ref int templateLine)
    {
        const string what = "AchievementDescription source";
        if (member.Contains("NoMiss", StringComparison.Ordinal))
        {
            var lesson = lessonCounter.ToString(CultureInfo.InvariantCulture);
            var text = Line(lines, 1, what, ModuleKind.AchievementDescription, member).Replace("1", lesson, StringComparison.Ordinal);
            if (lessonCounter == 1)
            {
                templateLine++;
            }

            lessonCounter++;
            return (text, $"line 1, lesson {lesson}");
        }

        if (member.Contains("SaveUp", StringComparison.Ordinal))
        {
            var amount = member.Substring(6, 4);
            var text = Line(lines, 8, what, ModuleKind.AchievementDescription, member).Replace("50", amount, StringComparison.Ordinal);
            return (text, $"line 8, amount {amount}");
        }

        var index = templateLine++;
        return (Line(lines, index, what, ModuleKind.AchievementDescription, member), $"line {index}");
    }

    private static void CheckTemplates(string[] lines, ICollection<string> warnings)
    {
        // Every "1" and every "50" is replaced, so a template with a second one gives wrong texts.
        if (lines.Length > 1 && Count(lines[1], "1") > 1)
        {
            warnings.Add($"Description template line 1 holds \"1\" {Count(lines[1], "1")} times; every one of them is replaced by the lesson number.");
        }

        if (lines.Length > 8 && Count(lines[8], "50") > 1)
        {
            warnings.Add($"Description template line 8 holds \"50\" {Count(lines[8], "50")} times; every one of them is replaced by the coin amount.");
        }
    }

    private static int Count(string text, string part)
    {
        var count = 0;
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }

    private static string Decode(string line, bool verbatim, string where, ICollection<string> warnings)
    {
        if (line.IndexOf('\\') < 0)
        {
            return line;
        }

        if (verbatim)
        {
            warnings.Add($"{where}: written as a verbatim literal, so its backslashes stay backslashes.");
            return line;
        }

        var text = new StringBuilder(line.Length);
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (c == '\\' && i + 1 < line.Length && line[i + 1] is 'n' or '\\' or '"')
            {
                text.Append(line[i + 1] == 'n' ? '\n' : line[i + 1]);
                i++;
                continue;
            }

            if (c == '\\')
            {
                warnings.Add($"{where}: a backslash at column {i} is not followed by n, a backslash or a quote; it is kept as a backslash.");
            }

            text.Append(c);
        }

        return text.ToString();
    }

    /// <summary>Writes <paramref name="text"/> as a C# string literal that holds exactly that text.</summary>
    public static string Literal(string text, bool verbatim)
    {
        ArgumentNullException.ThrowIfNull(text);
        var literal = new StringBuilder(text.Length + 3);
        if (verbatim && text.IndexOfAny(['\r', '\n', '\u0085', '\u2028', '\u2029']) < 0)
        {
            literal.Append("@\"").Append(text.Replace("\"", "\"\"", StringComparison.Ordinal)).Append('"');
            return literal.ToString();
        }

        literal.Append('"');
        foreach (var c in text)
        {
            switch (c)
            {
                case '\\':
                    literal.Append(@"\\");
                    break;
                case '"':
                    literal.Append("\\\"");
                    break;
                case '\n':
                    literal.Append(@"\n");
                    break;
                case '\r':
                    literal.Append(@"\r");
                    break;
                case '\t':
                    literal.Append(@"\t");
                    break;
                case '\0':
                    literal.Append(@"\0");
                    break;
                default:
                    if (c < ' ' || c is '\u007F' or '\u0085' or '\u2028' or '\u2029')
                    {
                        literal.Append(@"\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        literal.Append(c);
                    }

                    break;
            }
        }

        return literal.Append('"').ToString();
    }

    private static string Write(ModuleKind kind, string className, string langName, IReadOnlyList<KeyText> texts)
    {
        var keys = KeysName(kind);
        var source = new StringBuilder(64 * (texts.Count + 16));
        source.Append("using Vestra.Localization;\n");
        source.Append("using Zelk;\n");
        source.Append('\n');
        source.Append("namespace Tovaro.Localization\n");
        source.Append("{\n");
        source.Append("  public class ").Append(className).Append(" : LocalizationModule<").Append(keys).Append(">\n");
        source.Append("  {\n");
        source.Append("    public ").Append(className).Append("() : base (").Append(nameof(SystemLanguage)).Append('.').Append(langName).Append(")\n");
        source.Append("    {\n");
        foreach (var text in texts)
        {
            source.Append(Indent).Append("this[").Append(keys).Append('.').Append(text.Member).Append("] = ")
                .Append(Literal(text.Text, text.Verbatim)).Append(";\n");
        }

        source.Append('\n');
        source.Append(" }\n");
        source.Append("}\n");
        source.Append("} ");
        return source.ToString();
    }
}
