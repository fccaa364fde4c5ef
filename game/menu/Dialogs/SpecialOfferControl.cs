using System.Globalization;
using Vestra.Utils;
using Wisp;
using Zelk;

namespace Tovaro;

/// <summary>
/// The special-offer banner of the lessons page: while the offer is active it refreshes its
/// countdown once a second from the wall clock, and reports when the offer has run out or every
/// pack has been bought.
/// </summary>
public class SpecialOfferControl : Component
{
    /// <summary>The banner's text.</summary>
    public Label? Message;

    /// <summary>The countdown.</summary>
    public Label? TimeLeftText;

    /// <summary>The offer has run out, or nothing is left to buy.</summary>
    public event Action OfferExpired = static () => { };

    /// <summary>The game state, fetched at wake.</summary>
    public IGame? Game;

    /// <summary>The configuration, fetched at wake.</summary>
    public IConfiguration? Configuration;

    /// <summary>Seconds gathered since the last refresh while the offer is active.</summary>
    public float innerCounter;

    /// <summary>The text in front of the countdown.</summary>
    public string TimeLeftLocalized = "Time left:";

    /// <summary>Answers how long the offer has left; made at wake.</summary>
    public SpecialOfferChecker? SpecialOfferChecker;

    /// <summary>Sets the banner's texts; the countdown shows dashes until its first refresh.</summary>
    public void SetLanguage()
    {
        Message!.Text = SpecialOfferMessageBox.Placeholder;
        TimeLeftLocalized = SpecialOfferMessageBox.Placeholder;
        TimeLeftText!.Text = SpecialOfferMessageBox.Placeholder + "  --:--:--";
    }

    /// <inheritdoc />
    protected override void OnWake()
    {
        Game = CompositionRoot.GetGame();
        Configuration = CompositionRoot.GetConfiguration();
        SpecialOfferChecker = new SpecialOfferChecker(Game, Configuration);
        innerCounter = 0f;
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (Game!.OfferStatus != OfferStatus.Active)
        {
            return;
        }

        innerCounter += Time.DeltaTime;
        if (innerCounter < 1f)
        {
            return;
        }

        if (!SpecialOfferChecker!.IsOfferStillActive || Game.IsAllLessonsPurchased())
        {
            Log.Info("SPECIAL OFFER FINISHED");
            OfferExpired();
            return;
        }

        var left = TimeSpan.FromSeconds(SpecialOfferChecker.SpecialOfferSecondsLeft());
        int hours = (int)Math.Floor(left.TotalHours);
        TimeLeftText!.Text = TimeLeftLocalized + "  " + string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", hours, left.Minutes, left.Seconds);
        innerCounter = 0f;
    }
}
