namespace Tovaro.Content.LessonsScreen;

/// <summary>
/// What each lesson's book shows: its name (English, as the game teaches English words; never
/// translated) and the card whose picture goes on the cover, one of the lesson's own cards.
/// </summary>
public static class LessonBooks
{
    /// <summary>The thirty books in lesson order: name and cover card key.</summary>
    public static readonly (string Name, string Picture)[] Books =
    [
        ("Colours", "Red"),
        ("Animals", "ACat"),
        ("Numbers 1-10", "Three"),
        ("Fruit", "AnApple"),
        ("Coloured animals", "AYellowBird"),
        ("Counting fruit", "FiveApples"),
        ("Vegetables", "ACarrot"),
        ("People", "AGirl"),
        ("The body", "AHand"),
        ("Farm animals", "ACow"),
        ("Toys", "TeddyBear"),
        ("Food and drink", "Pizza"),
        ("Transport", "ABus"),
        ("Clothes", "ADress"),
        ("Shapes", "Triangle"),
        ("Action words", "ToRun"),
        ("People doing things", "ChildrenArePlaying"),
        ("Animals doing things", "ADogIsJumping"),
        ("Farm animals at play", "ARabbitIsJumping"),
        ("Tableware", "ACup"),
        ("Numbers 11-20", "Twelve"),
        ("Clothes and cars", "AYellowCar"),
        ("Describing people", "ATallGirl"),
        ("More people", "AnOldMan"),
        ("At the table", "ACakeOnThePlate"),
        ("Food actions", "ToGetAPizza"),
        ("Jobs", "Doctor"),
        ("More jobs", "Farmer"),
        ("Computers", "Computer"),
        ("Qualities", "Strong"),
    ];

    /// <summary>The folder of the card pictures the covers show.</summary>
    public const string CardFolder = "Cards/";
}
