namespace PillDuel.Content;

/// <summary>When its object is destroyed, leaves a likeness of what it showed, which shrinks away.</summary>
internal sealed class Ghost : Script
{
    private const float Seconds = 0.3f;

    /// <summary>The root of the prop. The likeness rides on whatever that stood on, such as a closing tray.</summary>
    [Serialised]
    internal required Transform _prop;

    /// <summary>Unlike the notice of destruction, this comes while the children still exist.</summary>
    protected override void OnDisable()
    {
        if (!SceneObject.Scene.IsLoaded)
        {
            return;
        }

        var ghost = new SceneObject("Ghost", _prop.Parent);
        ghost.Transform.Position = Transform.Position;
        foreach (var seen in SceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (seen is { Enabled: true, Mesh: { } mesh })
            {
                var likeness = ghost.Child(seen.Name).Show(mesh, seen.SharedMaterials);
                Posture.InWorld(seen.Transform).Under(ghost.Transform).ApplyTo(likeness.Transform);
            }
        }

        ghost.PlayAndVanish(
            FeedbackStep.Over(0, Seconds, progress => ghost.Transform.SetScale(1 - Easing.Functions.BackIn(progress)))
        );
    }
}
