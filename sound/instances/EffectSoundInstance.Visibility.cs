/*
 * Works out two volume factors for a positioned sound, one for being off screen and one for having
 * something between it and the listener. UpdateSound refreshes both before PushVolume, and
 * GetCurrentVolume multiplies them in. The listener and the camera frustum are static, so all
 * instances share one lookup.
 */
namespace Aurolith;

// A positioned sound can be quieter while it is off screen, or hidden from the listener.
public partial class EffectSoundInstance
{
    /// <summary>
    /// Lies below 0, so the first check of a run calculates a frustum even at time 0.
    /// </summary>
    private const float Never = -1000;

    private static AudioListener? _audioListener;
    private static Frustum _mainCameraFrustum;
    private static float _lastFrustumCalculationTime = Never;

    private float _currentLOSVolume = 1;
    private float _currentOffscreenVolume = 1;

    /// <summary>The game clock starts again with each run, so a frustum from the last would never be refreshed.</summary>
    [StartUp(StartUpStage.Earliest)]
    internal static void ForgetLastRun() =>
        (_audioListener, _mainCameraFrustum, _lastFrustumCalculationTime) = (null, default, Never);

    private static bool IsOnScreen(Vector3 position)
    {
        // The first sound to ask at a new clock time refreshes the frustum for the rest; with no
        // live camera the old one still answers.
        if (Clock.Time > _lastFrustumCalculationTime && SceneUtils.MainCamera is { IsAlive: true } camera)
        {
            _mainCameraFrustum = camera.GetFrustum();
            _lastFrustumCalculationTime = Clock.Time;
        }

        return _mainCameraFrustum.ContainsPoint(position);
    }

    private static AudioListener? FindListener() =>
        _audioListener is { IsAlive: true, IsActiveAndEnabled: true }
            ? _audioListener
            : _audioListener = AudioListener.Active;

    private bool IsAffectedBy(float multiplier) =>
        _positionMode != PositionMode.TwoDimensional && !Scalar.Approximately(multiplier, 1);

    private void UpdateOffscreenVolume(float deltaTime)
    {
        if (!IsAffectedBy(_offscreenVolumeMultiplier))
        {
            // Takes effect at once when the sound becomes two-dimensional or its multiplier
            // becomes 1.
            _currentOffscreenVolume = 1;
            return;
        }

        var target = IsOnScreen(Transform.Position) ? 1 : _offscreenVolumeMultiplier;
        // At speed 2 and a deltaTime of 0.02 the factor moves by at most 0.04.
        var step = AurolithSettings.Current.OffscreenVolumeTransitionSpeed * deltaTime;
        _currentOffscreenVolume = Approach(_currentOffscreenVolume, target, step);
    }

    private void UpdateLineOfSightVolume(float deltaTime)
    {
        if (!IsAffectedBy(_outOfSightVolumeMultiplier))
        {
            return;
        }

        if (FindListener()?.Transform.Position is not { } ears)
        {
            _currentLOSVolume = 1;
        }
        else if ((ears - Transform.Position).LengthSquared >= _audioSource.MaxDistance * _audioSource.MaxDistance)
        {
            // From MaxDistance outwards the line cast is skipped and the factor jumps: with a
            // MaxDistance of 20, a listener 25 away gives 625 >= 400.
            _currentLOSVolume = _outOfSightVolumeMultiplier;
        }
        else
        {
            var settings = AurolithSettings.Current;
            var isHidden = Physics.LineCast(Transform.Position, ears, out _, settings.LayersThatBlockSoundLOS);
            var step = settings.OutOfSightVolumeTransitionSpeed * deltaTime;
            _currentLOSVolume = Approach(_currentLOSVolume, isHidden ? _outOfSightVolumeMultiplier : 1, step);
        }
    }

    /// <summary>A sound begins at its target; only later changes are gradual.</summary>
    private float Approach(float factor, float target, float step) =>
        _firstUpdate ? target : Scalar.MoveTowards(factor, target, step);
}
