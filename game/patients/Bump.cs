/*
 * Eases a bump's drawn scale up to a target that a pill raises by 0.4, at 0.2 a second, so one
 * pill takes about two seconds to show. On start the bump registers with the Unit above it.
 */
namespace PillDuel;

/// <summary>A lump on a patient's skin, which some pills make swell.</summary>
internal sealed class Bump : Script
{
    private const float GrowthPerPill = 0.4f;
    private const float GrowthPerSecond = 0.2f;

    [Serialised]
    internal float _targetScale;

    [Serialised]
    internal float _currentScale;

    public void IncreaseBumpScale() => _targetScale += GrowthPerPill;

    protected override void OnStart()
    {
        Transform.SetScale(_currentScale);
        GetComponentInParent<Unit>()?.AssignBump(this);
    }

    protected override void OnUpdate()
    {
        if (_targetScale > _currentScale)
        {
            _currentScale += Clock.DeltaTime * GrowthPerSecond;
            Transform.SetScale(_currentScale);
        }
    }
}
