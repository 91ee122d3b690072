/*
 * Drives how a patient's body shows what it has swallowed: the eating animation, the veins and the
 * bumps. Pills only raise targets here. GrowVeins, run each frame from OnUpdate, closes the gap
 * for the veins, while a Bump grows by itself once IncreaseBumps has picked it. OnStart calls
 * TakeOwnEyeMaterial before any growth, because ShowVeins writes into _eyeMaterial.
 */
namespace PillDuel;

internal sealed partial class Unit
{
    private const float VeinsPerPill = 0.1f;
    private const float VeinsPerSecond = 0.1f;
    private const int SkinMaterialCount = 4;

    [Serialised]
    internal required Animator _characterAnimator;

    [Serialised]
    internal required Transform _grabPosition;

    /// <summary>Has at least four materials.</summary>
    [Serialised]
    internal required SkinnedMeshRenderer _characterSkinMeshRenderer;

    [Serialised]
    internal required SkinnedMeshRenderer[] _eyeSkinMeshRenderers;

    [Serialised]
    internal required Material _eyeMaterial;

    private readonly List<Bump> _bumps = [];
    private float _currentVeinsTarget;
    private float _currentVeins;

    /// <summary>Where a pill is held before it is swallowed.</summary>
    public Transform GrabPosition => _grabPosition;

    public void StartEatAnimation()
    {
        _characterAnimator.SetBool(PatientAnimation.Eat, true);
        _characterAnimator.SetFloat(PatientAnimation.IdleOffset, GlobalRandom.Range(0f, 1f));
    }

    public void EndEatAnimation() => _characterAnimator.SetBool(PatientAnimation.Eat, false);

    public void IncreaseVeins() => _currentVeinsTarget += VeinsPerPill;

    /// <summary>Makes one of the patient's bumps swell, if there are any.</summary>
    public void IncreaseBumps()
    {
        if (_bumps.Count > 0)
        {
            _bumps.ChooseRandom().IncreaseBumpScale();
        }
    }

    public void AssignBump(Bump bump) => _bumps.Add(bump);

    /// <summary>Only the opponent's eyes are ever seen, so only they wear the copy.</summary>
    private void TakeOwnEyeMaterial()
    {
        // Vein growth is written into this copy, which keeps it out of the shared material asset
        // and away from the other patient's eyes.
        _eyeMaterial = _eyeMaterial.Copy();
        if (GetComponent<EnemyAI>().IsAlive)
        {
            foreach (var eye in _eyeSkinMeshRenderers)
            {
                eye.SharedMaterial = _eyeMaterial;
            }
        }
    }

    private void GrowVeins()
    {
        // The last step usually overshoots the target a little. Snapping back here keeps that
        // excess from shortening the growth that the next pill brings.
        if (_currentVeinsTarget <= _currentVeins)
        {
            _currentVeins = _currentVeinsTarget;
            return;
        }

        // One pill's 0.1 takes about a second at this rate; two pills eaten close together take
        // about two.
        _currentVeins += Clock.DeltaTime * VeinsPerSecond;
        ShowVeins(_eyeMaterial);
        for (var index = 0; index < SkinMaterialCount; index++)
        {
            ShowVeins(_characterSkinMeshRenderer.Materials[index]);
        }
    }

    private void ShowVeins(Material material)
    {
        material.SetFloat("_DetailAlbedoMapScale", _currentVeins);
        material.SetFloat("_DetailNormalMapScale", _currentVeins);
    }
}
