using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The meshes, materials and animations of both patients, which are made once in a process.</summary>
internal sealed class PatientAssets
{
    private static readonly Background<PatientAssets> _shared = new(() => new PatientAssets());

    private PatientAssets()
    {
        var bust = Task.Run(Bust.Model);
        var arms = Task.Run(() => Arm.Model().OnBothSides());
        var gown = Task.Run(() => Gown.Model() + Gown.Collar());
        var materials = Task.Run(() => new PatientMaterials());
        var acting = Task.Run(OpponentClips.Controller);
        var nails = Arm.Nails().OnBothSides();
        var band = Dressings.Wristband();
        var dressings = Part.Join(
            band.OnTheLeft(),
            Dressings.Electrodes(),
            Dressings.Stitches(),
            Dressings.Badge(),
            Eyes.Eyebrow().OnBothSides()
        );

        Chair = Content.Chair.Model();
        Bump = Bumps.Model().InMetres().ToMesh("Bump");
        RightEye = Skinned("Right eye", Eyes.Ball(Bone.Eye));
        LeftEye = Skinned("Left eye", Eyes.Ball(Skeleton.Left(Bone.Eye)));
        PlayerActing = PlayerClips.Controller();
        var (legs, sleeves) = (Legs.Model(), Gown.Sleeves(gown.Result));
        Opponent = Skinned(
            "Opponent",
            Part.Join(legs, arms.Result, bust.Result.Where(point => !Bust.IsInMouth(point))),
            Part.Join(nails, Teeth.Model(), Eyes.Lids().OnBothSides()),
            gown.Result,
            dressings + bust.Result.Where(Bust.IsInMouth)
        );
        Player = Skinned("Player", arms.Result, nails, sleeves, band.OnTheLeft());
        var roughArms = Rough(arms.Result);
        OpponentShadow = Skinned(
            "Opponent's shadow",
            Part.Join(legs, roughArms, Rough(bust.Result), Rough(gown.Result))
        );
        PlayerShadow = Skinned("Player's shadow", roughArms + Rough(sleeves));
        Materials = materials.Result;
        OpponentActing = acting.Result;
    }

    /// <summary>Waits for the assets if they are still being made.</summary>
    public static PatientAssets Shared => _shared.Value;

    public Mesh Opponent { get; }

    public Mesh Player { get; }

    /// <summary>Coarser than <see cref="Opponent"/>, which it stands in for in shadows.</summary>
    public Mesh OpponentShadow { get; }

    public Mesh PlayerShadow { get; }

    public Mesh RightEye { get; }

    public Mesh LeftEye { get; }

    public Mesh Bump { get; }

    public Mesh Chair { get; }

    public PatientMaterials Materials { get; }

    public AnimatorController OpponentActing { get; }

    public AnimatorController PlayerActing { get; }

    /// <summary>Starts the work in the background, so that a match can begin without waiting for it.</summary>
    public static void Prepare() => _shared.Start();

    /// <summary>Good enough for a shadow, which the lamp throws from afar and softens.</summary>
    private static Part Rough(Part part) => part.Simplified(tolerance: 4, longestEdge: 90);

    private static Mesh Skinned(string name, params Part[] subMeshes) =>
        Part.ToMesh(name, subMeshes.Select(part => part.InMetres()), Skeleton.BindPoses());
}
