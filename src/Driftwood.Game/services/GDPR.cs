using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Storage;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Services;

/// <summary>The data-protection question of the menu; "yes" and "no" are both stored answers.</summary>
public sealed class GDPR : Script
{
    /// <summary>The key the menu's consent loop reads; analytics only sends once it holds 1.</summary>
    public const string ConsentKey = "result_gdpr_sdk";
    private const string AnswerKey = "result_gdpr";

    public SceneObject? mainPanel;
    public SceneObject? mainMenu;
    public SceneObject? yesPanel;
    public SceneObject? noPanel;
    public SceneObject? noAnswerPanel;
    public string privacyLink = "https://driftwood.example.org/privacy";

    protected override void OnActivate()
    {
        mainMenu?.SetActive(false);
        mainPanel?.SetActive(true);
        yesPanel?.SetActive(false);
        noPanel?.SetActive(false);
    }

    public void onYesClick()
    {
        Answer(1);
        onCloseClick();
    }

    public void onNoClick()
    {
        Answer(0);
        noAnswerPanel?.SetActive(true);
        TweenHelper.PunchScaleObject(noAnswerPanel, new(0.3f, 0.3f, 0f), 1f, 0f);
    }

    public void onCloseClick()
    {
        mainMenu?.SetActive(true);
        SceneObject.SetActive(false);
    }

    public void onPLClick() => Platform.OpenLink(privacyLink);

    /// <summary>Whether the player said yes; analytics events are sent and adverts personalised only then.</summary>
    public static bool HasConsent => Prefs.Get(ConsentKey, 0) == 1;

    private static void Answer(int value)
    {
        Prefs.Set(AnswerKey, value);
        Prefs.Set(ConsentKey, value);
        AdmobAds.FollowConsentAnswer(value == 1);
    }
}
