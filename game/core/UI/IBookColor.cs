using Zelk;

namespace Tovaro.UI;

/// <summary>The colour of each lesson's book on the lessons page.</summary>
public interface IBookColor
{
    /// <summary>The book colour of <paramref name="lesson"/>.</summary>
    Color32 Get(Lessons lesson);
}
