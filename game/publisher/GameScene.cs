namespace PillDuel;

/// <summary>Clears what the publisher's kit may still be showing when a match begins.</summary>
internal sealed class GameScene : Script
{
    protected override void OnStart()
    {
        var kit = PublisherKit.Current;
        kit.HideLoadingPanel();
        kit.SwitchScreenLogOff();
    }
}
