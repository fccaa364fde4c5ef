using System.Numerics;
using Tovaro.Localization;
using Vestra.Async;
using Wisp;
using Zelk;

namespace Tovaro.UI;

/// <summary>
/// The settings page's screen: a scrolling list of the 26 language buttons (the chosen one
/// highlighted and scrolled to), the music switch, the restore button and the contact button,
/// with the parental gate in front of the contact link. Input is on from its wake.
/// </summary>
public class SettingsPageView : Component, ISettingsPageView
{
    /// <summary>The colour of an unchosen language's name.</summary>
    public static readonly Color UnchosenLabelColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The colour of the chosen language's name.</summary>
    public static readonly Color ChosenLabelColor = new(1f, 1f, 1f, 1f);

    /// <summary>The strength of the list's spring move to the chosen language.</summary>
    public const float ScrollStrength = 24f;

    /// <summary>How far below the list's top the chosen language comes to rest.</summary>
    public const float ScrollMargin = 90f;

    private static readonly Action<SystemLanguage> NoLanguage = static _ => { };

    /// <summary>The music switch: its own sprite shows <see cref="MusicOnSprite"/> or <see cref="MusicOffSprite"/>, a label below it says "Music".</summary>
    public SceneObject? MusicButton;

    /// <summary>The restore button, with its label below it.</summary>
    public SceneObject? RestoreButton;

    /// <summary>The contact button, with its label below it.</summary>
    public SceneObject? ContactButton;

    /// <summary>The scroll view that holds the language buttons.</summary>
    public ScrollView? LangScroll;

    /// <summary>The language buttons, in the template's order.</summary>
    public LangButton[] LangButtons = [];

    /// <summary>A language button's background.</summary>
    public Picture? ButtonBackground;

    /// <summary>The chosen language button's background.</summary>
    public Picture? SelectedButtonBackground;

    /// <summary>The music switch when the music is on.</summary>
    public Picture? MusicOnSprite;

    /// <summary>The music switch when the music is off.</summary>
    public Picture? MusicOffSprite;

    /// <summary>The sound switch's "on" picture; the page has no sound switch.</summary>
    public Picture? SoundOnSprite;

    /// <summary>The sound switch's "off" picture; the page has no sound switch.</summary>
    public Picture? SoundOffSprite;

    /// <summary>The parental gate in front of the contact link (its store-page wording on).</summary>
    public ParentalGate? ParentalGate;

    /// <summary>The view's own toolkit widget.</summary>
    public Widget? Widget;

    /// <summary>The game state, fetched at wake.</summary>
    public IGame? Game;

    private Action? musicClicked;
    private Action? restoreClicked;
    private Action? contactClicked;

    /// <summary>Each starts with a handler that does nothing.</summary>
    public SettingsPageView()
    {
        LanguageSelected = NoLanguage;
        MusicStateSwitched = ClickListener.Empty;
        SoundStateSwitched = ClickListener.Empty;
        RestorePurchaseRequested = ClickListener.Empty;
        ContactRequested = ClickListener.Empty;
    }

    /// <inheritdoc />
    public event Action<SystemLanguage> LanguageSelected;

    /// <inheritdoc />
    public event Action MusicStateSwitched;

    /// <inheritdoc />
    public event Action SoundStateSwitched;

    /// <inheritdoc />
    public event Action RestorePurchaseRequested;

    /// <inheritdoc />
    public event Action ContactRequested;

    /// <summary>Hangs the view under <paramref name="parent"/>, keeping its place in the world, and anchors its widget to fill it.</summary>
    public void SetParent(Transform parent)
    {
        Transform.SetParent(parent, keepWorldPlacement: true);
        Widget!.SetAnchor(parent);
    }

    /// <inheritdoc />
    public void Show() => SceneObject.SetActive(true);

    /// <inheritdoc />
    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Sets the three button labels in the current interface language.</summary>
    public void UpdateViewLanguage()
    {
        LabelOf(MusicButton!).Text = ButtonLocalizationExtension.GetNative(ButtonKeys.Music);
        LabelOf(RestoreButton!).Text = DialogLocalizationExtension.GetNative(DialogKeys.BuyDialogRestorePurchaseButton);
        LabelOf(ContactButton!).Text = ButtonLocalizationExtension.GetNative(ButtonKeys.ContactDeveloper);
    }

    /// <summary>Adds the handlers of the three buttons and assigns each language button its own.</summary>
    public void EnableInput()
    {
        ClickListener.Get(MusicButton!).Add(musicClicked ??= MusicButtonClicked);
        ClickListener.Get(RestoreButton!).Add(restoreClicked ??= RestoreButtonClicked);
        ClickListener.Get(ContactButton!).Add(contactClicked ??= ContactButtonClicked);
        for (int j = 0; j < LangButtons.Length; j++)
        {
            int index = j;
            ClickListener.Get(LangButtons[j].SceneObject).OnClick = () => LanguageButtonClicked(LangButtons[index].Language);
        }
    }

