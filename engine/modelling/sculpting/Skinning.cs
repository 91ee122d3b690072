namespace Engine.Modelling;

/// <summary>Works out which bones move a vertex.</summary>
public static class Skinning
{
    /// <summary>Keeps the four largest shares and scales them to add up to 1.</summary>
    public static BoneWeight Blend(params ReadOnlySpan<(int Bone, float Share)> shares)
    {
        Span<(int Bone, float Share)> top = stackalloc (int, float)[4];
        foreach (var share in shares)
        {
            var carried = share;
            foreach (ref var kept in top)
            {
                if (carried.Share > kept.Share)
                {
                    (kept, carried) = (carried, kept);
                }
            }
        }

        var total = top[0].Share + top[1].Share + top[2].Share + top[3].Share;
        return new BoneWeight(
            top[0].Bone,
            top[0].Share / total,
            top[1].Bone,
            top[1].Share / total,
            top[2].Bone,
            top[2].Share / total,
            top[3].Bone,
            top[3].Share / total
        );
    }

    /// <summary>Shares a point among the bones whose flesh is within <paramref name="softness"/> of the nearest.</summary>
    public static BoneWeight Nearest(Vector3 point, float softness, IReadOnlyList<(int Bone, Shape Flesh)> bones)
    {
        Span<(int Bone, float Share)> shares = stackalloc (int, float)[bones.Count];
        var nearest = float.MaxValue;
        for (var i = 0; i < shares.Length; i++)
        {
            shares[i] = (bones[i].Bone, bones[i].Flesh.Distance(point));
            nearest = Math.Min(nearest, shares[i].Share);
        }

        foreach (ref var share in shares)
        {
            var closeness = Math.Max(0, 1 - (share.Share - nearest) / softness);
            share.Share = closeness * closeness;
        }

        return Blend(shares);
    }
}
