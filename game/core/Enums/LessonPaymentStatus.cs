namespace Tovaro;

/// <summary>Whether a lesson may be played as far as purchases go; stored by number.</summary>
public enum LessonPaymentStatus
{
    /// <summary>Free or bought.</summary>
    Paid = 0,

    /// <summary>Part of a pack not bought yet.</summary>
    Unpaid = 1,
}
