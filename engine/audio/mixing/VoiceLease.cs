namespace Engine;

/// <summary>What becomes of a voice whose source has done with it.</summary>
internal enum VoiceFate
{
    /// <summary>It finishes its clip, in which it lags a little behind the engine's clock, and its echoes.</summary>
    PlayOut,

    /// <summary>It fades at once.</summary>
    Stop,
}

/// <summary>The main thread's record of a voice. The audio thread never looks at it.</summary>
internal struct VoiceLease
{
    public AudioSource? Source;

    /// <summary>What the mixer was last told.</summary>
    public VoiceSettings Sent;

    /// <summary>Set from the end of the lease until the mixer has been told.</summary>
    public VoiceFate? Fate;

    public void End(VoiceFate fate) => (Source, Fate) = (null, fate);
}
