namespace PillDuel.Content;

internal sealed record PatientBody(
    Animator Animator,
    SkinnedMeshRenderer Skin,
    SkinnedMeshRenderer[] Eyes,
    Material EyeMaterial,
    Transform Grab,
    Transform[] Bumps,
    Transform Forearm
);
