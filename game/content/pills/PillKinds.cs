namespace PillDuel.Content;

internal enum PillKind
{
    White,
    Blue,
    Red,
    Green,
    Black,
}

/// <summary>
/// The five kinds of pill and the rounds in which they come. With one killer to a kind and one container of a kind to a
/// round, what a drug test reveals is always true.
/// </summary>
internal static class PillKinds
{
    /// <summary>The last round repeats.</summary>
    public static readonly PillKind[][] Rounds =
    [
        [PillKind.White],
        [PillKind.White, PillKind.Blue],
        [PillKind.Red, PillKind.Green],
        [PillKind.White, PillKind.Red, PillKind.Blue],
        [PillKind.Black, PillKind.Red, PillKind.Green],
    ];

    // csharpier-ignore
    private static readonly Dictionary<PillKind, PillData> _data = new()
    {
        [PillKind.White] = Kind("白色圆片",   pills: 4, healing: 0, tolerance: -1, veins: true,  bumps: false),
        [PillKind.Blue]  = Kind("蓝白胶囊",   pills: 3, healing: 0, tolerance: +2, veins: false, bumps: true),
        [PillKind.Red]   = Kind("红色长胶囊", pills: 4, healing: 1, tolerance: -2, veins: true,  bumps: false),
        [PillKind.Green] = Kind("绿色椭圆片", pills: 4, healing: 0, tolerance: +1, veins: false, bumps: true),
        [PillKind.Black] = Kind("黑黄六角片", pills: 3, healing: 1, tolerance: -3, veins: true,  bumps: true),
    };

    public static PillData Data(this PillKind kind) => _data[kind];

    public static PillKind KindOf(Pill pill) => _data.First(entry => entry.Value == pill.AssignedPillData).Key;

    private static PillData Kind(string name, int pills, int healing, int tolerance, bool veins, bool bumps)
    {
        const int Killers = 1;
        return new PillData
        {
            Name = name,
            pillName = name,
            numberOfPills = pills,
            numberOfDeathPills = Killers,
            numberOfHealthPills = healing,
            toleranceInfluence = tolerance,
            influenceVeins = veins,
            influenceBumps = bumps,
            description = FormattableString.Invariant(
                $"{Column(name)}{pills} 颗\n{Column("致命")}{Killers} 颗\n{Column("治疗")}{healing} 颗\n{Column("耐受力")}{tolerance:+0;−0}"
            ),
        };
    }

    /// <summary>Pads with full-width spaces, so that the figures of a description stand under one another.</summary>
    private static string Column(string heading) => heading.PadRight(8, '\u3000');
}
