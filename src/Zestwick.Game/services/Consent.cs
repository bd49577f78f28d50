using Zestwick.Platform;
using Zestwick.Platform.Services;

namespace Zestwick.Game;

/// <summary>
/// The terms question of the menu: a player the country check marks as needing explicit consent sees the
/// terms panel until agreeing; everyone else passes at once. A check that fails or answers oddly asks
/// nothing in this run and stores nothing, so the next run asks the country again.
/// </summary>
public sealed class Consent : Behaviour
{
    public enum State { None = 0, WaitingForResponse = 1, ERROR = 2, OK = 3 }

    public const string AgreeKey = SaveKeys.AgreeBool;

    public const string RefusedText = "In order to play the game you must agree to this privacy policy and give an explicit and informed consent to the processing of your personal data in accordance with this privacy policy.";

    public static readonly Color4 RefusedColor = Color4.FromHex(0xFFE14D);

    /// <summary>Consent to the processing of personal data, given now or in an earlier run.</summary>
    public static bool AgreeBool { get => RunState.Current.AgreeBool; set => RunState.Current.AgreeBool = value; }

    /// <summary>The terms window of this menu has been dealt with.</summary>
    public static bool windowClosed { get => RunState.Current.consentWindowClosed; set => RunState.Current.consentWindowClosed = value; }

    // A run asks the country once: a check that found no need for consent is not repeated at every menu entry.
    private static bool NotRequiredThisRun { get => RunState.Current.consentNotRequired; set => RunState.Current.consentNotRequired = value; }

    public SceneObject? TermsOfServicePanel;
    public LabelVisual? ChangeText;

    /// <summary>The dark band that keeps the yellow text readable on the light panel.</summary>
    public SceneObject? refusedBacking;

    /// <summary>How wide the panel's text may run before it wraps.</summary>
    public float textWidth = 12.4f;
    public UserData? userData;
    public string URL = "";
    public State state = State.None;
    public string[]? values;

    protected override void OnCreated() => windowClosed = false;

    protected override void OnStart()
    {
        userData = Engine.FindWithTag(UserData.PlayerTag)?.GetBehaviour<UserData>();
        URL = GameSettings.Current.CountryCheckAddress;
        AgreeBool = SaveStore.GetInt(AgreeKey) == 1;
        StartRoutine(SetEU());
    }

    public bool GetValue() => AgreeBool;

    private System.Collections.IEnumerator SetEU()
    {
        var request = LoadWebSetings();
        while (request.MoveNext()) yield return request.Current;
    }

    public System.Collections.IEnumerator LoadWebSetings()
    {
        if (!AgreeBool && !NotRequiredThisRun)
        {
            HttpResult? answer = null;
            if (URL.Length == 0) answer = new HttpResult(false, "", "no country-check host is set");
            else
            {
                state = State.WaitingForResponse;
                Engine.Services.Http.Get(URL, result => answer = result);
            }
            while (answer is null) yield return null;
            Log.Info(answer.Value.Ok ? $"country check: {LogText.Outside(answer.Value.Body)}" : $"country check failed: {LogText.Outside(answer.Value.Error)}");
            if (!answer.Value.Ok) state = State.ERROR;
            else
            {
                state = State.OK;
                values = AdSettingsAnswer.Fields(answer.Value.Body);
            }
            if (CountryAnswer.ConsentRequired(answer.Value.Ok ? answer.Value.Body : null)) TermsOfServicePanel?.Show();
            else
            {
                NotRequiredThisRun = true;
                Log.Info("No explicit consent is asked in this run; nothing is stored, so the country is checked again next run.");
            }
        }
        if (TermsOfServicePanel is not { ActiveSelf: true }) PanelClose();
    }

    public void Agree()
    {
        AgreeBool = true;
        SaveStore.SetInt(AgreeKey, 1);
        Log.Info("AgreeBool=" + (SaveStore.GetInt(AgreeKey) == 1));
        SaveStore.Save();
        PanelClose();
    }

    public void DisAgree()
    {
        if (ChangeText is null) return;
        ChangeText.Text = TextFit.Wrap(RefusedText, ChangeText.FontSize, textWidth);
        ChangeText.Color = RefusedColor;
        refusedBacking?.Show();
    }

    public void PanelClose()
    {
        windowClosed = true;
        TermsOfServicePanel?.Hide();
    }
}
