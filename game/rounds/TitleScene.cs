/*
 * Connects the title's buttons to the game and to the publisher's kit. Starting plays the click
 * feedback first and loads the main scene afterwards, while the other buttons pass straight to the
 * kit.
 */
using System.Collections;

namespace PillDuel;

/// <summary>What the buttons of the title do.</summary>
internal sealed class TitleScene : Script
{
    [Serialised]
    internal required SceneReference _mainScene;

    [Serialised]
    internal required FeedbackPlayer _clickFeedback;

    public void StartGame()
    {
        // Ignores further presses while the feedback plays, so they do not start a second routine
        // that loads the scene again.
        if (!_clickFeedback.IsPlaying)
        {
            StartRoutine(StartGameRoutine());
        }
    }

    /// <summary>The privacy policy.</summary>
    public void OnClickYinsi() => PublisherKit.Current.OpenPrivacyPolicy();

    /// <summary>Customer service.</summary>
    public void OnClickKefu() => PublisherKit.Current.ContactCustomerService();

    /// <summary>Closing the account.</summary>
    public void OnClickZhuXiao() => PublisherKit.Current.ClearAccountData();

    private IEnumerator StartGameRoutine()
    {
        yield return _clickFeedback.PlayThrough();
        _mainScene.Load();
    }
}
