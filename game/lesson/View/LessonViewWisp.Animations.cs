using System.Globalization;
using System.Numerics;
using Tovaro.Localization;
using Tovaro.Sounds;
using Vestra.Async;
using Zelk;
using Zelk.Tweening;

namespace Tovaro;

/// <summary>The lesson screen's counters, shade, end-of-lesson dialogs and clean-up.</summary>
public partial class LessonViewWisp
{
    /// <summary>Seconds the coin counter takes to count down.</summary>
    public const float CoinsDownTime = 0.4f;

    /// <summary>Seconds of one beat of the coin icon's pulse.</summary>
    public const float CoinPulseTime = 0.09f;

    /// <summary>Seconds the coin icon takes to settle after counting.</summary>
    public const float CoinSettleTime = 0.2f;

    /// <summary>Seconds of the fade of the backdrop, Home and the coins before an achievement.</summary>
    public const float AchievementFadeTime = 0.3f;

    private static readonly Vector3 CoinPulseScale = new(1.2f, 1.2f, 1.2f);
    private static readonly string[] Counts = new string[10000];

    private Tween coinCount;
    private Tween coinPulse;
    private Tween coinSettle;
    private Deferred? coinsPending;
    private Tween progressTween;
    private Deferred? progressPending;

    /// <summary>
    /// Counts the coin label from the number it shows to <paramref name="count"/>: up over 0.6 s with
    /// the coin sound and the icon's pulse (then 0.2 s of settling), down over 0.4 s with the till.
    /// A count still running is stopped first (its promise resolved) and the new one starts from the
    /// number then shown, so two counts never fight over the label.
    /// </summary>
    public IPromise SetCoins(int count)
    {
        StopCoins();
        var done = new Deferred();
        if (!int.TryParse(CoinsText!.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int shown))
        {
            shown = count;
            CoinsText.Text = CountText(count);
        }

        if (shown == count)
        {
            return done.Resolve();
        }

        coinsPending = done;
        if (shown < count)
        {
            Sound!.Play(Common.Coins);
            var icon = CoinsImg!.Transform;
            coinPulse = Tweens.LocalScale(icon, Vector3.One, CoinPulseScale, CoinPulseTime).SetEase(Ease.Spring).SetLoops(LoopMode.Restart);
            coinCount = Tweens.Int(shown, count, CoinsChangingTime, WriteCoins).OnComplete(() =>
            {
                coinPulse.Stop();
                coinSettle = Tweens.LocalScale(icon, CoinPulseScale, Vector3.One, CoinSettleTime).SetEase(Ease.Spring).OnComplete(FinishCoins);
            });
        }
        else
        {
            Sound!.Play(Common.CashRegister);
            coinCount = Tweens.Int(shown, count, CoinsDownTime, WriteCoins).OnComplete(FinishCoins);
        }

        return done;
    }

    /// <summary>Moves the progress bar to <paramref name="value"/> over 0.7 s; then the label shows <paramref name="rightAnswers"/>.</summary>
    public IPromise SetProgress(float value, int rightAnswers)
    {
        progressTween.Stop();
        var superseded = progressPending;
        var done = new Deferred();
        progressPending = done;
        var bar = ProgressBar!;
        progressTween = Tweens.Float(bar.Value, value, ProgressChangingTime, v => bar.Value = v).OnComplete(() =>
        {
            progressPending = null;
            ProgressBarLabel!.Text = CountText(rightAnswers);
            done.Resolve();
        });
        superseded?.Resolve();
        return done;
    }

    /// <summary>
    /// The lesson-complete dialog: Home goes, the shade comes to half, the cards go, the dialog pops
    /// in with its fanfare and waits for a tap; the shade lifts and the dialog pops out.
    /// </summary>
    public IPromise LessonCompleted()
    {
        HomeBtn!.SetActive(false);
        ShadowEffectON(0.5f, 0.4f);
        var dialog = CompleteMessageBox!;
        dialog.SetText(Configuration!.LessonCompleteReward, Game!.IsLessonOverLearned(Game.CurrentOrLastLesson));
        return CardsQuestionProgress!.Hide()
            .Then(dialog.Show)
            .Then(() =>
            {
                Sound!.Play(Common.Congratulations);
                return dialog.WaitForClick();
            })
            .Then(() =>
            {
                ShadowEffectOff();
                return dialog.Hide();
            });
    }

