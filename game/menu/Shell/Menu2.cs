using System.Globalization;
using Tovaro.Sounds;
using Tovaro.UI;
using Vestra.Async;
using Vestra.Utils;
using Wisp;
using Zelk;

namespace Tovaro;

/// <summary>
/// The menu's root component and the one place its parts are put together. At wake it fixes the
/// frame rate, chooses the phone or tablet layout from the screen's physical size, expires a lapsed
/// special offer, loads the music, builds the menu view and the page presenters and wires them to
/// one another, to the lesson and to itself. On its first frame it shows the achievement badge,
/// starts or stops the music and, 0.2 s later, checks whether the special offer is due. Afterwards
/// it only reacts to events. The page presenters and their views live as long as its scene.
/// </summary>
public partial class Menu2 : Component
{
    /// <summary>Reference height of the toolkit root in the tablet layout.</summary>
    public const int UIHeightIPad = 1536;

    /// <summary>Reference height of the toolkit root in the phone layout.</summary>
    public const int UIHeightIPhone = 1242;

    /// <summary>The dots per inch assumed when the screen reports none (a desktop monitor's).</summary>
    public const float FallbackDpi = 96f;

    /// <summary>The toolkit's root object (set in the scene): its root gets the layout's reference height; the menu view and the shop hang under it.</summary>
    public Transform? UIRoot;

    /// <summary>The engine audio source on the menu's own object, which plays the menu music; its loop and volume come from the scene.</summary>
    public Zelk.Audio.AudioSource? AudioSource;

    /// <summary>The lesson controller of the same scene (set in the scene).</summary>
    public Lesson? Lesson;

    /// <summary>The menu view.</summary>
    public IMenuView2? View;

    /// <summary>Created empty and never filled.</summary>
    public Dictionary<EMenuItems, IPage> Screens = new();

    /// <summary>Game state.</summary>
    public IGame? Game;

    /// <summary>Frame timers.</summary>
    public ITimers? Timers;

    /// <summary>Preference store; fetched, not used by the menu itself.</summary>
    public IPlayerPrefs? PlayerPrefs;

    /// <summary>Resource loader.</summary>
    public IResourceManager? Resources;

    /// <summary>Payment manager; fetched, not used by the menu itself.</summary>
    public IPaymentManager? Payments;

    /// <summary>Achievement rules and status.</summary>
    public IAchievementManager? AchievementManager;

    /// <summary>Tuning values.</summary>
    public IConfiguration? Configuration;

    /// <summary>A fresh disposer; nothing is attached to it.</summary>
    public IDisposer? Disposer;

    /// <summary>Achievements earned during the running lesson, in the order reported (twice when reported twice).</summary>
    public List<Achievements> AchievementsToUpdate = new();

    /// <summary>The music switch as it was when the running lesson started.</summary>
    public bool CurrentMusicState;

    private IViewFactory? viewFactory;

    // True from a lesson's start to its end: the stored music switch is the lesson's "off" then,
    // and CurrentMusicState holds the child's choice.
    private bool inLesson;

    /// <summary>True while a lesson runs (from its start to its end).</summary>
    public bool IsInLesson => inLesson;

    /// <summary>Hides the whole menu view; the lesson calls it once its own screen has taken over.</summary>
    public void HideView() => View?.Hide();

    /// <summary>
    /// Starts the current lesson: keeps the music switch in <see cref="CurrentMusicState"/>, stores
    /// it off (saved) and stops the music, then starts the lesson. A second start while a lesson
    /// runs (a second tap on a book before the menu has gone) is ignored, so the child's music
    /// setting is not overwritten with the lesson's "off".
    /// </summary>
    public void StartLesson()
    {
        if (inLesson)
        {
            Log.Info("Menu2: a lesson is already running; the second start is ignored");
            return;
        }

        inLesson = true;
        var game = Game!;
        CurrentMusicState = game.MusicEnabled;
        game.MusicEnabled = false;
        UpdateMusic();
        try
        {
            Lesson?.StartLesson();
        }
        catch
        {
            // A lesson that cannot start leaves the menu as it was, music included.
            inLesson = false;
            game.MusicEnabled = CurrentMusicState;
            UpdateMusic();
            throw;
        }
    }

