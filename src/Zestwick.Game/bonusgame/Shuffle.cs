using System.Collections;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The bonus game's deck: three cards of every picture, shuffled and laid out; at the end it reveals the rest.</summary>
public sealed class Shuffle : Behaviour
{
    /// <summary>An entry of the deck.</summary>
    public sealed class Card
    {
        public int number;
        public string texture = "";
        public int cardValue;
    }

    /// <summary>How long the win rests before the other cards are greyed and turned.</summary>
    public const float RevealDelay = 1f;

    /// <summary>The gap between two cards turning up in the reveal.</summary>
    public const float RevealStep = 0.3f;

    /// <summary>Lays out one card at a deck position (the scene's card template).</summary>
    public Func<int, int, MemoryCard>? memorycard;

    public SceneObject? StartText;
    public string[] cards = Array.Empty<string>();
    public int[] value = Array.Empty<int>();
    public List<Card> cardslist = new();
    public List<MemoryCard> allMemoryCard = new();

    protected override void OnStart()
    {
        for (int i = 0; i < cards.Length; i++)
            for (int copy = 0; copy < 3; copy++)
                cardslist.Add(new Card { number = i, texture = cards[i], cardValue = i < value.Length ? value[i] : 0 });
        if (cardslist.Count > 0) ShuffleCards();
    }

    public void ShuffleCards()
    {
        var old = cardslist;
        var shuffled = new List<Card>(old.Count);
        while (old.Count > 0)
        {
            int pick = Random.Int(0, old.Count - 1);
            shuffled.Add(old[pick]);
            old.RemoveAt(pick);
        }
        cardslist = shuffled;
        SpawnCards();
    }

    public void SpawnCards()
    {
        if (memorycard is null) return;
        int count = cardslist.Count;
        for (int p = 0; p < count; p++)
        {
            var entry = cardslist[p];
            var card = memorycard(p, count);
            card.SetMemorycard(entry.texture, entry.number, entry.cardValue);
            allMemoryCard.Add(card);
        }
    }

    public IEnumerator ShowAllMemoryCard()
    {
        StartText?.Hide();
        yield return new WaitSeconds(RevealDelay);
        foreach (var card in allMemoryCard)
            if (!card.winner) card.Grey();
        foreach (var card in allMemoryCard)
        {
            if (card.selected) continue;
            card.Play(MemoryCard.FlipShow);
            yield return new WaitSeconds(RevealStep);
        }
    }
}
