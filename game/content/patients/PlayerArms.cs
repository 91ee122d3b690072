namespace PillDuel.Content;

/// <summary>As much of the player as he can see of himself.</summary>
internal static class PlayerArms
{
    private static readonly Vector3 _seat = new(0, 0, -1.02f);

    public static PatientBody Build(Transform parent) =>
        new Figure("Arms", parent, _seat, heading: 0).Finish(
            PatientAssets.Shared.Player,
            PatientAssets.Shared.PlayerShadow,
            PatientAssets.Shared.Materials.Player,
            PatientAssets.Shared.PlayerActing,
            Bumps.OnPlayer()
        );
}
