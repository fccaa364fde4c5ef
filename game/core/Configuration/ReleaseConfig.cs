namespace Tovaro;

/// <summary>The values the app runs with; the composition root always builds this one.</summary>
public class ReleaseConfig : IConfiguration
{
    /// <summary>Sets every value; nothing changes them afterwards.</summary>
    public ReleaseConfig()
    {
        ResetButton = false;
        UsePlayerPrefs = true;
        HelpCost = 50;
        RightAnswerReward = 10;
        LessonCompleteReward = 100;
        RightAnswerCountToCompleteLesson = 15;
        SpecialOfferDuration = 1440f;
        TimeToOffer = 1440f;
        DuskerCost = 75;
        VazozudUvivavCost = 150;
        SubmarineCost = 100;
        NoMistakeToOverLearned = 10;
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
    public int RightAnswerCountToCompleteLesson { get; private set; }

    /// <inheritdoc />
    public float SpecialOfferDuration { get; private set; }

    /// <inheritdoc />
    public float TimeToOffer { get; private set; }

    /// <inheritdoc />
    public int DuskerCost { get; private set; }

    /// <inheritdoc />
    public int VazozudUvivavCost { get; private set; }

    /// <inheritdoc />
    public int SubmarineCost { get; private set; }

    /// <inheritdoc />
    public int NoMistakeToOverLearned { get; private set; }
}
