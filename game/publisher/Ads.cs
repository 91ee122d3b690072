namespace PillDuel;

/// <summary>Asks for an advert each time its object is switched on.</summary>
internal sealed class Ads : Script
{
    protected override void OnEnable() => PublisherKit.Current.ShowInterstitialAdvert();
}
