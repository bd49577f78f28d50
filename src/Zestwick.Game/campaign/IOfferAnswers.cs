namespace Zestwick.Game;

/// <summary>Answers the offers that pop up over a day; what it leaves alone the player closes as a decline.</summary>
public interface IOfferAnswers
{
    /// <summary>True when it took an offer open now (this frame is spent on it).</summary>
    bool TakeOpenOffer();
}
