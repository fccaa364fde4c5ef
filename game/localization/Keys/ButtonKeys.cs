namespace Tovaro.Localization;

/// <summary>The 7 button and menu label text keys.</summary>
public enum ButtonKeys
{
    Play = 0,
    Achievement = 1,
    Get = 2,
    Music = 3,
    ContactDeveloper = 4,
    Lessons = 5,
    Settings = 6,
}
