using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The templates of the pills and of the bottles that they come in.</summary>
internal static class PillTemplates
{
    private static readonly Mesh _pill = Part.Capsule(0.013f, 0.055f).ToMesh("Pill");
    private static readonly Mesh _bottle = Part.Cylinder(0.05f, 0.18f, 0.01f).ToMesh("Bottle");
    private static readonly uint[] _colours = [0xF0F0E8, 0x2060E0, 0xD02020, 0x30B040, 0xF0C020];

    public static List<PillsPerRound> Rounds()
    {
        var bottles = Enum.GetValues<PillKind>().ToDictionary(kind => kind, Bottle);
        return
        [
            .. PillKinds.Rounds.Select(round => new PillsPerRound
            {
                pillContainers = [.. round.Select(kind => bottles[kind])],
            }),
        ];
    }

    private static Pill Pill(PillKind kind)
    {
        var pill = Template.Create($"{kind} Pill");
        pill.Child("Model").Show(_pill, new Material { BaseColour = Colour.FromHex(_colours[(int)kind]) });
        pill.Add(new CapsuleCollider { Radius = 0.013f, Height = 0.055f });
        pill.AddComponent<UIPopUp>();
        var (enter, exit) = Highlight.AddTo(pill);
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
                _happyPillMaterial = new Material { BaseColour = Colour.FromHex(0x80FFC0) },
                _sadPillMaterial = new Material { BaseColour = Colour.FromHex(0x400040) },
                _musicalPillImpactSound = Sounds.TunedImpact,
                _pillImpactSound = Sounds.DryImpact,
                _pickUpPillSound = Sounds.PickUp,
                _swallowPillSound = Sounds.Swallow,
                _heartBeat = Sounds.Heartbeat,
            }
        );
    }

    private static PillContainer Bottle(PillKind kind)
    {
        var bottle = Template.Create($"{kind} Bottle");
        var centre = Vector3.Up * (0.09f - Stage.ContainerHeight);
        bottle.Child("Model", centre).Show(_bottle, new Material { BaseColour = Colour.FromHex(0xC06010) });

        // A trigger, for a pill may appear inside a neighbouring bottle and must not be thrown out of it.
        bottle.Add(
            new BoxCollider
            {
                Centre = centre,
                Size = new(0.1f, 0.18f, 0.1f),
                IsTrigger = true,
            }
        );
        bottle.AddComponent<UIPopUp>();
        var (enter, exit) = Highlight.AddTo(bottle);
        return bottle.Add(
            new PillContainer
            {
                _pill = Pill(kind),
                _openContainer = bottle.Feedback(
                    "Open",
                    FeedbackStep.At(0, () => Sounds.BottleOpen.Play(bottle.Transform.Position))
                ),
                _mouseEnterFeedback = enter,
                _mouseExitFeedback = exit,
            }
        );
    }
}
