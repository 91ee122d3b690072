using System.Collections;

namespace PillDuel;

// Both sequences leave the input lock set: the item's own feedback releases it.
internal sealed partial class Pill
{
    private const float ReturnHeight = 0.5f;
    private const float ReturnHangSeconds = 1;

    public void IdentifyPill() => StartRoutine(IdentifyPillRoutine());

    public void DestroyPill() => StartRoutine(DestroyPillRoutine());

    /// <summary>Puts the pill through the drug test in use, then drops it back on the table.</summary>
    public IEnumerator IdentifyPillRoutine()
    {
        var user = RoundManager.Instance.ActingUnit;
        if (user.CurrentlyUsingItem is not { } tester)
        {
            yield break;
        }

        RoundManager.Instance.SetAnimationPlaying(true);
        _rb.IsKinematic = true;
        var place = Transform.Position;
        tester.AssignPill(this);
        Transform.Position = tester.ItemOrPillSpawnPosition.Position;
        HidePillMesh();
        CameraManager.Instance.SetUseItemCameraTarget(tester.Transform);
        yield return tester.UseFeedback.PlayThrough();

        RevealTo(user);
        Transform.Position = place.WithY(place.Y + ReturnHeight);
        yield return new WaitSeconds(ReturnHangSeconds);

        _rb.IsKinematic = false;
    }

    /// <summary>Smashes the pill with the hammer in use. The same patient moves again.</summary>
    public IEnumerator DestroyPillRoutine()
    {
        var user = RoundManager.Instance.ActingUnit;
        var hammer = user.RequireItemInUse();
        RoundManager.Instance.SetAnimationPlaying(true);
        CameraManager.Instance.SetUseItemCameraTarget(hammer.Transform);
        hammer.Transform.Position = Transform.Position;
        hammer.AssignPill(this);
        hammer.UseFeedback.Play();

        // The blow ends the hammer's use, and with that the wait.
        yield return new WaitWhile(() => user.CurrentlyUsingItem is { UseFeedback.IsPlaying: true });

        BeForgotten();
        LeaveTable(switchTurn: false);
    }

    /// <summary>Finding a kind's killer also tells that the rest of the kind is safe.</summary>
    private void RevealTo(Unit user)
    {
        if (_isKillerPill)
        {
            user.AddKnownKillerPill(this);
            foreach (
                var other in PillManager.Instance.CurrentPills.Where(pill =>
                    pill != this && pill._pillData == _pillData
                )
            )
            {
                user.AddKnownSafePill(other);
            }
        }
        else
        {
            user.AddKnownSafePill(this);
        }

        if (user.IsPlayer)
        {
            GetComponent<UIPopUp>()?.AssignStrings("这颗药丸是:", _isKillerPill ? "危险" : "安全");
        }
    }
}