    /// <summary>
    /// The lesson has ended: shows the menu, restores the music, refreshes coins, the achievements
    /// earned, the badge and the lesson availability, then checks the special offer.
    /// </summary>
    public void EndLesson()
    {
        View?.Show();
        if (inLesson)
        {
            Game!.MusicEnabled = CurrentMusicState;
            inLesson = false;
        }

        UpdateMusic();
        RefreshAfterLesson();
        UpdateAchievementCount();
        RefreshLessonAvailability();
        CheckForSpecialOffer();
    }

    /// <summary>Collects an achievement earned in the running lesson; it is shown on the achievements page when the lesson ends.</summary>
    public void AccumulateAchievements(Achievements data) => AchievementsToUpdate.Add(data);

    /// <summary>A tab was tapped: slides to its page, returns the lists to their top and closes the pages' dialogs.</summary>
    public void SelectMenuItem(EMenuItems page)
    {
        View!.SlidePage(page);
        SetScrollsToBegin();
        CloseAllModalWindows();
    }

    /// <summary>The music switch was flipped on the settings page.</summary>
    public void MusicToggle()
    {
        var game = Game!;
        game.MusicEnabled = !game.MusicEnabled;
        UpdateMusic();
    }

    /// <summary>Shows on the badge how many achievements are earned with their reward not yet collected.</summary>
    public void UpdateAchievementCount()
    {
        int count = 0;
        foreach (var data in AchievementManager!.GetAll())
        {
            if (data.Status == AchievementStatus.Reached)
            {
                count++;
            }
        }

        View!.ShowAchievementCount(count);
    }

    /// <summary>
    /// Chooses the layout from the screen's physical size: phone when the diagonal is under 7.5
    /// inches and the screen at least 1.59 times as wide as high, else tablet. A screen that reports
    /// no density is measured at <see cref="FallbackDpi"/>; the aspect ratio does not depend on it.
    /// </summary>
    public void SetLayout()
    {
        float dpi = Device.Dpi > 0f ? Device.Dpi : FallbackDpi;
        float widthIn = Device.ScreenWidth / dpi;
        float heightIn = Device.ScreenHeight / dpi;
        float diagonal = MathF.Sqrt((widthIn * widthIn) + (heightIn * heightIn));
        var game = Game!;

        // Width over height in inches is width over height in pixels; dividing the pixels keeps a
        // ratio such as 1.59 exact instead of one rounding step either side of the threshold.
        game.AspectRatio = Device.ScreenHeight > 0 ? (float)Device.ScreenWidth / Device.ScreenHeight : 1f;
        Log.Info("Aspect=" + game.AspectRatio.ToString(CultureInfo.InvariantCulture) + " Diag=" + diagonal.ToString(CultureInfo.InvariantCulture) + " inches");
        game.Layout = Layouts.IPad;
        if (diagonal < 7.5f && game.AspectRatio >= 1.59f)
        {
            game.Layout = Layouts.IPhone;
        }
    }

    /// <summary>Plays the music when the switch is on, else stops it.</summary>
    public void UpdateMusic()
    {
        if (AudioSource == null)
        {
            return;
        }

        if (Game!.MusicEnabled)
        {
            if (!AudioSource.IsPlaying)
            {
                AudioSource.Play();
            }
        }
        else
        {
            AudioSource.Stop();
        }
    }

