namespace PillDuel.Content;

/// <summary>The templates of the pills and of the bottles that they come in.</summary>
internal static class PillTemplates
{
    /// <summary>No longer than the player holds a pill before lifting it.</summary>
    private const float GlideSeconds = 0.3f;

    public static List<PillsPerRound> Rounds()
    {
        var bottles = Enum.GetValues<PillKind>()
            .ToDictionary(kind => kind, kind => BottleTemplate.Build(kind, Pill(kind)));
        return
        [
            .. PillKinds.Rounds.Select(round => new PillsPerRound
            {
                pillContainers = [.. round.Select(kind => bottles[kind])],
            }),
        ];
    }

    /// <summary>A pill that goes to a hand, not to a tester, turns its face to the player, who should see which it was.</summary>
    private static void ShowOffIfTaken(Transform pill)
    {
        if (RoundManager.Instance is { AnimationPlaying: true, ActingUnit.CurrentlyUsingItem: null })
        {
            pill.Rotation = Quaternion.FromEuler(0, 0, -20) * Quaternion.FromEuler(-65, 0, 0);
        }
    }

    private static Pill Pill(PillKind kind)
    {
        var pill = Template.Create($"{kind} Pill");
        var glide = pill.Child("Glide");
        glide.Add(new Glide { _seconds = GlideSeconds, _jumped = () => ShowOffIfTaken(pill.Transform) });
        var model = glide.Child("Model");
        VerdictBadge.AddTo(pill, PillModels.Show(model, kind));
        pill.Add(kind.Model().NewCollider()).Bounciness = 0.4f;
        pill.AddComponent<UIPopUp>();
        var (enter, exit) = Highlight.AddTo(pill, model, () => PillDuel.Pill.AcceptsPointer ? Cue.Pressable : Cue.None);
        var verdicts = PropAssets.Shared.Verdicts;
        return pill.Add(
            new Pill
            {
                _pillData = kind.Data(),
                _rb = pill.Add(
                    new RigidBody
                    {
                        Mass = 0.1f,
                        HasContinuousCollision = true,
                        AngularDamping = 4,
                    }
                ),
                _mouseEnterFeedback = enter,
                _mouseExitFeedback = exit,
                _happyPillMaterial = verdicts.Safe.Coating,
                _sadPillMaterial = verdicts.Deadly.Coating,
                _musicalPillImpactSound = Sounds.TunedImpact,
                _pillImpactSound = Sounds.DryImpact,
                _pickUpPillSound = Sounds.PickUp,
                _swallowPillSound = Sounds.Swallow,
                _heartBeat = Sounds.Heartbeat,
            }
        );
    }
}
