using System.Collections;

namespace PillDuel;

/// <summary>Lingers after a match, then goes back to the title.</summary>
internal sealed class EndScene : Script
{
    private const float LingerSeconds = 8;

    [Serialised]
    internal required SceneReference _titleScene;

    protected override void OnStart()
    {
        RoundManager.SetCursorFree(true);
        StartRoutine(ReturnToTitle());
    }

    private IEnumerator ReturnToTitle()
    {
        yield return new WaitSeconds(LingerSeconds);
        _titleScene.Load();
    }
}