    /// <summary>Gives every button a handler that does nothing.</summary>
    public void DisableInput()
    {
        ClickListener.Get(MusicButton!).OnClick = ClickListener.Empty;
        ClickListener.Get(RestoreButton!).OnClick = ClickListener.Empty;
        ClickListener.Get(ContactButton!).OnClick = ClickListener.Empty;
        foreach (var button in LangButtons)
        {
            ClickListener.Get(button.SceneObject).OnClick = ClickListener.Empty;
        }
    }

    /// <inheritdoc />
    public void SetInitialState(bool musicEnable, bool soundEnable, SystemLanguage currentLang)
    {
        MarkAllUnchosen();
        ShowActiveLanguage(currentLang);
        MusicSprite.Picture = musicEnable ? MusicOnSprite : MusicOffSprite;
    }

    /// <summary>
    /// Highlights the first button of <paramref name="language"/> and springs the list to it: to y 0
    /// for a button at y 0, else to −90 − its y. With no button for the language nothing is marked.
    /// </summary>
    public void ShowActiveLanguage(SystemLanguage language)
    {
        Log.Info("Language: " + SysLangExtension.ToString(language));
        LangButton? button = null;
        foreach (var candidate in LangButtons)
        {
            if (candidate.Language == language)
            {
                button = candidate;
                break;
            }
        }

        if (button == null)
        {
            Log.Info("No language button for " + SysLangExtension.ToString(language) + "; none is marked");
            return;
        }

        Mark(button, chosen: true);
        float by = button.Transform.LocalPosition.Y;
        float y = by == 0f ? -by : -ScrollMargin - by;
        var scroll = LangScroll!;
        y = KeepListFilled(scroll, y);
        SpringMove.Begin(scroll.SceneObject, new Vector3(scroll.Transform.LocalPosition.X, y, 0f), ScrollStrength);
    }

    // A button near the end of the list would be scrolled up past the list's last button and leave
    // the window below it empty; the move stops where the last button meets the window's bottom.
    private static float KeepListFilled(ScrollView scroll, float y)
    {
        var content = scroll.ContentBounds;
        if (!scroll.RestrictWithinPanel || content.IsEmpty || scroll.Panel.Clipping == Clipping.None)
        {
            return y;
        }

        var clip = scroll.Panel.LocalClipRect;
        float s = scroll.Transform.LocalScale.Y;
        float here = scroll.Transform.LocalPosition.Y;
        float toBottom = (clip.YMin - content.YMin) * s;
        float toTop = (clip.YMax - content.YMax) * s;
        return MathF.Min(y, here + MathF.Max(toBottom, toTop));
    }

    /// <summary>Does nothing: the page has no sound switch.</summary>
    public void SoundButtonClicked()
    {
    }

    /// <inheritdoc />
    public IPromise AskParent()
    {
        if (ParentalGate == null)
        {
            Log.Error($"The settings screen '{Name}' has no parental gate; the link is not opened.");
            var refused = new Deferred();
            refused.Reject();
            return refused;
        }

        return ParentalGate.Open();
    }

    /// <summary>Takes its widget and the game state, and switches input on.</summary>
    protected override void OnWake()
    {
        Widget = GetComponent<Widget>();
        Game = CompositionRoot.GetGame();
        EnableInput();
    }

    private static Label LabelOf(SceneObject button) => button.GetComponentInChildren<Label>(includeInactive: true)
        ?? throw new InvalidOperationException($"The button '{button.Name}' has no label.");

    private Sprite2D MusicSprite => MusicButton!.GetComponent<Sprite2D>()
        ?? throw new InvalidOperationException("The music button has no sprite of its own.");

    private void Mark(LangButton button, bool chosen)
    {
        var background = button.GetComponent<Sprite2D>();
        if (background != null)
        {
            background.Picture = chosen ? SelectedButtonBackground : ButtonBackground;
        }

        LabelOf(button.SceneObject).Color = chosen ? ChosenLabelColor : UnchosenLabelColor;
    }

    private void MarkAllUnchosen()
    {
        foreach (var button in LangButtons)
        {
            Mark(button, chosen: false);
        }
    }

    private void LanguageButtonClicked(SystemLanguage language)
    {
        Log.Info("Language button clicked: " + SysLangExtension.ToString(language));
        MarkAllUnchosen();
        ShowActiveLanguage(language);
        LanguageSelected(language);
    }

    private void MusicButtonClicked()
    {
        Log.Info("Music button clicked");
        var sprite = MusicSprite;
        sprite.Picture = ReferenceEquals(sprite.Picture, MusicOnSprite) ? MusicOffSprite : MusicOnSprite;
        MusicStateSwitched();
    }

    private void RestoreButtonClicked()
    {
        Log.Info("Restore button clicked");
        RestorePurchaseRequested();
    }

    private void ContactButtonClicked()
    {
        Log.Info("Contact button clicked");
        ContactRequested();
    }
}
