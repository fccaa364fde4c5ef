using Tovaro.Localization;
using Tovaro.Sounds;
using Tovaro.UI;
using Vestra.Async;
using Vestra.UI;
using Vestra.Utils;
using Wisp;
using Zelk;

namespace Tovaro;

/// <summary>
/// The lesson screen on the widget toolkit: three card places with their pictures, the asked
/// English word, the coin counter and the progress bar, and the Home, Help and Sound buttons. It
/// animates every step the controller asks for, plays the sounds, decides when taps are taken and
/// reports them. Taps are taken thus: the cards and Help from the moment a hand has appeared until
/// the first tap on a card (Help and Sound lie inside <see cref="CardsQuestionProgress"/>, so they
/// are out of reach whenever it is hidden); Home after each hand has appeared, never during the
/// opening, the hint panel or the end of the lesson.
/// </summary>
public partial class LessonViewWisp : Component, ILessonView
{
    /// <summary>Seconds of the pause after the right or wrong mark.</summary>
    public const float AnswerDelay = 1f;

    /// <summary>Seconds the coin counter takes to count up.</summary>
    public const float CoinsChangingTime = 0.6f;

    /// <summary>Seconds the progress bar takes to move.</summary>
    public const float ProgressChangingTime = 0.7f;

    /// <summary>Not used.</summary>
    public const float StartDelay = 0f;

    /// <summary>Seconds from a tap on Sound to the word being said.</summary>
    public const float SoundDelay = 0.25f;

    /// <summary>The Help button.</summary>
    public SceneObject? HelpBtn;

    /// <summary>The Home button; its sprite widget fades with the achievements.</summary>
    public SceneObject? HomeBtn;

    /// <summary>The Sound button (says the word again).</summary>
    public SceneObject? SoundBtn;

    /// <summary>The screen's backdrop.</summary>
    public Sprite2D? Background;

    /// <summary>The full-screen shade, with a sprite widget whose alpha is animated.</summary>
    public SceneObject? ShadowEffect;

    /// <summary>The asked word.</summary>
    public Label? CardName;

    /// <summary>The lesson's progress, 0 to 1.</summary>
    public ProgressBar? ProgressBar;

    /// <summary>The number of right answers.</summary>
    public Label? ProgressBarLabel;

    /// <summary>The coin balance as a decimal number.</summary>
    public Label? CoinsText;

    /// <summary>The coin icon beside the counter.</summary>
    public Sprite2D? CoinsImg;

    /// <summary>The panel that holds the counter.</summary>
    public Sprite2D? CoinsPanel;

    /// <summary>The first card place, from the left.</summary>
    public CardPlaceWisp? CardPlace1;

    /// <summary>The second card place.</summary>
    public CardPlaceWisp? CardPlace2;

    /// <summary>The third card place.</summary>
    public CardPlaceWisp? CardPlace3;

    /// <summary>The hint panel.</summary>
    public Help? Help;

    /// <summary>The new-achievement dialog.</summary>
    public AchievementMessageBox? Achievement;

    /// <summary>The three cards and the word, scaled in and out for every deal.</summary>
    public TweenScalable? CardsAndQuestion;

    /// <summary>The cards, the word, the progress bar and the Help and Sound buttons.</summary>
    public TweenScalable? CardsQuestionProgress;

    /// <summary>The hand on screen.</summary>
    public Hand Hand;

    /// <summary>The lesson-complete dialog, made with the view.</summary>
    public LessonCompleteMessageBox? CompleteMessageBox;

    /// <summary>The sound player.</summary>
    public ISound? Sound;

    /// <summary>The game state.</summary>
    public IGame? Game;

    /// <summary>The frame timers.</summary>
    public ITimers? Timers;

    /// <summary>The tuning values.</summary>
    public IConfiguration? Configuration;

    /// <summary>Fetched with the others; not otherwise used.</summary>
    public IExecuteManager? ExecuteManager;

    /// <summary>Templates and pooled instances.</summary>
    public IResourceManager? ResourceManager;

    /// <summary>The fireworks taken from the pool during the current lesson.</summary>
    public List<SceneObject> Fireworks = [];

    private Action? cardClick1;
    private Action? cardClick2;
    private Action? cardClick3;
    private Action? helpClick;
    private Action? homeClick;
    private Action? soundClick;

    /// <inheritdoc />
    public event Action<Card> CardClicked = static _ => { };

    /// <inheritdoc />
    public event Action HomeButtonClicked = static () => { };

    /// <inheritdoc />
    public event Action HelpButtonClicked = static () => { };

