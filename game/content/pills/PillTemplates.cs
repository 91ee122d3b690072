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

    /// <summary>
    /// The player should see which pill was picked. So it stays in sight on its way to a tester, although the rules hide
    /// it, and turns its face to him on its way to a hand.
    /// </summary>
    private static void ShowOff(Pill pill)
    {
        pill.ShowPillMesh();
        if (RoundManager.Instance is { AnimationPlaying: true, ActingUnit.CurrentlyUsingItem: null })
        {
            pill.Transform.Rotation = Quaternion.FromEuler(0, 0, -20) * Quaternion.FromEuler(-65, 0, 0);
        }
    }

    private static Pill Pill(PillKind kind)
    {
        var pill = Template.Create($"{kind} Pill");
        var glide = pill.Child("Glide");
        glide.Add(new Glide { _seconds = GlideSeconds, _jumped = () => ShowOff(pill.GetComponent<Pill>()!) });
        var model = glide.Child("Model");
        VerdictBadge.AddTo(pill, PillModels.Show(model, kind));
        pill.Add(kind.Model().NewCollider()).Bounciness = 0.4f;
        pill.AddComponent<UIPopUp>();
        pill.AddComponent<Unstacking>();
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
