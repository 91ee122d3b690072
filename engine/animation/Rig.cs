/*
 * Binds the tracks of a set of clips to transforms and carries poses between the two. The
 * constructor resolves each path once and gives each distinct transform an index, which is shared
 * by _bones, the bindings, RestPose and the pose arrays that callers size from it. Sample writes a
 * clip's values into such an array, and only Apply touches the transforms.
 */
namespace Engine;

internal record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Blend(in LocalPose from, in LocalPose to, float weight) =>
        new(
            Vector3.Lerp(from.Position, to.Position, weight),
            Quaternion.Slerp(from.Rotation, to.Rotation, weight),
            Vector3.Lerp(from.Scale, to.Scale, weight)
        );
}

/// <summary>The transforms that a set of clips moves, and the pose in which they were found.</summary>
internal sealed class Rig
{
    private readonly List<Transform> _bones = [];
    private readonly Dictionary<AnimationClip, (AnimationTrack Track, int Bone)[]> _bindings = [];

    public Rig(Transform root, IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips)
        {
            _bindings[clip] = [.. clip.Tracks.Select(track => (track, BoneAt(root, track.Path, clip)))];
        }

        // Read after all clips are bound, so that it has one entry for each bone.
        RestPose = [.. _bones.Select(bone => new LocalPose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale))];
    }

    public LocalPose[] RestPose { get; }

    /// <summary>Writes the values that the clip animates into a pose, and leaves the others.</summary>
    /// <param name="isAdditive">Whether the clip's values are changes to the pose rather than replacements.</param>
    public void Sample(AnimationClip? clip, double played, Span<LocalPose> pose, bool isAdditive = false)
    {
        // A state without a clip leaves the pose beneath as it is.
        if (clip is null)
        {
            return;
        }

        var time = clip.Wrap(played);
        foreach (var (track, bone) in _bindings[clip])
        {
            // LocalPose is a struct, so without the reference the changes would go to a copy.
            ref var target = ref pose[bone];
            if (track.Position?.Invoke(time) is { } position)
            {
                target.Position = isAdditive ? target.Position + position : position;
            }

            if (track.Rotation?.Invoke(time) is { } rotation)
            {
                target.Rotation = isAdditive ? target.Rotation * rotation : rotation;
            }

            if (track.Scale?.Invoke(time) is { } scale)
            {
                target.Scale = isAdditive ? Vector3.Scale(target.Scale, scale) : scale;
            }
        }
    }

    /// <summary>
    /// Writes every bone, even those that the sampled clips left alone, which is how they return to
    /// the values the pose began with.
    /// </summary>
    public void Apply(ReadOnlySpan<LocalPose> pose)
    {
        for (var index = 0; index < pose.Length; index++)
        {
            var bone = _bones[index];
            (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = pose[index];
        }
    }

    private int BoneAt(Transform root, string path, AnimationClip clip)
    {
        var bone =
            root.Find(path)
            ?? throw new InvalidOperationException($"Clip {clip.Name} moves a transform that is missing: {path}");
        // Tracks that name the same transform share one index, so a move and a turn of it meet in
        // one pose entry.
        if (!_bones.Contains(bone))
        {
            _bones.Add(bone);
        }

        return _bones.IndexOf(bone);
    }
}