    /// <inheritdoc />
    public event Action DestroyRequested = static () => { };

    /// <inheritdoc />
    public event Action NeedHideMenu = static () => { };

    /// <inheritdoc />
    public void SetParent(Transform parent) => Transform.SetParent(parent, keepWorldPlacement: false);

    /// <summary>Shows the screen for a new lesson: the opening's parts hidden, Help off until the opening ends.</summary>
    public void Init()
    {
        Log.Info("View initiated");
        SceneObject.SetActive(true);
        ClickListener.Get(HomeBtn!).OnClick = homeClick ??= OnHomeClick;
        ClickListener.Get(SoundBtn!).OnClick = soundClick ??= OnSoundClick;
        DisableHelpButton();
        HomeBtn!.SetActive(false);
        Help!.SceneObject.SetActive(false);
        Achievement!.SceneObject.SetActive(false);
        CardsQuestionProgress!.SceneObject.SetActive(false);
        CoinsPanel!.SceneObject.SetActive(false);
        CardsAndQuestion!.SceneObject.SetActive(true);
        CardsAndQuestion.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>
    /// The lesson's opening: the screen dims over the menu (which then hides), the hint panel opens
    /// from the lesson's book and waits for a tap; when it has closed, the cards come in and the
    /// word is said.
    /// </summary>
    public void FirstDeal(int coins, IList<Card> cards, Hand hand)
    {
        Help!.IsReady = false;
        Help.ClearWidgets();
        Prepare(cards, hand);
        CoinsText!.Text = CountText(coins);
        Log.Info("FirstDeal");
        ShadowEffectON(1f, 0.3f).Done(() =>
        {
            NeedHideMenu();
            ShadowEffect!.SetActive(false);
            ShadeSprite.Alpha = 0f;
        });
        Help.ShowFirstTime()
            .Done(() => CoinsPanel!.SceneObject.SetActive(true))
            .Then(Help.WaitForClick)
            .Then(Help.Hide)
            .Then(ShowCardsQuestionProgress)
            .Done(() =>
            {
                PlayQuestionVoice();
                EnableCardClick();
                EnableHelpButton();
                Help.StopHint();
                HomeBtn!.SetActive(true);
            });
    }

    /// <summary>Shows a later hand: it scales in, then the word is said and taps are taken.</summary>
    public void Deal(IList<Card> cards, Hand hand)
    {
        Prepare(cards, hand);
        DisableHomeButton();
        ShowCardsAndQuestion().Done(() =>
        {
            PlayQuestionVoice();
            EnableCardClick();
            EnableHomeButton();
            EnableHelpButton();
        });
    }

    /// <summary>The hint panel on request: the cards go, the panel opens until tapped, the cards come back.</summary>
    public void ShowHelp()
    {
        HomeBtn!.SetActive(false);
        CardsQuestionProgress!.Hide()
            .Then(Help!.Show)
            .Then(Help.WaitForClick)
            .Then(Help.Hide)
            .Then(ShowCardsQuestionProgress)
            .Done(() =>
            {
                Help.StopHint();
                HomeBtn.SetActive(true);
                EnableHomeButton();
                EnableHelpButton();
                EnableCardClick();
            });
    }

    /// <summary>Marks a right tap with the yes mark and its sound; resolves after <see cref="AnswerDelay"/>.</summary>
    public IPromise RightAnswer(Card card)
    {
        DisableHomeButton();
        GetPlace(card).ShowYes();
        Sound!.Play(Common.Yes);
        return Timers!.Wait(AnswerDelay);
    }

    /// <summary>Marks a wrong tap with the no mark and its sound; resolves when the cards have gone after the pause.</summary>
    public IPromise WrongAnswer(Card card)
    {
        DisableHomeButton();
        GetPlace(card).ShowNo();
        Sound!.Play(Common.No);
        return Timers!.Wait(AnswerDelay).Then(HideCardAndQuestion);
    }

    /// <summary>Hides the cards and the word.</summary>
    public IPromise HideCardAndQuestion() => CardsAndQuestion!.Hide();

    /// <summary>Turns the taps on the three cards on, each passing its own card of the hand.</summary>
    public void EnableCardClick()
    {
        CardPlace1!.OnClick = cardClick1 ??= () => CardClick(Hand.Card1);
        CardPlace2!.OnClick = cardClick2 ??= () => CardClick(Hand.Card2);
        CardPlace3!.OnClick = cardClick3 ??= () => CardClick(Hand.Card3);
    }

    /// <summary>Turns the taps on the three cards off.</summary>
    public void DisableCardClick()
    {
        CardPlace1!.OnClick = ClickListener.Empty;
        CardPlace2!.OnClick = ClickListener.Empty;
        CardPlace3!.OnClick = ClickListener.Empty;
    }

    /// <summary>Turns the Home button's taps on.</summary>
    public void EnableHomeButton() => ClickListener.Get(HomeBtn!).OnClick = homeClick ??= OnHomeClick;

    /// <summary>Turns the Home button's taps off.</summary>
    public void DisableHomeButton() => ClickListener.Get(HomeBtn!).OnClick = ClickListener.Empty;

    /// <summary>Turns the Help button's taps on.</summary>
    public void EnableHelpButton() => ClickListener.Get(HelpBtn!).OnClick = helpClick ??= OnHelpClick;

    /// <summary>Turns the Help button's taps off.</summary>
    public void DisableHelpButton() => ClickListener.Get(HelpBtn!).OnClick = ClickListener.Empty;

    /// <inheritdoc />
    protected override void OnWake()
    {
        Sound = CompositionRoot.GetSound();
        Timers = CompositionRoot.GetTimers();
        Game = CompositionRoot.GetGame();
        Configuration = CompositionRoot.GetConfiguration();
        ExecuteManager = CompositionRoot.GetExecuteManager();
        ResourceManager = CompositionRoot.GetResourceManager();
        var dialog = Game.Layout == Layouts.IPad ? Widgets.LessonCompleteMessageBoxWisp : Widgets.LessonCompleteMessageBoxIPhoneWisp;
        CompleteMessageBox = ResourceManager.CreatePrefabInstance<Widgets, LessonCompleteMessageBox>(dialog)
            ?? throw new InvalidOperationException($"The dialog template '{dialog}' has no LessonCompleteMessageBox.");
        CompleteMessageBox.SetText(Configuration.LessonCompleteReward, false);
        CompleteMessageBox.Transform.SetParent(Transform, keepWorldPlacement: false);
        CompleteMessageBox.SceneObject.SetActive(false);
    }

    private Sprite2D ShadeSprite => ShadowEffect!.GetComponent<Sprite2D>()!;

    private void Prepare(IList<Card> cards, Hand hand)
    {
        Hand = hand;
        CardName!.Text = ClardLocalizationExtension.GetEnglish(hand.QuestionCard.CardName);
        CardPlace1!.SetCardSprite(hand.Card1.Sprite);
        CardPlace2!.SetCardSprite(hand.Card2.Sprite);
        CardPlace3!.SetCardSprite(hand.Card3.Sprite);
        Help!.PrepareWidgets(cards);
    }

    private IPromise ShowCardsAndQuestion()
    {
        HideAllYesNo();
        return CardsAndQuestion!.Show();
    }

    private IPromise ShowCardsQuestionProgress()
    {
        HideAllYesNo();
        return CardsQuestionProgress!.Show();
    }

    private void HideAllYesNo()
    {
        CardPlace1!.HideYesNo();
        CardPlace2!.HideYesNo();
        CardPlace3!.HideYesNo();
    }

    private CardPlaceWisp GetPlace(Card card) =>
        card == Hand.Card1 ? CardPlace1! : card == Hand.Card2 ? CardPlace2! : CardPlace3!;

    // Help stays off from a tap on a card until the next hand has appeared, so a hint can never
    // open over an answer, the end of the lesson or the dialogs.
    private void CardClick(Card card)
    {
        DisableCardClick();
        DisableHelpButton();
        CardClicked(card);
    }

    private void OnHelpClick()
    {
        HelpBtn!.GetComponent<RegularButtonEffect>()?.PlayEffect();
        DisableHelpButton();
        DisableCardClick();
        DisableHomeButton();
        HelpButtonClicked();
    }

    private void OnHomeClick()
    {
        HomeBtn!.GetComponent<RegularButtonEffect>()?.PlayEffect();
        DisableHomeButton();
        DisableCardClick();
        DisableHelpButton();
        CardsQuestionProgress!.Hide().Done(() => HomeButtonClicked());
    }

    private void OnSoundClick()
    {
        SoundBtn!.GetComponent<RegularButtonEffect>()?.PlayEffect();
        Timers!.Wait(SoundDelay).Done(PlayQuestionVoice);
    }

    // The word is not said once the lesson has ended (the view is put away) or its card is gone.
    private void PlayQuestionVoice()
    {
        if (!SceneObject.ActiveInHierarchy || Hand.QuestionCard is not { } card || !card.IsAlive() || card.SceneObject.IsPendingDestroy)
        {
            return;
        }

        card.AudioSource?.Play();
    }
}
