using System.Collections.ObjectModel;
using Zelk;

namespace Tovaro;

/// <summary>
/// The root of a card pack's template. Its cards register while the template is instantiated; it
/// then deals hands of three different cards, never putting the previous question card into the
/// next hand. A pack needs at least four cards for that; a pack of exactly three deals its three
/// cards every time (the previous question may come again), and a smaller one cannot deal.
/// </summary>
public class PackOfCards : Component
{
    /// <summary>Cards in a hand.</summary>
    public const int HandSize = 3;

    /// <summary>The cards in registration order; nothing is ever removed.</summary>
    public readonly List<Card> EditableCards = [];

    /// <summary>The cards still available while one hand is drawn.</summary>
    public readonly List<Card> Deck = [];

    /// <summary>The question card of the previous hand; null in a fresh pack.</summary>
    public Card? LastQuestionCard;

    private ReadOnlyCollection<Card>? readOnlyCards;

    /// <summary>A read-only view of <see cref="EditableCards"/>, made on the first request and kept.</summary>
    public IList<Card> ReadOnlyCards => readOnlyCards ??= EditableCards.AsReadOnly();

    /// <summary>The cards in registration order (the same read-only view every time); the hint panel lists them so.</summary>
    public IList<Card> Cards => ReadOnlyCards;

    /// <summary>Appends <paramref name="card"/> to the pack.</summary>
    public void Add(Card card) => EditableCards.Add(card);

    /// <summary>Throws when the pack has too few cards to deal, naming the pack.</summary>
    /// <exception cref="InvalidOperationException">The pack holds fewer than three cards.</exception>
    public void CheckCanDeal()
    {
        if (EditableCards.Count < HandSize)
        {
            throw new InvalidOperationException($"The card pack '{Name}' holds {EditableCards.Count} cards; a hand needs {HandSize} different cards.");
        }
    }

    /// <summary>
    /// Draws a new hand: refills the deck with every card but the previous question card, draws three
    /// at uniformly random places, picks the question among them and remembers it.
    /// </summary>
    /// <exception cref="InvalidOperationException">The pack holds fewer than three cards.</exception>
    public Hand Deal()
    {
        CheckCanDeal();
        Deck.Clear();
        var cards = Cards;
        for (int i = 0; i < cards.Count; i++)
        {
            if (cards[i] != LastQuestionCard)
            {
                Deck.Add(cards[i]);
            }
        }

        // Three cards and the last question left out would leave two: the last question comes back.
        if (Deck.Count < HandSize)
        {
            Deck.Clear();
            Deck.AddRange(cards);
        }

        var card1 = Draw();
        var card2 = Draw();
        var card3 = Draw();
        var hand = new Hand(card1, card2, card3);
        LastQuestionCard = hand.QuestionCard;
        return hand;
    }

    private Card Draw()
    {
        int index = Rand.Range(0, Deck.Count);
        var card = Deck[index];
        Deck.RemoveAt(index);
        return card;
    }
}
