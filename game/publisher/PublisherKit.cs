namespace PillDuel;

/// <summary>The publisher's services. The game asks for them and depends on nothing that comes of it.</summary>
internal interface IPublisherKit
{
    void ShowInterstitialAdvert();

    void OpenPrivacyPolicy();

    void ContactCustomerService();

    void ClearAccountData();

    void HideLoadingPanel();

    void SwitchScreenLogOff();
}

internal static class PublisherKit
{
    /// <summary>The kit that the start scene has left behind.</summary>
    public static IPublisherKit Current =>
        Scenes.FindAll<IPublisherKit>() is [var kit, ..]
            ? kit
            : throw new InvalidOperationException("The publisher's kit has not been started.");
}
