using Vestra.Async;
using Zelk;

namespace Tovaro.UI;

/// <summary>The settings page's screen, as its presenter talks to it.</summary>
public interface ISettingsPageView : IPageView
{
    /// <summary>A language button was tapped; carries its language.</summary>
    event Action<SystemLanguage> LanguageSelected;

    /// <summary>The music switch was tapped.</summary>
    event Action MusicStateSwitched;

    /// <summary>The sound switch was tapped; the page has no sound switch, so it is never raised.</summary>
    event Action SoundStateSwitched;

    /// <summary>The restore button was tapped.</summary>
    event Action RestorePurchaseRequested;

    /// <summary>The contact button was tapped.</summary>
    event Action ContactRequested;

    /// <summary>Shows the stored state: the music switch's picture and the chosen language, highlighted and scrolled to.</summary>
    void SetInitialState(bool musicEnable, bool soundEnable, SystemLanguage currentLang);

    /// <summary>Opens the parental gate in front of a link out of the game; resolved on the right answer, rejected on a wrong one.</summary>
    IPromise AskParent();
}
