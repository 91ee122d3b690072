namespace PillDuel;

/// <summary>Holds the panel that asks the player to rest their eyes, across scene loads.</summary>
internal sealed class EyeMgr : Script
{
    public required SceneObject eyePanel;

    /// <summary>The copy that woke last.</summary>
    public static EyeMgr? instance { get; private set; }

    public void ShowEyepanel()
    {
        eyePanel.SetActive(true);
        PublisherKit.Current.ShowInterstitialAdvert();
    }

    protected override void OnWake()
    {
        instance = this;
        SceneObject.KeepAcrossLoads();
    }
}
