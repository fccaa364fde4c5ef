namespace Tovaro;

/// <summary>The compiled-in tuning values of the app; they never change at run time.</summary>
public interface IConfiguration
{
    /// <summary>Coins a hint costs when the balance covers it; below that the hint is free.</summary>
    int HelpCost { get; }

    /// <summary>Coins for a right answer (an over-learned lesson pays a fixed 5 instead).</summary>
    int RightAnswerReward { get; }

    /// <summary>Coins for completing a lesson (none for an over-learned lesson).</summary>
    int LessonCompleteReward { get; }

    /// <summary>The running count of right answers that completes a lesson.</summary>
    int RightAnswerCountToCompleteLesson { get; }

    /// <summary>Coins the shooting gallery costs to enter.</summary>
    int DuskerCost { get; }

    /// <summary>Coins the road-crossing game costs to enter.</summary>
    int VazozudUvivavCost { get; }

    /// <summary>Coins the submarine runner costs to enter.</summary>
    int SubmarineCost { get; }

    /// <summary>Minutes an active special offer runs, counted from its start.</summary>
    float SpecialOfferDuration { get; }

    /// <summary>Minutes after the first run before the special offer may be shown.</summary>
    float TimeToOffer { get; }

    /// <summary>A lesson is over-learned when its mistake-free finishes are more than this.</summary>
    int NoMistakeToOverLearned { get; }

    /// <summary>True: the preference store passes through to the engine's; false: a mock-up that stores nothing.</summary>
    bool UsePlayerPrefs { get; }

    /// <summary>Whether a progress reset button is wanted; read by nothing.</summary>
    bool ResetButton { get; }
}
