using Zelk;

namespace Tovaro;

/// <summary>One deal: three cards in screen order (places 1 to 3), one of them asked.</summary>
public readonly struct Hand
{
    /// <summary>Makes a hand of three cards and picks the question among them at random, each place equally likely.</summary>
    public Hand(Card card1, Card card2, Card card3)
    {
        Card1 = card1;
        Card2 = card2;
        Card3 = card3;
        QuestionCard = Rand.Range(1, 4) switch
        {
            1 => card1,
            2 => card2,
            _ => card3,
        };
    }

    /// <summary>The card whose English word is asked; one of the three.</summary>
    public Card QuestionCard { get; }

    /// <summary>The card at place 1.</summary>
    public Card Card1 { get; }

    /// <summary>The card at place 2.</summary>
    public Card Card2 { get; }

    /// <summary>The card at place 3.</summary>
    public Card Card3 { get; }
}
