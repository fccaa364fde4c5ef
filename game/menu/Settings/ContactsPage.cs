using Vestra.Utils;

namespace Tovaro;

/// <summary>
/// The web address of the maker's contacts page, which the settings page opens. It has no built-in
/// value: the command line gives it (<see cref="Address"/>), else the preference
/// <see cref="PreferenceKey"/>; while neither does, the contact button says so instead of opening anything.
/// </summary>
public static class ContactsPage
{
    /// <summary>The preference that holds the address when the command line gives none.</summary>
    public const string PreferenceKey = "ContactsPageAddress";

    /// <summary>The address given on the command line, or null.</summary>
    public static string? Address { get; set; }

    /// <summary>The address in force: the command line's, else the stored preference's, else empty.</summary>
    public static string Current(IPlayerPrefs prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        if (!string.IsNullOrWhiteSpace(Address))
        {
            return Address.Trim();
        }

        return prefs.GetString(PreferenceKey, string.Empty).Trim();
    }
}
