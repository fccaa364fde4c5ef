using System.Globalization;
using System.Numerics;
using Tovaro.Localization;
using Tovaro.Sounds;
using Tovaro.UI;
using Vestra.Async;
using Vestra.Utils;
using Wisp;
using Zelk;
using Zelk.Tweening;

namespace Tovaro;

/// <summary>
/// The hint panel: an open book listing every card of the lesson's pack with its hint picture,
/// its English name and (unless the interface is English) its name in the interface language. At
/// a lesson's opening it lifts the tapped lesson book from the lessons page, turns its cover and
/// opens the first page; later it scales in. A tap on <see cref="Vestra.Wisp.ScalableMessageBox.MessageBox"/>
/// closes it. Entries are rebuilt once per lesson.
/// </summary>
public class Help : Vestra.Wisp.ScalableMessageBox
{
    /// <summary>Entries in the first column; the rest go to the second.</summary>
    public const int MaxItemCountInColumn = 6;

    /// <summary>Seconds the panel waits on its first frame (nothing follows).</summary>
    public const float TimeToShowHint = 4f;

    /// <summary>The book cover; the cloned lesson book hangs under it during the opening.</summary>
    public Transform? Cover;

    /// <summary>The left page; it turns open during the opening.</summary>
    public Transform? Page01;

    /// <summary>The right page.</summary>
    public Transform? Page02;

    /// <summary>The first column of entries, with a toolkit grid.</summary>
    public Transform? Column1;

    /// <summary>The second column of entries, with a toolkit grid.</summary>
    public Transform? Column2;

    /// <summary>The close mark; nothing reads it.</summary>
    public Transform? CloseSign;

    /// <summary>True once the entries of the current lesson are built.</summary>
    public bool IsReady;

    /// <summary>The game state.</summary>
    public IGame? Game;

    /// <summary>Templates.</summary>
    public IResourceManager? Resources;

    /// <summary>The once-guard of the service lookup.</summary>
    public Awaker Awaker;

    /// <summary>The frame timers.</summary>
    public ITimers? Timers;

    /// <summary>The sound player.</summary>
    public ISound? Sound;

    /// <summary>The hint pictures.</summary>
    public HelpItemSprites? HelpItemSprites;

    /// <summary>Cover angles by lesson column on a 4:3 tablet.</summary>
    public float[] Corner43IPad = [78.4f, 87.3f, 96.26f];

    /// <summary>Cover angles by lesson column on a 4:3 phone.</summary>
    public float[] Corner43IPhone = [76.49f, 83.99f, 91.6f];

    /// <summary>Cover angles by lesson column on a 16:9 tablet.</summary>
    public float[] Corner169IPad = [76.9f, 87.33f, 97.9f];

    /// <summary>Cover angles by lesson column on a 16:9 phone.</summary>
    public float[] Corner169IPhone = [73.89f, 84.03f, 94.5f];

    /// <summary>Seconds of the opening's flight.</summary>
    public float EffectDuration = 1f;

    /// <summary>Seconds before the opening's flight begins.</summary>
    public float StartDelay = 0.4f;

    private static readonly Vector3 TinyScale = new(0.001f, 0.001f, 1f);
    private static readonly Vector3 OpeningScale = new(0.5f, 0.5f, 1f);
    private static readonly Vector3 CloneScale = new(2f, 2f, 1f);

    /// <summary>Depth added to the cloned book's widgets so that it lies on the cover picture.</summary>
    public const int CloneDepthOffset = 10;

    /// <summary>Destroys the previous lesson's entries and the cloned book.</summary>
    public void ClearWidgets()
    {
        DestroyChildren(Column1);
        DestroyChildren(Column2);
        DestroyChildren(Cover);
    }

    /// <summary>Builds an entry per card, in pack order, six in the first column and the rest in the second; once per lesson.</summary>
    public void PrepareWidgets(IList<Card> cards)
    {
        if (IsReady)
        {
            return;
        }

        Wake();
        bool english = Game!.Language == SystemLanguage.English;
        for (int i = 0; i < cards.Count; i++)
        {
            var key = cards[i].CardName;
            var entry = Resources!.CreatePrefabInstance<Widgets, HelpItemWisp>(Widgets.HelpItemWisp)
                ?? throw new InvalidOperationException("The hint entry template has no HelpItemWisp.");
            entry.Transform.SetParent(i < MaxItemCountInColumn ? Column1 : Column2, keepWorldPlacement: false);
            if (entry.Image != null)
            {
                entry.Image.Picture = HelpItemSprites!.Get(key);
            }

            if (entry.EnglishText != null)
            {
                entry.EnglishText.Text = ClardLocalizationExtension.GetEnglish(key);
            }

            if (entry.NativeText != null)
            {
                if (english)
                {
                    entry.NativeText.SceneObject.SetActive(false);
                }
                else
                {
                    entry.NativeText.Text = ClardLocalizationExtension.GetNative(key);
                    entry.NativeText.Language = Game.Language;
                }
            }
        }

        Column1?.SceneObject.GetComponent<Grid>()?.Reposition();
        Column2?.SceneObject.GetComponent<Grid>()?.Reposition();
        IsReady = true;
    }

