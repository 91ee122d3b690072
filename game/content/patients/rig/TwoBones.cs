namespace PillDuel.Content;

/// <summary>Two bones joined by a hinge.</summary>
internal readonly record struct TwoBones(float UpperLength, float LowerLength)
{
    /// <summary>
    /// Places both bones so that the limb ends at the target, or points at it when it is out of reach, with the hinge
    /// as near to <paramref name="hint"/> as it can be. Each bone's +Y is the axis of the hinge.
    /// </summary>
    public (Placement Upper, Placement Lower) Reach(Vector3 start, Vector3 target, Vector3 hint)
    {
        var heading = (target - start).Normalised;
        var span = Math.Min(Vector3.Distance(start, target), 0.995f * (UpperLength + LowerLength));
        var along = (span * span + UpperLength * UpperLength - LowerLength * LowerLength) / (2 * span);
        var outward = Vector3.ProjectOnPlane(hint - start, heading).Normalised;
        var hinge = start + heading * along + outward * MathF.Sqrt(UpperLength * UpperLength - along * along);
        var axis = Vector3.Cross(heading, outward);
        return (
            new Placement(start, Quaternion.LookRotation(hinge - start, axis)),
            new Placement(hinge, Quaternion.LookRotation(start + heading * span - hinge, axis))
        );
    }
}