    /// <summary>
    /// Shows the special offer when it is due: test group B, the offer still awaiting, nothing bought
    /// and the first run at least <see cref="IConfiguration.TimeToOffer"/> minutes ago. The tabs are
    /// off while the offer dialog is open; once it has gone the offer's start is stored and the banner set.
    /// </summary>
    public void CheckForSpecialOffer()
    {
        var game = Game!;
        double minutes = (Device.Now - game.FirstRunTime).TotalMinutes;
        Log.Info("Check for Offer: OfferStatus - " + game.OfferStatus);
        if (game.PurchaseAB != PurchaseDialogABTest.B || game.OfferStatus != OfferStatus.Awaiting || game.HasPurchase || minutes < Configuration!.TimeToOffer)
        {
            return;
        }

        View!.DisableInput();
        ShowSpecialOffer().Done(() =>
        {
            game.OfferStartTime = Device.Now;
            game.OfferStatus = OfferStatus.Active;
            Log.Info("Offer start time: " + DateTimeText.Write(game.OfferStartTime));
            SetBanner();
            View!.EnableInput();
        });
    }

    /// <summary>Wakes the menu: services, layout, offer expiry, music, view, pages and their wiring, in that order.</summary>
    protected override void OnWake()
    {
        Time.TargetFrameRate = 60;
        viewFactory = CompositionRoot.GetViewFactory();
        Game = CompositionRoot.GetGame();
        PlayerPrefs = CompositionRoot.GetPlayerPrefs();
        SetLayout();
        var root = UIRoot?.SceneObject.GetComponent<Wisp.UIRoot>();
        if (root != null)
        {
            root.ManualHeight = Game.Layout == Layouts.IPhone ? UIHeightIPhone : UIHeightIPad;
        }

        Timers = CompositionRoot.GetTimers();
        Payments = CompositionRoot.GetPaymentManager();
        Resources = CompositionRoot.GetResourceManager();
        AchievementManager = CompositionRoot.GetAchievementManager();
        Configuration = CompositionRoot.GetConfiguration();
        Disposer = new Disposer();
        ExpireLapsedOffer();
        AudioSource = GetComponent<Zelk.Audio.AudioSource>();
        if (AudioSource != null)
        {
            AudioSource.Clip = Resources.LoadAudioClip(Common.Music01);
        }

        Time.TimeScale = 1f;
        View = Game.Layout == Layouts.IPhone ? viewFactory.CreateMenuViewIPhone() : viewFactory.CreateMenuView2();
        View.MenuItemSelected += SelectMenuItem;
        View.SetParent(UIRoot ?? throw new InvalidOperationException("Menu2 needs its UIRoot set in the scene."));
        CreatePages();
        Wire();
        Engine.Require().Quitting += OnQuitting;
    }

    /// <summary>The shop's store callbacks are silenced; the quit hook is dropped.</summary>
    protected override void OnDestroy()
    {
        Engine.Current?.Quitting -= OnQuitting;
        DisposeShop();
    }

    // The program ends in order while a lesson runs: the stored music switch holds the lesson's
    // "off", so the child's own setting is written back before the last save.
    private void OnQuitting()
    {
        if (inLesson && Game != null)
        {
            Game.MusicEnabled = CurrentMusicState;
        }
    }

    /// <summary>Badge, music, first-run time and test group; the offer check 0.2 s later.</summary>
    protected override void OnStart()
    {
        UpdateAchievementCount();
        UpdateMusic();
        var game = Game!;
        Log.Info("FIRST START TIME: " + DateTimeText.Write(game.FirstRunTime));
        _ = game.PurchaseAB;
        Timers!.Wait(0.2f).Done(CheckForSpecialOffer);
    }

    private void ExpireLapsedOffer()
    {
        var game = Game!;
        var checker = new SpecialOfferChecker(game, Configuration!);
        Log.Info("Menu Awake: OfferStatus before check - " + game.OfferStatus);
        if (game.OfferStatus == OfferStatus.Active)
        {
            if (!checker.IsOfferStillActive)
            {
                game.OfferStatus = OfferStatus.Expired;
            }

            Log.Info("Menu Awake: OfferStatus after check - " + game.OfferStatus);
        }
    }
}
