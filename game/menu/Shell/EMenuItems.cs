namespace Tovaro.UI;

/// <summary>The menu's pages in pager order; <see cref="Undefined"/> names no page.</summary>
public enum EMenuItems
{
    Lessons = 0,
    Games = 1,
    Achievements = 2,
    Settings = 3,
    Undefined = 4,
}
