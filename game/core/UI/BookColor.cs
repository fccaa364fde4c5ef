using Zelk;

namespace Tovaro.UI;

/// <summary>Nine book colours that repeat along the lessons: lesson 1 takes the second, lesson 9 the first.</summary>
public class BookColor : IBookColor
{
    /// <summary>The nine colours, in palette order.</summary>
    public readonly Color32[] BookColorArray =
    [
        new(242, 78, 75, 255),
        new(69, 216, 111, 255),
        new(253, 134, 75, 255),
        new(114, 195, 211, 255),
        new(182, 209, 74, 255),
        new(255, 136, 154, 255),
        new(135, 168, 230, 255),
        new(137, 117, 176, 255),
        new(105, 219, 173, 255),
    ];

    /// <summary>The colour at the lesson's 1-based number modulo nine.</summary>
    public Color32 Get(Lessons lesson) => BookColorArray[lesson.GetNumber() % BookColorArray.Length];
}
