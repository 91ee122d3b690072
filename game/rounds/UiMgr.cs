namespace PillDuel;

/// <summary>What the pause button and the buttons of the pause panel do.</summary>
internal sealed class UiMgr : Script
{
    /// <summary>The pause panel. It covers the screen, so that no press reaches the table behind it.</summary>
    public required SceneObject Pauseform;

    public void OnClickPause()
    {
        Pauseform.SetActive(true);
        Clock.TimeScale = 0;
    }

    /// <summary>Continue.</summary>
    public void OnClickJiXu()
    {
        Clock.TimeScale = 1;
        Pauseform.SetActive(false);
        RoundManager.SetCursorFree(!RoundManager.Instance.IsEnemysTurn);
    }

    /// <summary>The privacy policy.</summary>
    public void OnClickYinsi() => PublisherKit.Current.OpenPrivacyPolicy();

    /// <summary>The turn can still pass in the frame that pauses, and with a locked cursor nobody could continue.</summary>
    protected override void OnLateUpdate()
    {
        if (Pauseform.IsActiveItself)
        {
            RoundManager.SetCursorFree(true);
        }
    }

    /// <summary>A pause ends with its panel, or the next scene would start frozen with no way to continue.</summary>
    protected override void OnDestroy() => Clock.TimeScale = 1;
}
