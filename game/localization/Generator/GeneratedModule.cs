namespace Tovaro.Localization;

/// <summary>The module source text the generator wrote, with its class name, its texts and the warnings raised on the way.</summary>
/// <param name="ClassName">The class the source declares, for instance <c>CardModuleRussian</c>.</param>
/// <param name="Source">The whole source text; its last line is "} " without a line break.</param>
/// <param name="Texts">The texts the source assigns, in key order.</param>
/// <param name="Warnings">Things in the input that were handled but deserve a look (carriage returns, stray backslashes, ambiguous templates).</param>
public sealed record GeneratedModule(string ClassName, string Source, IReadOnlyList<KeyText> Texts, IReadOnlyList<string> Warnings);
