namespace Tovaro.Localization;

/// <summary>The five kinds of text module; a module's class name begins with its kind.</summary>
public enum ModuleKind
{
    Card,
    AchievementTitle,
    Dialog,
    Button,
    AchievementDescription,
}
