/*
 * Offers rectangle and circle forms of the same sampling, all of which end in
 * UniformPoissonDiskSampler.Sample. The shorter overloads fill in the default number of
 * candidates, discard the grid, or both. A circle is sampled as its bounding square plus a
 * rejection distance, while a rectangle passes null for that distance.
 */
namespace Ketterlin;

// Poisson-disc sampling: random points that fill an area and keep a minimum distance. The lower right corner of a
// rectangle has the greater coordinates. The grid holds each point in its cell, by column and row.
public static partial class Noise
{
    /// <summary>
    /// A higher count packs the points more tightly, because a point is given up only after this
    /// many candidates in a row fail, but it costs more tests for each point.
    /// </summary>
    public const int DEFAULT_POINTS_PER_POISSON_ITERATION = 30;

    public static List<Vector2> SampleUniformPoissonDiscInRectangle(
        Vector2 topLeft,
        Vector2 lowerRight,
        float minimumDistance
    ) => SampleUniformPoissonDiscInRectangle(topLeft, lowerRight, minimumDistance, out _);

    public static List<Vector2> SampleUniformPoissonDiscInRectangle(
        Vector2 topLeft,
        Vector2 lowerRight,
        float minimumDistance,
        int pointsPerIteration
    ) => SampleUniformPoissonDiscInRectangle(topLeft, lowerRight, minimumDistance, pointsPerIteration, out _);

    public static List<Vector2> SampleUniformPoissonDiscInRectangle(
        Vector2 topLeft,
        Vector2 lowerRight,
        float minimumDistance,
        out Vector2?[,] pointGrid
    ) =>
        SampleUniformPoissonDiscInRectangle(
            topLeft,
            lowerRight,
            minimumDistance,
            DEFAULT_POINTS_PER_POISSON_ITERATION,
            out pointGrid
        );

    /// <summary>
    /// The minimum distance must be positive, since the grid's cell size is derived from it and
    /// then divided by. Cells of the grid that received no point stay null.
    /// </summary>
    public static List<Vector2> SampleUniformPoissonDiscInRectangle(
        Vector2 topLeft,
        Vector2 lowerRight,
        float minimumDistance,
        int pointsPerIteration,
        out Vector2?[,] pointGrid
    ) =>
        UniformPoissonDiskSampler.Sample(topLeft, lowerRight, null, minimumDistance, pointsPerIteration, out pointGrid);

    public static List<Vector2> SampleUniformPoissonDiscInCircle(Vector2 center, float radius, float minimumDistance) =>
        SampleUniformPoissonDiscInCircle(center, radius, minimumDistance, out _);

    public static List<Vector2> SampleUniformPoissonDiscInCircle(
        Vector2 center,
        float radius,
        float minimumDistance,
        int pointsPerIteration
    ) => SampleUniformPoissonDiscInCircle(center, radius, minimumDistance, pointsPerIteration, out _);

    public static List<Vector2> SampleUniformPoissonDiscInCircle(
        Vector2 center,
        float radius,
        float minimumDistance,
        out Vector2?[,] pointGrid
    ) =>
        SampleUniformPoissonDiscInCircle(
            center,
            radius,
            minimumDistance,
            DEFAULT_POINTS_PER_POISSON_ITERATION,
            out pointGrid
        );

    /// <summary>
    /// The sampler takes the middle of the two corners as the disc's centre, so the square must
    /// stay symmetrical about it. Centre (10, 10) with radius 5 gives corners (5, 5) and (15, 15),
    /// whose middle is (10, 10) again. Grid cells that lie wholly outside the circle stay null.
    /// </summary>
    public static List<Vector2> SampleUniformPoissonDiscInCircle(
        Vector2 center,
        float radius,
        float minimumDistance,
        int pointsPerIteration,
        out Vector2?[,] pointGrid
    ) =>
        UniformPoissonDiskSampler.Sample(
            center.SubtractConstant(radius),
            center.AddConstant(radius),
            radius,
            minimumDistance,
            pointsPerIteration,
            out pointGrid
        );
}
