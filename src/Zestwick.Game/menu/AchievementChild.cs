using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>One tier in the achievements panel: its progress, and a claim button or a tick once reached.</summary>
public sealed class AchievementChild : Behaviour
{
    /// <summary>The in-memory copy of "claimvalue".</summary>
    public static int check_claim { get => RunState.Current.check_claim; set => RunState.Current.check_claim = value; }

    public string myPlayerPrefCountVariable = "";
    public int myMaxValue;
    public string myPlayerPrefVariableAchReached = "";
    public string myClaimPlayerPref = "";

    public LabelVisual? myAch;
    public SceneObject? myTick;
    public SceneObject? myClaimButton;

    /// <summary>The reward's picture and amount; greyed until the tier is reached.</summary>
    public SceneObject? reward;

    /// <summary>The tier's cell, lit while its reward waits to be claimed.</summary>
    public ShapeVisual? face;

    private static readonly Color4 WaitingColor = Color4.FromHex(0xDFF5D6);
    private static readonly Color4 RestingColor = Color4.White.WithAlpha(0.85f);

    public bool Reached => SaveStore.GetInt(myPlayerPrefVariableAchReached) == 1;
    public bool Claimed => SaveStore.HasKey(myClaimPlayerPref);

    protected override void OnCreated() => check_claim = SaveStore.GetInt(SaveKeys.claimvalue);

    protected override void OnShown() => Refresh();

    /// <summary>The count never shows above the threshold: 12 of 10 reads 10/10.</summary>
    public void Refresh()
    {
        int count = Math.Min(myMaxValue, Math.Max(0, SaveStore.GetInt(myPlayerPrefCountVariable)));
        if (myAch is not null) myAch.Text = count.ToString(CultureInfo.InvariantCulture) + "/" + myMaxValue.ToString(CultureInfo.InvariantCulture);
        bool reached = Reached, claimed = Claimed;
        myTick?.SetActive(reached && claimed);
        myClaimButton?.SetActive(reached && !claimed);
        if (reward is not null) reward.Alpha = reached && !claimed ? 1f : 0.45f;
        if (face is not null) face.Color = reached && !claimed ? WaitingColor : RestingColor;
    }
}
