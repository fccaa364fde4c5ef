/*
 * Plays a sound and a short icon animation for a menu tab. SlidePage calls it for a chosen tab,
 * and CenterOnChildStarted calls it when a swipe settles on another page. SlidePage also stores
 * the target in CurrentPage, so the pager centring on that page does not ask for the effect again.
 * Each tab has its own flag, set before its tweens start and cleared by a completion callback, so
 * different tabs' effects may overlap.
 */
using System.Numerics;
using Tovaro.Sounds;
using Zelk.Tweening;

namespace Tovaro.UI;

/// <summary>The tab effects: each tab's sound and a short animation of its icon, once at a time.</summary>
public partial class MenuView2
{
    /// <summary>
    /// Completion callbacks, created on first use and then reused, so repeated effects allocate no
    /// new delegates.
    /// </summary>
    private Action? lessonEffectEnd, gamesEffectEnd, bulbFadeEnd, achievementsEffectEnd, settingsEffectEnd;

    /// <summary>Plays the effect of <paramref name="page"/>'s tab, unless it is already playing; <see cref="EMenuItems.Undefined"/> plays nothing.</summary>
    public void ShowButtonEffect(EMenuItems page)
    {
        switch (page)
        {
            case EMenuItems.Lessons:
                if (IsLessonButtonTweening)
                {
                    return;
                }

                IsLessonButtonTweening = true;
                Sound!.Play(Common.MenuLessonClick);
                Tweens.LocalScale(LessonIcon!, new Vector3(1.4f, 1.2f, 0f), 0.23f).SetLoops(LoopMode.PingPong, 2)
                    .OnComplete(lessonEffectEnd ??= () => IsLessonButtonTweening = false);
                break;
            case EMenuItems.Games:
                if (IsGamesButtonTweening)
                {
                    return;
                }

                IsGamesButtonTweening = true;
                Sound!.Play(Common.Pop);
                var bulb = GamesBulb!;
                // The bulb is inactive at rest, so it is switched on before its tweens start.
                bulb.SceneObject.SetActive(true);
                Tweens.LocalRotation(GamesIcon!, new Vector3(0f, 0f, 10f), 0.24f).SetLoops(LoopMode.PingPong, 2)
                    .OnComplete(gamesEffectEnd ??= () => IsGamesButtonTweening = false);
                Tweens.LocalScale(GamesIcon!, new Vector3(1.2f, 1.2f, 0f), 0.24f).SetLoops(LoopMode.PingPong, 2);
                Tweens.LocalScale(bulb.Transform, new Vector3(1.5f, 1.5f, 0f), 0.24f);
                // Scale and fade run one way only, unlike the icon's ping-pong tweens, so
                // ResetBulb must restore the bulb afterwards.
                Tweens.Alpha(bulb, 1f, 0f, 0.24f).SetEase(Ease.InExpo).OnComplete(bulbFadeEnd ??= ResetBulb);
                break;
            case EMenuItems.Achievements:
                if (IsAchievButtonTweening)
                {
                    return;
                }

                IsAchievButtonTweening = true;
                Sound!.Play(Common.Ding);
                var icon = AchievementIcon!;
                Tweens.LocalScale(icon, new Vector3(1.3f, 1.3f, 0f), 0.23f).SetLoops(LoopMode.PingPong, 2);
                // The target is relative to the current position, so the flag check above matters:
                // from y = 0 the icon aims for 27, but a restart at 20 would aim for 47.
                Tweens.LocalPosition(icon, icon.LocalPosition + new Vector3(0f, 27f, 0f), 0.23f).SetLoops(LoopMode.PingPong, 2)
                    .OnComplete(achievementsEffectEnd ??= () => IsAchievButtonTweening = false);
                break;
            case EMenuItems.Settings:
                if (IsSettingsButtonTweening)
                {
                    return;
                }

                IsSettingsButtonTweening = true;
                Sound!.Play(Common.TicTac);
                Tweens.LocalScale(SettingsIcon!, new Vector3(1.3f, 1.3f, 0f), 0.23f).SetLoops(LoopMode.PingPong, 2);
                Tweens.LocalRotation(SettingsIcon!, new Vector3(0f, 0f, -35f), 0.23f).SetLoops(LoopMode.PingPong, 2)
                    .OnComplete(settingsEffectEnd ??= () => IsSettingsButtonTweening = false);
                break;
        }
    }

    /// <summary>
    /// Returns the bulb to scale 0.3 and full alpha, ready to grow to 1.5 again on the next play.
    /// </summary>
    private void ResetBulb()
    {
        var bulb = GamesBulb!;
        bulb.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        bulb.Alpha = 1f;
        bulb.SceneObject.SetActive(false);
    }
}
