using System.Collections;

namespace PillDuel;

/// <summary>
/// The kit of a game that collects nothing and connects to nothing: each service is a notice that says so. It starts
/// in the first scene, loads the second, and stays for the rest of the run.
/// </summary>
internal sealed class OfflinePublisherKit : Script, IPublisherKit
{
    private const int FirstGameScene = 1;

    [Serialised]
    internal required SceneObject _loadingPanel;

    [Serialised]
    internal required SceneObject _screenLog;

    [Serialised]
    internal required SceneObject _privacyNotice;

    [Serialised]
    internal required SceneObject _customerServiceNotice;

    [Serialised]
    internal required SceneObject _accountDataNotice;

    /// <summary>There are no adverts to show.</summary>
    public void ShowInterstitialAdvert() { }

    public void OpenPrivacyPolicy() => _privacyNotice.SetActive(true);

    public void ContactCustomerService() => _customerServiceNotice.SetActive(true);

    public void ClearAccountData() => _accountDataNotice.SetActive(true);

    public void HideLoadingPanel() => _loadingPanel.SetActive(false);

    public void SwitchScreenLogOff() => _screenLog.SetActive(false);

    /// <summary>Closes whichever notice is open.</summary>
    public void CloseNotice()
    {
        _privacyNotice.SetActive(false);
        _customerServiceNotice.SetActive(false);
        _accountDataNotice.SetActive(false);
    }

    protected override void OnWake()
    {
        SceneObject.KeepAcrossLoads();
        Scenes.Unloaded += _ => CloseNotice();
    }

    protected override void OnStart() => StartRoutine(LoadGame());

    private IEnumerator LoadGame()
    {
        Scenes.Load(FirstGameScene);
        yield return null;
        HideLoadingPanel();
    }
}
