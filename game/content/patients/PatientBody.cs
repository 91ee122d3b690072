namespace PillDuel.Content;

/// <summary>The parts of a patient's figure that the rules work with.</summary>
/// <param name="Grab">Between the right thumb and index finger.</param>
/// <param name="Bumps">Each starts at a scale of 0.</param>
/// <param name="Forearm">On the skin of the left forearm, with +Z pointing out of it.</param>
internal sealed record PatientBody(
    Animator Animator,
    SkinnedMeshRenderer Skin,
    SkinnedMeshRenderer[] Eyes,
    Material EyeMaterial,
    Transform Grab,
    Transform[] Bumps,
    Transform Forearm
);
