namespace PillDuel;

/// <summary>A kind of pill.</summary>
internal sealed class PillData : DataAsset
{
    /// <summary>How many a container releases, killers and health pills included.</summary>
    public int numberOfPills;

    public int numberOfDeathPills;

    public int numberOfHealthPills;

    public string pillName = "";

    /// <summary>What a plain pill of this kind adds to its eater's tolerance.</summary>
    public int toleranceInfluence;

    public string description = "";

    public bool influenceVeins;

    public bool influenceBumps;
}

/// <summary>The containers of one round, as templates.</summary>
[Serializable]
internal sealed class PillsPerRound
{
    public List<PillContainer> pillContainers = [];
}