    /// <summary>
    /// A new achievement: its texts, the backdrop, Home and the coins fading away, two fireworks
    /// from the pool, and the dialog springing in from above until tapped.
    /// </summary>
    public IPromise ShowAchievement(AchievementData data)
    {
        var box = Achievement!;
        box.DialogHeader!.Text = DialogLocalizationExtension.GetNative(DialogKeys.NewAchievements).ToUpper(LocalDevice.Culture) + "!";
        box.Title!.Text = AchievementLocalizationExtension.GetNative(data.Title);
        box.Description!.Text = AchievemenDescriptionExtension.GetNative(data.Description);
        box.DialogHeader.Language = box.Title.Language = box.Description.Language = Game!.Language;
        Tweens.Alpha(Background!, 0f, AchievementFadeTime);
        Tweens.Alpha(HomeSprite, 0f, AchievementFadeTime);
        Tweens.Alpha(CoinsPanel!, 0f, AchievementFadeTime);
        int first = Rand.Range(0, FireworkCount), second = Rand.Range(0, FireworkCount);
        Fireworks.Add(ResourceManager!.GetFromPool((Fireworks)first));
        Fireworks.Add(ResourceManager.GetFromPool((Fireworks)second));
        return box.Show()
            .Then(() =>
            {
                Sound!.Play(Common.TaDaOrchestra);
                return box.WaitForClick();
            })
            .Then(box.Hide);
    }

    /// <summary>Puts the screen away at a lesson's end: fireworks back to the pool, the bar back to 0, the faded parts opaque again.</summary>
    public void Disable()
    {
        foreach (var firework in Fireworks)
        {
            if (firework.IsAlive())
            {
                firework.SetActive(false);
            }
        }

        Fireworks.Clear();
        SetProgress(0f, 0);
        Background!.Alpha = 1f;
        HomeSprite.Alpha = 1f;
        CoinsPanel!.Alpha = 1f;
        SceneObject.SetActive(false);
    }

    /// <summary>Shows the shade and fades it from 0 to <paramref name="strength"/> over <paramref name="duration"/> seconds.</summary>
    public IPromise ShadowEffectON(float strength, float duration)
    {
        ShadowEffect!.SetActive(true);
        var done = new Deferred();
        Tweens.Property(ShadeSprite, "alpha", 0f, strength, duration).OnComplete(() => done.Resolve());
        return done;
    }

    /// <summary>Fades the shade from 0.5 to 0 over 0.4 s, then hides it.</summary>
    public IPromise ShadowEffectOff()
    {
        var done = new Deferred();
        Tweens.Property(ShadeSprite, "alpha", 0.5f, 0f, 0.4f).OnComplete(() =>
        {
            ShadowEffect!.SetActive(false);
            done.Resolve();
        });
        return done;
    }

    private static int FireworkCount => Enum.GetValues<Fireworks>().Length;

    private Wisp.Sprite2D HomeSprite => HomeBtn!.GetComponent<Wisp.Sprite2D>()!;

    /// <summary>The decimal text of <paramref name="n"/>; the common ones are made once, so counting allocates nothing.</summary>
    private static string CountText(int n)
    {
        if (n < 0 || n >= Counts.Length)
        {
            return n.ToString(CultureInfo.InvariantCulture);
        }

        return Counts[n] ??= n.ToString(CultureInfo.InvariantCulture);
    }

    private void WriteCoins(int value) => CoinsText!.Text = CountText(value);

    private void FinishCoins()
    {
        var pending = coinsPending;
        coinsPending = null;
        pending?.Resolve();
    }

    private void StopCoins()
    {
        coinCount.Stop();
        coinPulse.Stop();
        coinSettle.Stop();
        if (CoinsImg != null)
        {
            CoinsImg.Transform.LocalScale = Vector3.One;
        }

        FinishCoins();
    }
}
