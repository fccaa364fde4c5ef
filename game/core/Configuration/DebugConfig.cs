namespace Tovaro;

/// <summary>A second set of values with short timings and low thresholds, selectable in code; nothing builds it.</summary>
public class DebugConfig : IConfiguration
{
    /// <summary>Sets every value; nothing changes them afterwards.</summary>
    public DebugConfig()
    {
        ResetButton = true;
        UsePlayerPrefs = true;
        HelpCost = 50;
        RightAnswerReward = 10;
        LessonCompleteReward = 100;
        SpecialOfferDuration = 30f;
        TimeToOffer = 1f;
        RightAnswerCountToCompleteLesson = 2;
        DuskerCost = 75;
        VazozudUvivavCost = 150;
        SubmarineCost = 100;
        NoMistakeToOverLearned = 1;
    }

    /// <inheritdoc />
    public bool ResetButton { get; private set; }

    /// <inheritdoc />
    public bool UsePlayerPrefs { get; private set; }

    /// <inheritdoc />
    public int HelpCost { get; private set; }

    /// <inheritdoc />
    public int RightAnswerReward { get; private set; }

    /// <inheritdoc />
    public int LessonCompleteReward { get; private set; }

    /// <inheritdoc />
    public float SpecialOfferDuration { get; private set; }

    /// <inheritdoc />
    public float TimeToOffer { get; private set; }

    /// <inheritdoc />
    public int RightAnswerCountToCompleteLesson { get; private set; }

    /// <inheritdoc />
    public int DuskerCost { get; private set; }

    /// <inheritdoc />
    public int VazozudUvivavCost { get; private set; }

    /// <inheritdoc />
    public int SubmarineCost { get; private set; }

    /// <inheritdoc />
    public int NoMistakeToOverLearned { get; private set; }
}
