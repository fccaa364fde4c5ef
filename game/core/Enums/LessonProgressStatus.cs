namespace Tovaro;

/// <summary>Whether a lesson was completed at least once.</summary>
public enum LessonProgressStatus
{
    /// <summary>Completed once or more.</summary>
    Completed = 0,

    /// <summary>Never completed.</summary>
    NotCompleted = 1,
}
