using Zelk;

namespace Vestra.Utils;

/// <summary>
/// A per-object timer that calls an action once or repeatedly, driven by a hidden component on its
/// host object; it works while the host is active. It fires when the time summed since it was set
/// is strictly greater than the interval, never in the frame it was set in.
/// </summary>
public class UpdateTimer
{
    private static readonly Action NOOP = static () => { };
    private static readonly Action Unset = static () => { };

    private float Interval;
    private float ElapsedTime;
    private Action Action = Unset;
    private int InitializeFrameCount;

    /// <summary>Adds the timer's driving component to <paramref name="host"/>; the timer starts in <see cref="TimerType.NOOP"/>.</summary>
    public UpdateTimer(SceneObject host)
    {
        host.AddComponent<MonoTimer>().UpdateAction = DoUpdate;
    }

    /// <summary>The mode.</summary>
    public TimerType Type { get; private set; }

    /// <summary>Arms the timer to call <paramref name="action"/> once, in the first frame after this one whose summed times pass <paramref name="interval"/>.</summary>
    public void SetOnce(float interval, Action action) => Arm(TimerType.Once, interval, action);

    /// <summary>Arms the timer to call <paramref name="action"/> every time <paramref name="interval"/> has passed, at most once a frame.</summary>
    public void SetRegular(float interval, Action action) => Arm(TimerType.Regular, interval, action);

    /// <summary>Disarms the timer; its interval and elapsed time stay as they are.</summary>
    public void SetNOOP()
    {
        Type = TimerType.NOOP;
        Action = NOOP;
    }

    private void Arm(TimerType type, float interval, Action action)
    {
        Type = type;
        InitializeFrameCount = unchecked((int)Time.FrameCount);
        Interval = interval;
        Action = action;
        ElapsedTime = 0f;
    }

    private void DoUpdate()
    {
        switch (Type)
        {
            case TimerType.Regular:
                UpdateRegular();
                break;
            case TimerType.Once:
                UpdateOnce();
                break;
        }
    }

    private void UpdateOnce()
    {
        if (InitializeFrameCount == unchecked((int)Time.FrameCount))
        {
            return;
        }

        ElapsedTime += Time.DeltaTime;
        if (ElapsedTime > Interval)
        {
            // The mode changes first, so the action may arm the timer again.
            Type = TimerType.NOOP;
            ElapsedTime = 0f;
            Action();
        }
    }

    private void UpdateRegular()
    {
        if (InitializeFrameCount == unchecked((int)Time.FrameCount))
        {
            return;
        }

        ElapsedTime += Time.DeltaTime;
        if (ElapsedTime > Interval)
        {
            // The excess over the interval is dropped, not carried.
            ElapsedTime = 0f;
            Action();
        }
    }

    private sealed class MonoTimer : Component
    {
        private static readonly Action Idle = static () => { };

        public Action UpdateAction = Idle;

        protected override void OnUpdate() => UpdateAction();
    }
}
