/*
 * Fills a rectangle, or the disc inside it, with random points that keep a minimum distance.
 * Sample places a first point, then repeatedly picks a random active point and tries candidates
 * around it, retiring it once a whole round fails. Settings holds the fixed geometry, and State
 * holds the grid and two lists that Accept updates together. The grid makes the distance test
 * cheap, since only nearby cells need checking.
 */
namespace Ketterlin;

public static partial class Noise
{
    /// <summary>Grows a set of points outwards from a random one, trying candidates round each until none fits.</summary>
    public static class UniformPoissonDiskSampler
    {
        /// <summary>How many cells away a point can be and still lie too close.</summary>
        private const int Reach = 2;

        /// <param name="rejectionDistance">If given, points also keep within this distance of the centre.</param>
        /// <param name="pointsPerIteration">The number of candidates tried round a point at a time.</param>
        /// <returns>The points in the order in which they were found.</returns>
        public static List<Vector2> Sample(
            Vector2 topLeft,
            Vector2 lowerRight,
            float? rejectionDistance,
            float minimumDistance,
            int pointsPerIteration,
            out Vector2?[,] pointGrid
        )
        {
            // A null distance stays null when squared, which switches the disc test off.
            var settings = new Settings(topLeft, lowerRight, rejectionDistance * rejectionDistance, minimumDistance);
            pointGrid = new Vector2?[settings.GridWidth, settings.GridHeight];
            var state = new State(pointGrid, [], []);

            AddFirstPoint(settings, state);
            // The loop ends because each accepted point takes a grid cell of its own, and a point
            // that gains no neighbour in a round is removed.
            while (state.ActivePoints.Count > 0)
            {
                var index = GlobalRandom.Range(0, state.ActivePoints.Count);
                var hasRoom = false;
                for (var attempt = 0; attempt < pointsPerIteration; attempt++)
                {
                    // Accepting a candidate only appends to the active list, so index still refers
                    // to the same point throughout the round.
                    hasRoom |= AddNextPoint(state.ActivePoints[index], settings, state);
                }

                if (!hasRoom)
                {
                    state.ActivePoints.RemoveAt(index);
                }
            }

            return state.Points;
        }

        private static void AddFirstPoint(in Settings settings, in State state)
        {
            Vector2 point;
            // Draws again until the point falls in the disc, which happens for about 79% of draws
            // from the bounding square. Without a disc the first draw stands.
            do
            {
                point =
                    settings.TopLeft
                    + settings.Dimensions.MultiplyComponentWise(GlobalRandom.Value, GlobalRandom.Value);
            } while (settings.IsOutsideDisc(point));

            Accept(point, settings, state);
        }

        private static bool AddNextPoint(Vector2 point, in Settings settings, in State state)
        {
            var candidate = GenerateRandomAround(point, settings.MinimumDistance);
            // The rectangle test comes first because the later steps turn the candidate into grid
            // indices, which are valid only inside it.
            if (
                !settings.IsInsideRectangle(candidate)
                || settings.IsOutsideDisc(candidate)
                || IsCrowded(candidate, settings, state)
            )
            {
                return false;
            }

            Accept(candidate, settings, state);
            return true;
        }

        private static bool IsCrowded(Vector2 point, in Settings settings, in State state)
        {
            var cell = Denormalize(point, settings.TopLeft, settings.CellSize);
            // Cells are about 0.71 of the minimum distance wide. Points three columns apart have
            // two whole cells between them, 1.41 times the distance, so two cells each way are
            // enough. Clamping keeps the search on the grid.
            for (var x = Math.Max(0, cell.X - Reach); x <= Math.Min(settings.GridWidth - 1, cell.X + Reach); x++)
            {
                for (var y = Math.Max(0, cell.Y - Reach); y <= Math.Min(settings.GridHeight - 1, cell.Y + Reach); y++)
                {
                    if (state.Grid[x, y] is { } other && Vector2.Distance(other, point) < settings.MinimumDistance)
                    {
                        return true;
                    }
                }
            }

            return false;
        }

        /// <summary>
        /// Call only for a point that passed the checks, or for the first one: a second point in
        /// the same cell would overwrite the one that IsCrowded needs to see.
        /// </summary>
        private static void Accept(Vector2 point, in Settings settings, in State state)
        {
            var (column, row) = Denormalize(point, settings.TopLeft, settings.CellSize);
            state.Grid[column, row] = point;
            state.ActivePoints.Add(point);
            state.Points.Add(point);
        }

        private static Vector2 GenerateRandomAround(Vector2 center, float minimumDistance)
        {
            // Between one and two minimum distances away, so a candidate cannot crowd its own
            // parent but stays near enough to leave few gaps.
            var radius = minimumDistance + minimumDistance * GlobalRandom.Value;
            var (sin, cos) = MathF.SinCos(MathUtils.TWO_PI * GlobalRandom.Value);
            return center + new Vector2(sin, cos) * radius;
        }

        /// <summary>
        /// The cast truncates towards zero, which equals rounding down only for points at or beyond
        /// the origin. With a cell size of 7.07, (15, 3) from a zero origin lands in column 2, row
        /// 0.
        /// </summary>
        private static Vector2Int Denormalize(Vector2 point, Vector2 origin, double cellSize) =>
            new((int)((point.X - origin.X) / cellSize), (int)((point.Y - origin.Y) / cellSize));

        private readonly record struct Settings(
            Vector2 TopLeft,
            Vector2 LowerRight,
            float? RejectionSqDistance,
            float MinimumDistance
        )
        {
            public Vector2 Center => (TopLeft + LowerRight) * 0.5f;
            public Vector2 Dimensions => LowerRight - TopLeft;

            /// <summary>The diagonal of a cell is the minimum distance, so no two points share one.</summary>
            public float CellSize => MinimumDistance / MathUtils.SQUARE_ROOT_TWO;
            /// <summary>
            /// The extra column covers the partial cell at the far edge: a width of 100 with cells
            /// of 7.07 gives 14 + 1 = 15.
            /// </summary>
            public int GridWidth => (int)(Dimensions.X / CellSize) + 1;
            public int GridHeight => (int)(Dimensions.Y / CellSize) + 1;

            public bool IsInsideRectangle(Vector2 point) =>
                point.X >= TopLeft.X && point.X < LowerRight.X && point.Y > TopLeft.Y && point.Y < LowerRight.Y;

            /// <summary>
            /// Compares squares to avoid a root. A comparison with null is false, so without a
            /// rejection distance no point is outside.
            /// </summary>
            public bool IsOutsideDisc(Vector2 point) => point.SquareMagnitude(Center) > RejectionSqDistance;
        }

        /// <summary>
        /// Copies share the same array and lists, so what is written through an in parameter
        /// reaches the caller's grid and result.
        /// </summary>
        private readonly record struct State(Vector2?[,] Grid, List<Vector2> ActivePoints, List<Vector2> Points);
    }
}
