using Zestwick.Platform;
using Zestwick.Platform.Services;

namespace Zestwick.Game;

/// <summary>The video network as the house serves it: the rewarded card, once the network has been started.</summary>
public sealed class HouseVideoNetwork : IVideoNetwork
{
    private readonly Func<Engine?> _engine;

    public HouseVideoNetwork(Func<Engine?>? engine = null) => _engine = engine ?? (() => Engine.Current);

    public bool IsAdAvailable { get; private set; }

    public void Initialize(string appKey) => IsAdAvailable = true;

    public void Play() => Play(static () => { });

    public void Play(Action rewarded)
    {
        if (_engine() is { } engine) HouseAdCards.For(engine).ShowRewarded(rewarded);
    }
}
