namespace Engine;

/// <summary>A point of a <see cref="Curve"/>. Tangents are slopes; an infinite one makes its segment a step.</summary>
public record struct Keyframe
{
    public float Time;
    public float Value;
    public float InTangent;
    public float OutTangent;

    public Keyframe(float time, float value, float inTangent = 0, float outTangent = 0) =>
        (Time, Value, InTangent, OutTangent) = (time, value, inTangent, outTangent);
}
