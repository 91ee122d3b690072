/*
 * Casts a ray from the pointer every frame and, if it meets something with a UIPopUp on it or on a
 * parent, copies that text to the panel. MayShow decides whether the find may be displayed.
 * Looking at nothing changes nothing, so the panel closes only through HidePopUp or HideUi.
 */
namespace PillDuel;

/// <summary>Shows the texts of whatever the pointer last rested on. The panel stays up until another replaces it.</summary>
internal sealed class PopUpManager : SingletonBehaviour<PopUpManager>
{
    private const float Reach = 100;

    [Serialised]
    internal required Transform _pillPopUpTransform;

    [Serialised]
    internal required Text _pillPopUpPrimaryText;

    [Serialised]
    internal required Text _pillPopUpSecondaryText;

    /// <summary>False switches the pop-ups off.</summary>
    [Serialised]
    internal required bool _showUI;

    private UIPopUp? _currentUIPopUp;
    private bool _isVisible;

    public void ShowPopUp(string primaryString, string secondaryString)
    {
        _isVisible = true;
        _pillPopUpPrimaryText.Value = primaryString;
        _pillPopUpSecondaryText.Value = secondaryString;
        _pillPopUpTransform.SceneObject.SetActive(true);
    }

    public void HidePopUp()
    {
        _pillPopUpTransform.SceneObject.SetActive(false);
        _isVisible = false;
    }

    /// <summary>
    /// Also forgets the source, whereas HidePopUp keeps it. Either way the visible flag is down, so
    /// a pointer still resting on the object can reopen the panel on a later update.
    /// </summary>
    public void HideUi()
    {
        HidePopUp();
        _currentUIPopUp = null;
    }

    protected override void OnUpdate()
    {
        if (FindUnderPointer() is { } popUp && MayShow(popUp))
        {
            ShowPopUp(popUp.PrimaryString, popUp.SecondaryString);
            _currentUIPopUp = popUp;
        }
    }

    private static UIPopUp? FindUnderPointer() =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenRay(Input.PointerPosition), out var hit, Reach)
            ? hit.Collider.GetComponentInParent<UIPopUp>()
            : null;

    private bool MayShow(UIPopUp popUp)
    {
        var rounds = RoundManager.Instance;
        // Both halves are needed: the source is still remembered after HidePopUp, and without the
        // flag it could not be shown again.
        var isShowing = _isVisible && popUp == _currentUIPopUp;
        // A missing owner fails this pattern, so such texts count as open to the player.
        var isOpponents = popUp.AssignedUnit is { IsAlive: true, IsPlayer: false };
        return _showUI && !rounds.AnimationPlaying && !isShowing && (!isOpponents || rounds.IsPlayerCopying);
    }
}
