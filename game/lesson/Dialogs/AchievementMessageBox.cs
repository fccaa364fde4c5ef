using Wisp;

namespace Tovaro;

/// <summary>The dialog that springs in from above for every achievement a lesson earned.</summary>
public class AchievementMessageBox : Vestra.Wisp.TopDownSpringMessageBox
{
    /// <summary>The heading.</summary>
    public Label? DialogHeader;

    /// <summary>The achievement's title.</summary>
    public Label? Title;

    /// <summary>The achievement's description.</summary>
    public Label? Description;

    /// <summary>The button caption; never written, so the template's language-neutral text stays.</summary>
    public Label? NextButtonText;
}
