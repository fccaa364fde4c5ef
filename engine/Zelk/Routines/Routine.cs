using System.Collections;

namespace Zelk;

/// <summary>
/// A step-wise routine: an iterator that the engine resumes after each wait it yields. Yield
/// null (or anything unknown) for the next frame, a <see cref="WaitSeconds"/>, <see cref="WaitRealSeconds"/>,
/// <see cref="WaitUntil"/> or <see cref="WaitFixedStep"/>, another routine to wait for it, or an
/// iterator to run it nested in place. A routine stops when its component's object is deactivated
/// or destroyed.
/// </summary>
public sealed class Routine
{
    internal readonly List<IEnumerator> Stack = [];
    internal WaitKind Kind;
    internal float Elapsed;
    internal float Target;
    internal Func<bool>? Until;
    internal Routine? Awaited;
    internal long LastStepFrame;

    internal Routine(Component owner, string? methodName)
    {
        Owner = owner;
        MethodName = methodName;
    }

    internal enum WaitKind
    {
        NextFrame,
        Seconds,
        RealSeconds,
        Until,
        Routine,
        FixedStep,
    }

    /// <summary>The component that runs the routine.</summary>
    public Component Owner { get; }

    /// <summary>The routine method's name when it was started by name, else null.</summary>
    public string? MethodName { get; }

    /// <summary>True until the routine ends or is stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    /// <summary>Stops the routine; it does not resume again.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        Owner.Routines?.Remove(this);
    }
}
