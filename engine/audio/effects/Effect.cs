namespace Engine;

/// <summary>A stage of signal processing. It is made on the main thread, and from then on is the audio thread's.</summary>
internal abstract class Effect
{
    /// <summary>For how long it goes on sounding after its input has fallen silent.</summary>
    public float TailSeconds { get; protected set; }

    /// <summary>Forgets all that it has heard.</summary>
    public abstract void Clear();

    public abstract void Process(Span<StereoFrame> block);
}

internal abstract class Effect<TSettings> : Effect
    where TSettings : struct
{
    /// <summary>Takes new settings, bringing each into its range.</summary>
    public abstract void Configure(in TSettings settings);
}
