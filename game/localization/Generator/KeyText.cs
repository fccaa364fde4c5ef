namespace Tovaro.Localization;

/// <summary>One text a module source assigns: the key's member, its value, the text itself and whether it is written as a verbatim literal.</summary>
/// <param name="Member">The key member's name.</param>
/// <param name="Value">The key member's value.</param>
/// <param name="Text">The text exactly as the module will hold it (a line break is a real line feed).</param>
/// <param name="Verbatim">True for the two dialog texts that quote a title, which the module writes as verbatim literals.</param>
public readonly record struct KeyText(string Member, int Value, string Text, bool Verbatim);