    /// <summary>The cover angle for lesson column <paramref name="position"/> (0 to 2) on this screen's layout and aspect.</summary>
    public float ActualCorner(int position)
    {
        Wake();
        bool tablet = Game!.Layout == Layouts.IPad;
        float c43 = (tablet ? Corner43IPad : Corner43IPhone)[position];
        float c169 = (tablet ? Corner169IPad : Corner169IPhone)[position];
        float angle = c169 + ((c43 - c169) * ((1.7778f - Game.AspectRatio) / 0.4444f));
        Log.Info("Actual corner = " + angle.ToString(CultureInfo.InvariantCulture));
        return angle;
    }

    /// <summary>
    /// The opening: the lesson's book, enlarged on the half-size panel at the book's place, flies to
    /// the centre while growing to full size; its cover turns away and the first page turns flat.
    /// Resolves when the page lies flat (1.4 s).
    /// </summary>
    public IPromise ShowFirstTime()
    {
        Wake();
        var icon = Game!.LessonIcon;
        Sound!.Play(Common.Transition);
        var cover = Cover!;
        var page01 = Page01!;
        cover.SceneObject.SetActive(true);
        if (icon.IsAlive())
        {
            var clone = UITools.AddChild(cover, icon!);
            clone.SetActive(true);
            clone.Transform.LocalScale = CloneScale;
            clone.Transform.LocalPosition = Vector3.Zero;
            foreach (var widget in clone.GetComponentsInChildren<Widget>(includeInactive: true))
            {
                widget.Depth += CloneDepthOffset;
            }
        }

        cover.LocalRotation = Quaternion.Identity;
        int lessonNumber = (int)Game.CurrentOrLastLesson + 1;
        float angle = ActualCorner((lessonNumber + 2) % 3);
        Transform.LocalScale = OpeningScale;
        page01.LocalEulerAngles = new Vector3(0f, -(180f - angle), 0f);
        if (Page02 != null)
        {
            Page02.LocalEulerAngles = Vector3.Zero;
        }

        page01.SceneObject.SetActive(false);
        Transform.LocalPosition = PlaceOf(icon);

        var deferred = new Deferred();
        var pageTurn = Tweens.Rotation(page01, Vector3.Zero, EffectDuration * 0.5f).OnComplete(() => deferred.Resolve()).Pause();
        SceneObject.SetActive(true);
        Tweens.LocalPosition(Transform, Vector3.Zero, EffectDuration).SetDelay(StartDelay);
        Tweens.LocalScale(Transform, Vector3.One, EffectDuration).SetDelay(StartDelay);
        Tweens.Rotation(cover, new Vector3(0f, angle, 0f), EffectDuration * 0.5f, RotationPath.PerAxis).SetDelay(StartDelay).OnComplete(() =>
        {
            page01.SceneObject.SetActive(true);
            cover.SceneObject.SetActive(false);
            pageTurn.Play();
        });
        return deferred;
    }

    /// <summary>Opens the panel again: both pages turn flat while it scales in from nothing. The click wait is not reset.</summary>
    public override IPromise Show()
    {
        Wake();
        SceneObject.SetActive(true);
        TurnPages(Vector3.Zero, Vector3.Zero);
        var deferred = new Deferred();
        Tweens.LocalScale(Transform, TinyScale, Vector3.One, TweenTime).OnComplete(() => deferred.Resolve());
        return deferred;
    }

    /// <summary>Closes the panel: the pages fold while it scales to nothing; then it is deactivated.</summary>
    public override IPromise Hide()
    {
        TurnPages(new Vector3(0f, -90f, 0f), new Vector3(0f, 90f, 0f));
        var deferred = new Deferred();
        Tweens.LocalScale(Transform, Vector3.One, Vector3.Zero, TweenTime).OnComplete(() =>
        {
            SceneObject.SetActive(false);
            deferred.Resolve();
        });
        return deferred;
    }

    /// <summary>Does nothing: there is no timed hint.</summary>
    public void ShowHint()
    {
    }

    /// <summary>Does nothing; the view calls it after each closing.</summary>
    public void StopHint()
    {
    }

    /// <inheritdoc />
    protected override void OnWake() => Wake();

    /// <inheritdoc />
    protected override void OnStart() => Timers!.Wait(TimeToShowHint);

    private static void DestroyChildren(Transform? parent)
    {
        if (parent == null)
        {
            return;
        }

        for (int i = parent.ChildCount - 1; i >= 0; i--)
        {
            SceneObject.Destroy(parent.GetChild(i).SceneObject);
        }
    }

    // Where the book lies in the space of the panel's parent, worked out without moving the book
    // out of its own hierarchy (that would change its drawing order among its siblings).
    private Vector3 PlaceOf(SceneObject? icon)
    {
        if (!icon.IsAlive())
        {
            return Vector3.Zero;
        }

        var world = icon!.Transform.Position;
        var parent = Transform.Parent;
        return parent == null ? world : parent.InverseTransformPoint(world);
    }

    private void TurnPages(Vector3 left, Vector3 right)
    {
        if (Page01 != null)
        {
            Tweens.Rotation(Page01, left, TweenTime);
        }

        if (Page02 != null)
        {
            Tweens.Rotation(Page02, right, TweenTime);
        }
    }

    private void Wake()
    {
        if (Awaker.IsAwaked)
        {
            return;
        }

        Game = CompositionRoot.GetGame();
        Sound = CompositionRoot.GetSound();
        Timers = CompositionRoot.GetTimers();
        Resources = CompositionRoot.GetResourceManager();
        HelpItemSprites = CompositionRoot.GetHelpItemSprites();
    }
}
