using System.Numerics;
using Tovaro.Sounds;
using Vestra.Utils;
using Zelk;
using Zelk.Tweening;

namespace Tovaro.UI;

/// <summary>
/// The press effect shared by the two button flavours: every press logs "BUTTON CLICKED" and plays
/// the click sound; the first press also pulses the button's scale towards (s, s, 1) and back, s
/// being 0.9 when <see cref="Downward"/> is set and 1.1 when it is not, each way lasting
/// <see cref="Timing"/> seconds. A press while the pulse runs does not restart it.
/// </summary>
public abstract class PressEffect : Component
{
    /// <summary>True: the button shrinks when pressed; false: it grows.</summary>
    public bool Downward = true;

    /// <summary>Seconds of one pass of the pulse (out, or back).</summary>
    public float Timing = 0.1f;

    /// <summary>The sound player, fetched at wake.</summary>
    public ISound? Sound;

    /// <summary>True while the pulse runs.</summary>
    public bool IsTweening;

    private Action? onPulseEnd;

    /// <summary>Plays the effect: log and click sound always, the pulse unless one is running.</summary>
    public void PlayEffect()
    {
        Log.Info("BUTTON CLICKED");
        (Sound ??= CompositionRoot.GetSound()).Play(Common.Click);
        if (IsTweening)
        {
            return;
        }

        IsTweening = true;
        float s = Downward ? 0.9f : 1.1f;
        Tweens.LocalScale(Transform, new Vector3(s, s, 1f), Timing)
            .SetLoops(LoopMode.PingPong, 2)
            .OnComplete(onPulseEnd ??= () => IsTweening = false);
    }

    /// <summary>Fetches the sound player, clears the flag and hooks <see cref="PlayEffect"/> to the button's own click.</summary>
    protected override void OnWake()
    {
        Sound = CompositionRoot.GetSound();
        IsTweening = false;
        HookClick(PlayEffect);
    }

    /// <summary>Adds <paramref name="handler"/> to the click of this object's button, beside the handlers already there.</summary>
    protected abstract void HookClick(Action handler);
}
