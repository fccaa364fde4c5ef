using System.Numerics;
using Tovaro.Sounds;
using Tovaro.UI;
using Vestra.Async;
using Vestra.Collections;
using Vestra.Utils;
using Wisp;
using Zelk;
using Zelk.Tweening;

namespace Tovaro;

/// <summary>
/// The lessons page's screen: the header (or the offer banner), the scrolling grid of books, the
/// shade and the two dialogs it makes at wake. It tells its presenter which book was tapped and
/// when the offer ran out; the presenter decides what a tap does.
/// </summary>
public class LessonsPageView : Component, ILessonsPageView
{
    private const float ShadowAlpha = 0.5f;
    private const float ShadowTime = 0.4f;
    private const float ScrollSpringStrength = 24f;

    /// <inheritdoc />
    public event Action<Lessons> LessonButtonClicked = static _ => { };

    /// <inheritdoc />
    public event Action SpecialOfferExpired = static () => { };

    /// <summary>The header shown while no offer runs.</summary>
    public SceneObject? RegularHeader;

    /// <summary>The offer banner, carrying <see cref="SpecialOfferControl"/>.</summary>
    public SceneObject? SpecialOfferHeader;

    /// <summary>The shade over the page behind a dialog; it takes the taps meant for what lies below.</summary>
    public SceneObject? ShadowEffect;

    /// <summary>Not used by the page.</summary>
    public SceneObject? LoadingProgress;

    /// <summary>The scroll view of the book grid.</summary>
    public ScrollView? ScrollView;

    /// <summary>The grid of the books.</summary>
    public Grid? LessonGrid;

    /// <summary>The view's own widget, whose width sizes the grid.</summary>
    public Widget? Widget;

    /// <summary>Lets the wake steps run once, whether from <see cref="SetParent"/> or from the engine.</summary>
    public Awaker Awaker;

    /// <summary>The banner component on <see cref="SpecialOfferHeader"/>.</summary>
    public SpecialOfferControl? SpecialOfferControl;

    /// <summary>The lesson-not-reached dialog, made at wake.</summary>
    public LessonNotReachedMessageBox? LessonNotReached;

    /// <summary>The special-offer dialog, made at wake.</summary>
    public SpecialOfferMessageBox? SpecialOfferMessage;

    /// <summary>The resource loader, fetched at wake.</summary>
    public IResourceManager? ResourceManager;

    /// <summary>The game state, fetched at wake.</summary>
    public IGame? Game;

    /// <summary>The frame timers, fetched at wake.</summary>
    public ITimers? Timers;

    /// <summary>The sound player, fetched at wake.</summary>
    public ISound? Sound;

    /// <summary>The books, in the order they woke.</summary>
    public readonly ZeroList<LessonGridItem> GridItemList = new(30);

    private Tween shadeFade;

    /// <inheritdoc />
    public void SetParent(Transform parent)
    {
        Wake();
        Transform.SetParent(parent, keepWorldPlacement: true);
        Widget!.SetAnchor(parent);
    }

    /// <inheritdoc />
    public void Show() => SceneObject.SetActive(true);

    /// <inheritdoc />
    public void Hide() => SceneObject.SetActive(false);

    /// <inheritdoc />
    public void EnableInput() => throw new NotImplementedException();

    /// <inheritdoc />
    public void DisableInput() => throw new NotImplementedException();

    /// <inheritdoc />
    public void UpdateViewLanguage() => SpecialOfferControl!.SetLanguage();

    /// <inheritdoc />
    public void RefreshLessonAvailability()
    {
        var bookmark = Lessons.Lesson030;
        while (bookmark > Lessons.Lesson001 && !Game!.IsAvailable(bookmark))
        {
            bookmark--;
        }

        for (int i = 0; i < GridItemList.Count; i++)
        {
            var item = GridItemList[i];
            item.RefreshAvailability();
            item.Bookmark!.SetActive(false);
            if (item.Lesson == bookmark)
            {
                item.Bookmark.SetActive(true);
            }
        }
    }

    /// <inheritdoc />
    public IPromise ShowLessonNotReached(Lessons firstReachable)
    {
        LessonNotReached!.SetMessage(firstReachable);
        return RunDialog(LessonNotReached);
    }

    /// <inheritdoc />
    public IPromise ShowSpecialOffer()
    {
        SpecialOfferMessage!.SetMessage();
        return RunDialog(SpecialOfferMessage);
    }

    /// <inheritdoc />
    public void SwitchBanner()
    {
        SpecialOfferControl!.SetLanguage();
        bool active = Game!.OfferStatus == OfferStatus.Active;
        RegularHeader!.SetActive(!active);
        SpecialOfferHeader!.SetActive(active);
    }

    /// <inheritdoc />
    public void AdjustLessonGrid()
    {
        float w = Widget!.Width;
        float cell = Game!.Layout == Layouts.IPhone
            ? ((w - 1878f) * 70f / 222f) + 640f
            : ((w - 2048f) * 120f / 683f) + 680f;
        LessonGrid!.CellWidth = cell;
        var t = LessonGrid.Transform;
        t.LocalPosition = new Vector3(10f - cell, t.LocalPosition.Y, 0f);
        LessonGrid.Reposition();
    }

