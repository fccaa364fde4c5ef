namespace Tovaro.Sounds;

/// <summary>The app's common sound clips, each a resource at Tovaro/Sounds/Common/ followed by the member's name.</summary>
public enum Common
{
    Music01 = 0,
    MenuMusic02 = 1,
    MenuMusic03 = 2,
    Coins = 3,
    Yes = 4,
    No = 5,
    TaDaOrchestra = 6,
    Congratulations = 7,
    GetReward = 8,
    CashRegister = 9,
    Intro = 10,
    Transition = 11,
    Sparkle = 12,
    MenuLessonClick = 13,
    Ding = 14,
    TicTac = 15,
    Pop = 16,
    GameStart = 17,
    Click = 18,
}
