using Zelk;

namespace Tovaro.UI;

/// <summary>A language button of the settings page: its language, set in the template; its object carries the background sprite and, below it, the label with the language's own name.</summary>
public class LangButton : Component
{
    /// <summary>The button's interface language.</summary>
    public SystemLanguage Language;
}