    /// <inheritdoc />
    public void SetScrollViewToBegin()
    {
        var obj = ScrollView!.SceneObject;
        SpringMove.Begin(obj, new Vector3(obj.Transform.LocalPosition.X, 0f, 0f), ScrollSpringStrength);
    }

    /// <inheritdoc />
    public void SetLessonIcon()
    {
        var current = Game!.CurrentOrLastLesson;
        for (int i = 0; i < GridItemList.Count; i++)
        {
            if (GridItemList[i].Lesson == current)
            {
                Game.LessonIcon = GridItemList[i].CleanImage;
                return;
            }
        }
    }

    /// <inheritdoc />
    public void CloseModalWindow()
    {
        ShadowEffectOff();
        LessonNotReached!.Hide();
    }

    /// <summary>A book was tapped: the click sound, then <see cref="LessonButtonClicked"/>.</summary>
    public void OnLessonItemClick(Lessons lesson)
    {
        Sound!.Play(Common.Click);
        LessonButtonClicked(lesson);
    }

    /// <summary>
    /// Fades the shade in over the page; resolves when it is at its full darkness. A fade still
    /// running is first brought to its end, so an earlier fade-out cannot switch the shade off
    /// under a dialog that has just opened.
    /// </summary>
    public IPromise ShadowEffectON()
    {
        var done = new Deferred();
        shadeFade.Stop(complete: true);
        ShadowEffect!.SetActive(true);
        shadeFade = Tweens.Alpha(Shade, 0f, ShadowAlpha, ShadowTime).OnComplete(() => done.Resolve());
        return done;
    }

    /// <summary>Fades the shade out (after bringing a running fade to its end); at the end it is deactivated and the promise resolves.</summary>
    public IPromise ShadowEffectOff()
    {
        var done = new Deferred();
        var shadow = ShadowEffect!;
        shadeFade.Stop(complete: true);
        shadeFade = Tweens.Alpha(Shade, ShadowAlpha, 0f, ShadowTime).OnComplete(() =>
        {
            shadow.SetActive(false);
            done.Resolve();
        });
        return done;
    }

    /// <inheritdoc />
    protected override void OnWake() => Wake();

    /// <inheritdoc />
    protected override void OnStart()
    {
        LessonNotReached!.SceneObject.SetActive(false);
        SpecialOfferMessage!.SceneObject.SetActive(false);
        ShadowEffect!.SetActive(false);
        RefreshLessonAvailability();
        SwitchBanner();
    }

    private Sprite2D Shade => ShadowEffect!.GetComponent<Sprite2D>()
        ?? throw new InvalidOperationException($"The shade '{ShadowEffect!.Name}' of the lessons page has no sprite.");

    private void Wake()
    {
        if (Awaker.IsAwaked)
        {
            return;
        }

        Widget = GetComponent<Widget>();
        ResourceManager = CompositionRoot.GetResourceManager();
        Game = CompositionRoot.GetGame();
        Timers = CompositionRoot.GetTimers();
        Sound = CompositionRoot.GetSound();
        bool phone = Game.Layout == Layouts.IPhone;
        LessonNotReached = MakeDialog<LessonNotReachedMessageBox>(phone ? Widgets.LessonNotReachedMessageBoxIPhone : Widgets.LessonNotReachedMessageBox);
        SpecialOfferMessage = MakeDialog<SpecialOfferMessageBox>(phone ? Widgets.SpecialOfferMessageBoxIPhone : Widgets.SpecialOfferMessageBox);
        SpecialOfferControl = SpecialOfferHeader!.GetComponent<SpecialOfferControl>()
            ?? throw new InvalidOperationException($"The offer banner '{SpecialOfferHeader.Name}' has no SpecialOfferControl.");
        SpecialOfferControl.OfferExpired += OnOfferExpired;
    }

    private T MakeDialog<T>(Widgets template)
        where T : Component
    {
        var dialog = ResourceManager!.CreatePrefabInstance<Widgets, T>(template)
            ?? throw new InvalidOperationException($"The template '{template}' has no {typeof(T).Name}.");
        dialog.Transform.SetParent(Transform, keepWorldPlacement: false);
        dialog.Transform.LocalPosition = Vector3.Zero;
        return dialog;
    }

    // Fill, pop in, shade, wait for the tap; then shade off (not waited for) and pop out.
    private IPromise RunDialog(Vestra.Wisp.ScalableMessageBox dialog)
    {
        dialog.Show();
        return ShadowEffectON()
            .Then(dialog.WaitForClick)
            .Then(() =>
            {
                ShadowEffectOff();
                return dialog.Hide();
            });
    }

    private void OnOfferExpired()
    {
        Log.Info("Handle offer expiration");
        SpecialOfferExpired();
    }
}
