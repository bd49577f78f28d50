using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The one-time question about personalised ads; either answer is stored and leads on to the ad start-up.</summary>
public sealed class GDPR : Behaviour
{
    public const string AnswerKey = SaveKeys.result_gdpr_sdk;

    public const string MainString =
        "Zestwick Grill is free because of its ads.\n" +
        "May our ad partners use what they learn\n" +
        "about how you play, to show ads that suit you?\n" +
        "Their privacy policy says how they use it.";

    public SceneObject? mainPanel;
    public SceneObject? yesPanel;
    public SceneObject? noPanel;
    public LabelVisual? mainText;
    /// <summary>The partners' privacy link, which says so when no browser can open the page.</summary>
    public OutsideLink? privacyLink;

    protected override void OnStart()
    {
        if (mainText is not null) mainText.Text = MainString;
    }

    public void onYesClick() => Answer(1, yesPanel);

    public void onNoClick() => Answer(0, noPanel);

    private void Answer(int personalised, SceneObject? thanks)
    {
        // A missing key reads as 0, just like a stored "no", so this second key marks that an
        // answer was given: yes stores 1 and 1, no stores 1 and 0.
        SaveStore.SetInt(loading.AnsweredKey, 1);
        SaveStore.SetInt(AnswerKey, personalised);
        SaveStore.Save();
        mainPanel?.Hide();
        thanks?.Show();
    }

    public void onPLClick()
    {
        if (privacyLink is not null) privacyLink.Open(GameSettings.Current.AdPrivacyPage);
        else Engine.Services.Device.OpenUrl(GameSettings.Current.AdPrivacyPage);
    }

    public void onCloseClick() => Scenes.Load(Game.Scenes.AdsStartSceneBuilder.Name);
}
