using System.Globalization;
using System.Numerics;
using Tovaro.Localization;
using Vestra.Utils;
using Wisp;
using Zelk;

namespace Tovaro.UI;

/// <summary>
/// The paged menu view: the four pages side by side on a horizontal pager, a tab bar of four
/// buttons and the achievement badge. A tab tap raises <see cref="MenuItemSelected"/> and the
/// presenter slides the pager; a swipe settles on a page through the centre-on-child component,
/// and the view reports it with <see cref="CurrentPageChanged"/>. Page n is centred when the
/// pager's local x is minus the slide adjustment minus n cell widths.
/// </summary>
public partial class MenuView2 : Component, IMenuView2
{
    /// <summary>The view's content transform (template); nothing reads it.</summary>
    public Transform? FContent;

    /// <summary>The horizontal pager (template).</summary>
    public ScrollView? PageScrollView;

    /// <summary>Template object; not used by the code.</summary>
    public SceneObject? Slider;

    /// <summary>The lessons tab's button object (template).</summary>
    public SceneObject? LessonsButton;

    /// <summary>The lessons tab's icon (template).</summary>
    public Transform? LessonIcon;

    /// <summary>The games tab's button object (template).</summary>
    public SceneObject? GamesButton;

    /// <summary>The games tab's icon (template).</summary>
    public Transform? GamesIcon;

    /// <summary>The flash shown during the games tab's effect (template), inactive at rest.</summary>
    public Sprite2D? GamesBulb;

    /// <summary>The achievements tab's button object (template).</summary>
    public SceneObject? AchievementsButton;

    /// <summary>The achievements tab's icon (template).</summary>
    public Transform? AchievementIcon;

    /// <summary>The label inside the badge (template).</summary>
    public Label? AchievementsCount;

    /// <summary>The achievements tab's label (template).</summary>
    public Label? AchievementButtonLabel;

    /// <summary>The settings tab's button object (template).</summary>
    public SceneObject? SettingsButton;

    /// <summary>The settings tab's icon (template).</summary>
    public Transform? SettingsIcon;

    /// <summary>The badge object (template).</summary>
    public SceneObject? AchievementBadge;

    /// <summary>The grid holding the four pages (template); its cells follow the view's size.</summary>
    public Grid? PagesGrid;

    /// <summary>The pager's centre-on-child component (template).</summary>
    public CenterOnChild? CenterOnChild;

    /// <summary>The games page's cell (template).</summary>
    public Transform? GamesPin;

    /// <summary>The lessons page's cell (template).</summary>
    public Transform? LessonsPin;

    /// <summary>The settings page's cell (template).</summary>
    public Transform? SettingsPin;

    /// <summary>The achievements page's cell (template).</summary>
    public Transform? AchievementsPin;

    /// <summary>One-shot guard of the wake steps, which <see cref="SetParent"/> may run early.</summary>
    public Awaker Awaker;

    /// <summary>Game state.</summary>
    public IGame? Game;

    /// <summary>The sound player.</summary>
    public ISound? Sound;

    /// <summary>The view's own widget.</summary>
    public Widget? Widget;

    /// <summary>Frames seen since wake, counted up to 4.</summary>
    public int FrameCounter;

    /// <summary>The pin object of the page shown or being moved to.</summary>
    public SceneObject? CurrentPage;

    /// <summary>Horizontal offset of the pager: 165 in the phone layout, 0 in the tablet layout.</summary>
    public float ScrollViewSlideAdjustment;

    /// <summary>Vertical offset of the pager at wake: 0 in the phone layout, 120 in the tablet layout.</summary>
    public float ScrollViewVerticalPositionAdjustment;

    /// <summary>True while the lessons tab's effect runs.</summary>
    public bool IsLessonButtonTweening;

    /// <summary>True while the games tab's effect runs.</summary>
    public bool IsGamesButtonTweening;

    /// <summary>True while the achievements tab's effect runs.</summary>
    public bool IsAchievButtonTweening;

    /// <summary>True while the settings tab's effect runs.</summary>
    public bool IsSettingsButtonTweening;

    private Action? selectLessons, selectGames, selectAchievements, selectSettings;

    /// <inheritdoc />
    public event Action<EMenuItems> MenuItemSelected = static _ => { };

    /// <inheritdoc />
    public event Action FourthFrameCounted = static () => { };

    /// <inheritdoc />
    public event Action CurrentPageChanged = static () => { };

    /// <inheritdoc />
    public Transform Content => FContent!;

    /// <inheritdoc />
    public void SetParent(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Wake();
        Widget!.SetAnchor(parent);
        SizePages(Widget.Width, Widget.Height);
    }

    /// <inheritdoc />
    public void SlidePage(EMenuItems page)
    {
        ShowButtonEffect(page);
        var pager = PageScrollView!.Transform;
        var target = new Vector3(-ScrollViewSlideAdjustment - (PagesGrid!.CellWidth * (int)page), pager.LocalPosition.Y, 0f);
        CurrentPage = GetPagePin(page).SceneObject;
        SpringMove.Begin(pager.SceneObject, target, 8f);
    }

    /// <inheritdoc />
    public void SetAnchorsToNull()
    {
        foreach (var widget in SceneObject.GetComponentsInChildren<Widget>())
        {
            if (widget.IsAnchored)
            {
                widget.ClearAnchors();
            }
        }

        foreach (var panel in SceneObject.GetComponentsInChildren<Panel>(includeInactive: true))
        {
            if (panel.IsAnchored)
            {
                panel.ClearAnchors();
            }
        }
    }

