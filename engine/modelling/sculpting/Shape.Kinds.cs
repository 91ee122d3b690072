/*
 * Computes the distance fields behind the factory methods of Shape. Primitives evaluate a formula,
 * some after Frame has brought the point into their own axes; wrappers map the point or adjust the
 * result of an inner shape. The wrappers also pass Near on to that inner shape, with the centre
 * mapped as Distance maps its point, and wrap the answer again, so pruning reaches sculptures
 * nested inside them.
 */
using System.Runtime.CompilerServices;

namespace Engine.Modelling;

public abstract partial class Shape
{
    /// <summary>Models are built once, at start-up, and would be done before the runtime got round to optimising.</summary>
    internal const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    /// <summary>
    /// Alternate corners of a cube. They add up to zero, so in Normal the distance common to the
    /// four samples cancels and only the slope remains.
    /// </summary>
    private static readonly Vector3[] _tetrahedron = [new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)];

    private readonly struct Frame(Vector3 origin, Quaternion rotation)
    {
        private readonly Vector3 _right = rotation * Vector3.Right;
        private readonly Vector3 _up = rotation * Vector3.Up;
        private readonly Vector3 _forward = rotation * Vector3.Forward;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector3 ToLocal(Vector3 point)
        {
            var offset = point - origin;
            // Dot products with the turned axes undo the rotation.
            return new Vector3(Vector3.Dot(offset, _right), Vector3.Dot(offset, _up), Vector3.Dot(offset, _forward));
        }
    }

    private sealed class LimbShape(Vector3 from, Vector3 to, float fromRadius, float toRadius) : Shape
    {
        private readonly Vector3 _run = to - from;
        /// <summary>
        /// The floor avoids dividing by zero for a limb of no length, such as a ball; share is then
        /// 0.
        /// </summary>
        private readonly float _perLengthSquared = 1 / Math.Max((to - from).LengthSquared, 1e-12f);

        [MethodImpl(Hot)]
        public override float Distance(Vector3 point)
        {
            var offset = point - from;
            var share = Math.Clamp(Vector3.Dot(offset, _run) * _perLengthSquared, 0, 1);
            return (offset - _run * share).Length - float.Lerp(fromRadius, toRadius, share);
        }
    }

    private sealed class EggShape(Frame frame, Vector3 radii) : Shape
    {
        private readonly Vector3 _perRadius = new(1 / radii.X, 1 / radii.Y, 1 / radii.Z);
        private readonly float _thinnest = Math.Min(radii.X, Math.Min(radii.Y, radii.Z));

        [MethodImpl(Hot)]
        public override float Distance(Vector3 point)
        {
            var onSphere = Vector3.Scale(frame.ToLocal(point), _perRadius);
            var size = onSphere.Length;
            // Outside, dividing by the slope of the scaled sphere turns the excess into a
            // distance: radii (1, 2, 4) and local point (2, 0, 0) give 2 * 1 / 2 = 1. At the
            // centre that would be 0 / 0, so the inside uses the thinnest radius.
            return size < 1 ? (size - 1) * _thinnest : size * (size - 1) / Vector3.Scale(onSphere, _perRadius).Length;
        }
    }

    private sealed class BlockShape(Frame frame, Vector3 core, float rounding) : Shape
    {
        [MethodImpl(Hot)]
        public override float Distance(Vector3 point)
        {
            var local = frame.ToLocal(point);
            var beyond = Vector3.Max(local, -local) - core;
            // Within the core all three components are negative, and the largest, that of the
            // nearest face, sets the depth.
            var inside = Math.Min(Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z)), 0);
            return Vector3.Max(beyond, Vector3.Zero).Length + inside - rounding;
        }
    }

    private sealed class HalfSpace(Vector3 origin, Vector3 normal) : Shape
    {
        [MethodImpl(Hot)]
        public override float Distance(Vector3 point) => Vector3.Dot(point - origin, normal);
    }

    private sealed class MirroredShape(Shape half) : Shape
    {
        [MethodImpl(Hot)]
        public override float Distance(Vector3 point) => half.Distance(Fold(point));

        /// <summary>
        /// Folding moves no two points further apart, so the ball around the centre folds into the
        /// ball around the folded centre.
        /// </summary>
        internal override Shape Near(Vector3 centre, float radius) => half.Near(Fold(centre), radius).Mirrored();

        private static Vector3 Fold(Vector3 point) => new(MathF.Abs(point.X), point.Y, point.Z);
    }

    private sealed class PlacedShape(Shape shape, Frame frame) : Shape
    {
        [MethodImpl(Hot)]
        public override float Distance(Vector3 point) => shape.Distance(frame.ToLocal(point));

        internal override Shape Near(Vector3 centre, float radius) =>
            new PlacedShape(shape.Near(frame.ToLocal(centre), radius), frame);
    }

    private sealed class SwollenShape(Shape shape, Func<Vector3, float> amount) : Shape
    {
        [MethodImpl(Hot)]
        public override float Distance(Vector3 point) => shape.Distance(point) - amount(point);

        internal override Shape Near(Vector3 centre, float radius) => shape.Near(centre, radius).Swollen(amount);
    }
}
