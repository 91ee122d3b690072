namespace PillDuel.Content;

/// <summary>Turns stances over time into clips.</summary>
internal static class Performance
{
    private const int FrameRate = 30;

    /// <summary>Solves every frame beforehand, so that playing the clip only blends between two of them.</summary>
    public static AnimationClip Bake(string name, float duration, Func<float, Stance> stanceAt, bool isLooping = false)
    {
        var last = (int)MathF.Ceiling(duration * FrameRate);
        Placement[][] frames =
        [
            .. Enumerable.Range(0, last + 1).Select(frame => Poser.Pose(stanceAt(duration * frame / last))),
        ];
        var clip = new AnimationClip(name, duration) { IsLooping = isLooping };
        foreach (var bone in Skeleton.Bones.Skip(1))
        {
            var path = PathTo(bone);
            clip.Move(path, time => Between(time).Metres).Turn(path, time => Between(time).Rotation);

            Placement Between(float time)
            {
                var frame = time / duration * last;
                var before = Math.Min((int)frame, last - 1);
                var (from, to) = (frames[before][(int)bone], frames[before + 1][(int)bone]);
                return new(
                    Vector3.Lerp(from.Position, to.Position, frame - before),
                    Quaternion.Lerp(from.Rotation, to.Rotation, frame - before)
                );
            }
        }

        return clip;
    }

    /// <summary>Eases from each key stance to the next.</summary>
    public static Stance Keyed(float time, params ReadOnlySpan<(float Time, Stance Stance)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return keys[i - 1].Stance.Towards(keys[i].Stance, Rise(time, keys[i - 1].Time, keys[i].Time));
            }
        }

        return keys[^1].Stance;
    }

    /// <summary>Eases from 0 to 1 between two times.</summary>
    public static float Rise(float time, float from, float to) =>
        Scalar.SmoothStep(0, 1, Scalar.InverseLerp(from, to, time));

    /// <summary>1 between two times and 0 outside them, taking <paramref name="ease"/> seconds over each change.</summary>
    public static float During(float time, float from, float to, float ease) =>
        Rise(time, from, from + ease) - Rise(time, to - ease, to);

    public static float Wave(float time, float period) => MathF.Sin(MathF.Tau * time / period);

    /// <summary>Plays a bank at a time in the clip. Clips outlive a run of the game, so the bank is looked up each time.</summary>
    public static AnimationClip Heard(this AnimationClip clip, float time, Func<EffectSoundBank> bank) =>
        clip.At(time, animated => bank().Play(animated.Transform.Position + Vector3.Up));

    extension(Stance stance)
    {
        /// <param name="breath">From -1, out, to 1, in.</param>
        public Stance Breathing(float breath) =>
            stance with
            {
                Lean = stance.Lean + Vector3.Left * (0.7f * breath),
                Shrug = stance.Shrug + 1.6f * breath,
                Head = stance.Head + Vector3.Left * (0.8f * breath),
            };

        public Stance Blinking(float time, params ReadOnlySpan<float> blinks)
        {
            float open = 1;
            foreach (var blink in blinks)
            {
                open -= During(time, blink, blink + 0.24f, ease: 0.09f);
            }

            return stance with
            {
                Face = stance.Face with { Eyes = stance.Face.Eyes * open },
            };
        }

        public Stance Trembling(float time, float strength)
        {
            var shake = new Vector3(Wave(time, 0.11f), Wave(time, 0.17f), Wave(time, 0.13f)) * strength;
            return stance with
            {
                Head = stance.Head + shake * 2,
                Shrug = stance.Shrug + 3 * shake.Y,
                Right = stance.Right with { Wrist = stance.Right.Wrist + shake * 14 },
                Left = stance.Left with { Wrist = stance.Left.Wrist - shake * 14 },
            };
        }
    }

    private static string PathTo(Bone bone) =>
        Skeleton.Parent(bone) == Bone.Root
            ? Skeleton.Name(bone)
            : $"{PathTo(Skeleton.Parent(bone))}/{Skeleton.Name(bone)}";
}
