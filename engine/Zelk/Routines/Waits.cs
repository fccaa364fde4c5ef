namespace Zelk;

/// <summary>
/// Yielded by a routine to wait <see cref="Seconds"/> of game time: it resumes in the first later
/// frame whose summed scaled frame times reach the wait. With time scale 0 it does not resume.
/// One instance can be yielded again and again.
/// </summary>
public sealed class WaitSeconds(float seconds)
{
    /// <summary>The wait in scaled seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Yielded by a routine to wait, like <see cref="WaitSeconds"/>, in unscaled seconds.</summary>
public sealed class WaitRealSeconds(float seconds)
{
    /// <summary>The wait in unscaled seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Yielded by a routine to resume in the first later frame in which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    /// <summary>The condition, tested once per frame from the next frame on.</summary>
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Yielded by a routine to resume at the next physics step.</summary>
public sealed class WaitFixedStep
{
    /// <summary>The shared instance.</summary>
    public static WaitFixedStep Instance { get; } = new();
}
