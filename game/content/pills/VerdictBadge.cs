namespace PillDuel.Content;

/// <summary>Floats a tick or a skull over a pill that shows a tested look. It goes by that look alone, never by the pill's truth.</summary>
internal sealed class VerdictBadge : Script
{
    private const float Height = 0.036f;
    private const float GrowSeconds = 0.3f;

    [Serialised]
    private MeshRenderer _pill = null!;

    [Serialised]
    private MeshRenderer _badge = null!;

    private float _grown;

    /// <summary>After the glide of the pill's model and the move of the camera.</summary>
    public override int ExecutionOrder => 2000;

    /// <summary>The badge comes after the pill's own renderer, for the rules take the first one that they find.</summary>
    public static void AddTo(SceneObject pill, MeshRenderer look)
    {
        var badge = pill.Child("Badge").Show(PropAssets.Shared.Verdicts.BadgeMesh);
        badge.Enabled = false;
        badge.SceneObject.Add(new VerdictBadge { _pill = look, _badge = badge });
    }

    protected override void OnLateUpdate()
    {
        if (_pill.SharedMaterial == PillModels.Coating || Camera.Main is not { } camera)
        {
            return;
        }

        if (_badge.SharedMaterial is null)
        {
            var verdicts = PropAssets.Shared.Verdicts;
            _badge.SharedMaterial = (
                _pill.SharedMaterial == verdicts.Safe.Coating ? verdicts.Safe : verdicts.Deadly
            ).Badge;
        }

        _grown = Scalar.MoveTowards(_grown, _pill.Enabled ? 1 : 0, Clock.DeltaTime / GrowSeconds);
        _badge.Enabled = _grown > 0;
        Transform.SetPositionAndRotation(
            _pill.Transform.Position + (Vector3.Up + camera.Transform.Up).Normalised * Height,
            camera.Transform.Rotation
        );
        Transform.SetScale(Easing.Functions.BackOut(_grown));
    }
}
