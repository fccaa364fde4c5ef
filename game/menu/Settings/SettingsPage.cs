using Tovaro.UI;
using Vestra.Utils;
using Zelk;

namespace Tovaro;

/// <summary>
/// The settings page's presenter, the menu's fourth page. A language tap stores the language and
/// makes the menu set its texts again; the music switch and the restore button are passed on to
/// the menu; the contact button opens the maker's contacts page once a grown-up has passed the
/// parental gate. <see cref="SetState"/> shows the stored state again at every page change.
/// </summary>
public class SettingsPage : IPage
{
    /// <summary>The game state.</summary>
    public IGame Game;

    /// <summary>A page under <paramref name="pin"/>: its screen is made, hung there, labelled, set to the stored state and wired.</summary>
    public SettingsPage(Transform pin)
    {
        LanguageChanged = () => { };
        MusicStateSwitched = () => { };
        RestoreRequested = () => { };
        Pin = pin;
        Game = CompositionRoot.GetGame();
        var factory = CompositionRoot.GetViewFactory();
        View = Game.Layout == Layouts.IPhone ? factory.CreateSettingsPageSmartView() : factory.CreateSettingsPageView();
        View.SetParent(pin);
        View.UpdateViewLanguage();
        View.SetInitialState(Game.MusicEnabled, true, Game.Language);
        View.LanguageSelected += SetLanguage;
        View.ContactRequested += ContactDeveloper;
        View.RestorePurchaseRequested += RestorePurchase;
        View.MusicStateSwitched += SwitchMusicState;
        View.SoundStateSwitched += SwitchSoundState;
    }

    /// <summary>Raised after a new language was stored.</summary>
    public event Action LanguageChanged;

    /// <summary>Raised when the music switch was tapped.</summary>
    public event Action MusicStateSwitched;

    /// <summary>Raised when the restore button was tapped.</summary>
    public event Action RestoreRequested;

    /// <inheritdoc />
    public Transform Pin { get; set; }

    /// <summary>The page's screen.</summary>
    public ISettingsPageView View { get; }

    /// <summary>Shows the stored music switch and language again.</summary>
    public void SetState() => View.SetInitialState(Game.MusicEnabled, true, Game.Language);

    /// <summary>Stores <paramref name="language"/> (saved), sets the page's labels in it and raises <see cref="LanguageChanged"/>.</summary>
    public void SetLanguage(SystemLanguage language)
    {
        Log.Info("Switch language to " + SysLangExtension.ToString(language));
        Game.Language = language;
        View.UpdateViewLanguage();
        LanguageChanged();
    }

    /// <summary>Passes the music tap on.</summary>
    public void SwitchMusicState()
    {
        Log.Info("Switched music state");
        MusicStateSwitched();
    }

    /// <summary>Only logs: the page has no sound switch.</summary>
    public void SwitchSoundState() => Log.Info("Switched sound state");

    /// <summary>Passes the restore tap on.</summary>
    public void RestorePurchase()
    {
        Log.Info("Restore Purchase routine started");
        RestoreRequested();
    }

    /// <summary>
    /// Opens the contacts page (<see cref="ContactsPage"/>) in the browser once a grown-up has passed
    /// the parental gate. While no address is set it logs that and shows a notice instead.
    /// </summary>
    public void ContactDeveloper()
    {
        Log.Info("Contact routine started");
        string address = ContactsPage.Current(CompositionRoot.GetPlayerPrefs());
        if (address.Length == 0)
        {
            Log.Info("The contacts page has no address: set the preference \"" + ContactsPage.PreferenceKey + "\" or give --contacts-url");
            Notices.Show(Localization.NoticeTexts.Get(Localization.NoticeTexts.ContactsPageNotSetUp, Game.Language));
            return;
        }

        View.AskParent().Done(() => Application.OpenUrl(address));
    }

    /// <summary>Shows the page's screen; nothing calls it.</summary>
    public void Enable() => View.Show();

    /// <summary>Hides the page's screen; nothing calls it.</summary>
    public void Disable() => View.Hide();

    /// <summary>Not used: the menu relabels the page through <see cref="LanguageChanged"/>.</summary>
    public void ChangeLanguage() => throw new NotImplementedException();
}
