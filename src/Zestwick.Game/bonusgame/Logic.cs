using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The bonus game's judge: counts the turned cards, finds the first picture turned three times, and hands the win to the day.</summary>
public sealed class Logic : Behaviour
{
    public const string SceneName = CustomerHandler.BonusGameScene;

    /// <summary>Enough for nine pictures: some picture is complete by the 19th card turned.</summary>
    public MemoryCard?[] cards = new MemoryCard?[20];
    public int cardsOpen;
    public int numMatchedCards;
    public int winScore;
    public LabelVisual? youWinText;

    public Shuffle? shuffle;
    public MemoryTap? tap;
    public MemoryScoreInfo? scoreInfo;

    private bool _winShown;
    private bool _left;

    public bool Won => numMatchedCards == 3;

    public void CheckCards(MemoryCard card)
    {
        if (Won || cardsOpen >= cards.Length) return;
        cards[cardsOpen] = card;
        CountCards(card);
        cardsOpen += 1;
        if (numMatchedCards != 3) return;
        SetWinners(card);
        winScore = card.cardValue;
        GameEnd();
    }

    public void CountCards(MemoryCard card)
    {
        numMatchedCards = 0;
        for (int i = 0; i <= cardsOpen && i < cards.Length; i++)
            if (cards[i] is { } open && open.cardnumber == card.cardnumber) numMatchedCards++;
    }

    public void SetWinners(MemoryCard card)
    {
        for (int i = 0; i < cardsOpen && i < cards.Length; i++)
            if (cards[i] is { } open && open.cardnumber == card.cardnumber) open.MarkWinner();
    }

    public void GameEnd()
    {
        if (tap is not null) tap.Enabled = false;
        if (shuffle is not null) shuffle.StartRoutine(shuffle.ShowAllMemoryCard());
        scoreInfo?.GameFinished();
    }

    protected override void OnUpdate()
    {
        // The text is built once: the frame loop stays free of string building.
        if (!Won || _winShown || youWinText is null) return;
        _winShown = true;
        youWinText.Text = winScore.ToString(CultureInfo.InvariantCulture) + " COINS";
    }

    /// <summary>Back to the kitchen: the win joins the day's coins and the day goes on.</summary>
    public void Back()
    {
        if (_left) return;
        _left = true;
        (CustomerHandler._instance?.Maincamera ?? Engine.Camera).Enabled = true;
        if (CustomerHandler._instance is not { IsAlive: true } flow)
        {
            // Opened without a day beneath it: there is no kitchen to go back to, so the menu it is.
            Scenes.Load(Country.MenuScene);
            return;
        }
        if (UIManager._instance is { } day)
        {
            day.ResumeAfterBonusGame();
            day.AddCoinsAtOnce(winScore);
        }
        else flow.gamePause = false;
        Scenes.Unload(SceneName);
        MenuManager.ShowInterstitialIfArmed();
    }
}
