using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The menu scene controller. Its statics hold the run's balances and choices and outlive the
/// scene; <see cref="_instance"/> keeps pointing at the last menu controller after a day starts.
/// </summary>
public sealed partial class MenuManager : Behaviour
{
    public static MenuManager? _instance;
    public static bool firstRun = true;
    public static string envNo = Country.US;
    public static int golds;
    public static int totalscore;
    public static int cupcakeNo;
    public static int handcuffNo;

    // The gate outlives any one menu controller, so a day entered before the menu can still use it.
    private static bool _interstitialArmed;

    /// <summary>The interstitial gate is armed.</summary>
    public bool isInterstitialActive
    {
        get => _interstitialArmed;
        set => _interstitialArmed = value;
    }

    internal static void ResetStatics()
    {
        _instance = null;
        firstRun = true;
        envNo = Country.US;
        golds = totalscore = cupcakeNo = handcuffNo = 0;
        _interstitialArmed = false;
    }

    /// <summary>True when the last menu controller still exists with its scene objects.</summary>
    public static bool IsPresent => _instance is { IsAlive: true };

    public static bool InterstitialGateArmed => _interstitialArmed;

    internal static void ArmInterstitialGate() => _interstitialArmed = true;

    /// <summary>Reads the four balances from the store.</summary>
    public static void LoadBalances()
    {
        golds = SaveStore.GetScrambled("Golds");
        totalscore = SaveStore.GetScrambled("TotalScore");
        cupcakeNo = SaveStore.GetScrambled("Cupcake");
        handcuffNo = SaveStore.GetScrambled("Handcuff");
    }

    /// <summary>Shows an interstitial if the gate is armed, then disarms it.</summary>
    public void Interstital() => ShowInterstitialIfArmed();

    public static void ShowInterstitialIfArmed()
    {
        if (!_interstitialArmed) return;
        UserData._instance?.ads?.ShowInterstitial();
        RestartInterstitialCountdown();
        Engine.Current?.Log.Info("Interstitial is Show");
    }

    /// <summary>Restarts the 30-second countdown and disarms the gate.</summary>
    public void DisableInterstitial() => RestartInterstitialCountdown();

    public static void RestartInterstitialCountdown()
    {
        if (LevelManager._instance is { } holder) holder.interstitialTimer = LevelManager.InterstitialDelay;
        _interstitialArmed = false;
    }
}