    /// <inheritdoc />
    public Transform GetPagePin(EMenuItems item) => item switch
    {
        EMenuItems.Lessons => LessonsPin!,
        EMenuItems.Games => GamesPin!,
        EMenuItems.Achievements => AchievementsPin!,
        EMenuItems.Settings => SettingsPin!,
        _ => throw new ArgumentException("Can't match " + item, nameof(item)),
    };

    /// <inheritdoc />
    public ScrollView GetPageScroll() => PageScrollView!;

    /// <inheritdoc />
    public void ChangeLanguage()
    {
        SetFirstLabel(LessonsButton, ButtonKeys.Lessons);
        SetFirstLabel(GamesButton, ButtonKeys.Play);
        if (AchievementButtonLabel != null)
        {
            AchievementButtonLabel.Text = ButtonLocalizationExtension.GetNative(ButtonKeys.Achievement);
        }

        SetFirstLabel(SettingsButton, ButtonKeys.Settings);
    }

    /// <inheritdoc />
    public void EnableInput()
    {
        inputEnabled = true;
        ClickListener.Get(LessonsButton!).OnClick = selectLessons ??= () => MenuItemSelected(EMenuItems.Lessons);
        ClickListener.Get(GamesButton!).OnClick = selectGames ??= () => MenuItemSelected(EMenuItems.Games);
        ClickListener.Get(AchievementsButton!).OnClick = selectAchievements ??= () => MenuItemSelected(EMenuItems.Achievements);
        ClickListener.Get(SettingsButton!).OnClick = selectSettings ??= () => MenuItemSelected(EMenuItems.Settings);
    }

    /// <inheritdoc />
    public void DisableInput()
    {
        inputEnabled = false;
        ClickListener.Get(LessonsButton!).OnClick = ClickListener.Empty;
        ClickListener.Get(GamesButton!).OnClick = ClickListener.Empty;
        ClickListener.Get(AchievementsButton!).OnClick = ClickListener.Empty;
        ClickListener.Get(SettingsButton!).OnClick = ClickListener.Empty;
    }

    /// <inheritdoc />
    public void Show() => SceneObject.SetActive(true);

    /// <inheritdoc />
    public void Hide() => SceneObject.SetActive(false);

    /// <inheritdoc />
    public void ShowAchievementCount(int count)
    {
        if (count <= 0)
        {
            AchievementBadge!.SetActive(false);
            return;
        }

        AchievementBadge!.SetActive(true);
        AchievementsCount!.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <inheritdoc />
    public void MoveScrollView()
    {
        var pager = PageScrollView!.Transform;
        SpringMove.Begin(pager.SceneObject, new Vector3(-ScrollViewSlideAdjustment, pager.LocalPosition.Y, 0f), 8f);
    }

    /// <inheritdoc />
    protected override void OnWake() => Wake();

    /// <summary>Places the pager on the third frame and starts reporting swipes on the fourth.</summary>
    protected override void OnUpdate()
    {
        if (FrameCounter > 3)
        {
            return;
        }

        if (FrameCounter == 2)
        {
            var pager = PageScrollView!.Transform;
            pager.LocalPosition = new Vector3(-ScrollViewSlideAdjustment, pager.LocalPosition.Y, 0f);
        }
        else if (FrameCounter == 3)
        {
            CenterOnChild!.Centered += CenterOnChildStarted;
            FourthFrameCounted();
        }

        FrameCounter++;
    }

    private void Wake()
    {
        if (Awaker.IsAwaked)
        {
            return;
        }

        FrameCounter = 0;
        Widget = GetComponent<Widget>() ?? throw new InvalidOperationException($"The menu view '{Name}' has no widget of its own.");
        Game = CompositionRoot.GetGame();
        Sound = CompositionRoot.GetSound();
        bool phone = Game.Layout == Layouts.IPhone;
        ScrollViewSlideAdjustment = phone ? 165f : 0f;
        ScrollViewVerticalPositionAdjustment = phone ? 0f : 120f;
        Widget.DimensionsChanged += OnWidgetChanged;
        ChangeLanguage();
        foreach (var tab in new[] { LessonsButton, GamesButton, AchievementsButton, SettingsButton })
        {
            if (tab != null && tab.GetComponent<MenuPagerWheel>() == null)
            {
                tab.AddComponent<MenuPagerWheel>();
            }
        }

        EnableInput();
        PageScrollView!.Transform.LocalPosition = new Vector3(-ScrollViewSlideAdjustment, ScrollViewVerticalPositionAdjustment, 0f);
        CurrentPage = LessonsPin!.SceneObject;
    }

    private void OnWidgetChanged()
    {
        SizePages(Widget!.Width, Widget.Height);
        Log.Info("Widget.Onchange");
    }

    private void SizePages(int width, int height)
    {
        PagesGrid!.CellWidth = width;
        PagesGrid.CellHeight = height;
    }

    private void CenterOnChildStarted(SceneObject centred)
    {
        if (centred == CurrentPage)
        {
            return;
        }

        CurrentPage = centred;
        ShowButtonEffect(PageOf(centred));
        CurrentPageChanged();
    }

    private EMenuItems PageOf(SceneObject pin)
    {
        if (pin == GamesPin?.SceneObject)
        {
            return EMenuItems.Games;
        }

        if (pin == LessonsPin?.SceneObject)
        {
            return EMenuItems.Lessons;
        }

        if (pin == SettingsPin?.SceneObject)
        {
            return EMenuItems.Settings;
        }

        return pin == AchievementsPin?.SceneObject ? EMenuItems.Achievements : EMenuItems.Undefined;
    }

    private static void SetFirstLabel(SceneObject? button, ButtonKeys key)
    {
        var label = button?.GetComponentInChildren<Label>();
        if (label != null)
        {
            label.Text = ButtonLocalizationExtension.GetNative(key);
        }
    }
}
