namespace Tovaro;

/// <summary>
/// Answers how long a running special offer has left and whether it still runs, from the stored
/// offer state, the configured duration and the local clock. It holds no state of its own.
/// </summary>
public class SpecialOfferChecker
{
    /// <summary>The shared game state.</summary>
    public readonly IGame Game;

    /// <summary>The configuration.</summary>
    public readonly IConfiguration Configuration;

    /// <summary>Keeps the two services.</summary>
    public SpecialOfferChecker(IGame game, IConfiguration configuration)
    {
        Game = game;
        Configuration = configuration;
    }

    /// <summary>Seconds from now until the offer's end, with fractions; negative once the end has passed.</summary>
    public float SpecialOfferSecondsLeft()
    {
        var now = LocalDevice.Now;
        var start = Game.OfferStartTime;

        // Start minus now, plus the duration: the same sum as end minus now, without a date past the calendar's end.
        return (float)((start - now).TotalSeconds + ((double)Configuration.SpecialOfferDuration * 60.0));
    }

    /// <summary>True while the offer is active with more than half a second left; the start time is read only when it is active.</summary>
    public bool IsOfferStillActive => Game.OfferStatus == OfferStatus.Active && SpecialOfferSecondsLeft() > 0.5f;
}
