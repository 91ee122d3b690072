/*
 * Converts by integer arithmetic alone, with no bounds checks, so the way back gives the same
 * coordinates only if they lay inside the width and height and both calls use the same sizes.
 */
namespace Ketterlin;

// Between coordinates and the index in a flattened array, in which x runs fastest.
public static partial class MathUtils
{
    public static int Get1DArrayIndex(int x, int y, int width) => x + y * width;

    /// <summary>
    /// Depth is not needed: with width 4 and height 3, (1, 2, 1) gives 1 + 4 * (2 + 1 * 3) = 21.
    /// </summary>
    public static int Get1DArrayIndex(int x, int y, int z, int width, int height) => x + width * (y + z * height);

    public static Vector2Int Get2DArrayIndex(int index, int width) =>
        new(Get2DArrayXIndex(index, width), Get2DArrayYIndex(index, width));

    public static int Get2DArrayXIndex(int index, int width) => index % width;

    public static int Get2DArrayYIndex(int index, int width) => index / width;

    public static Vector3Int Get3DArrayIndex(int index, int width, int height) =>
        new(
            Get3DArrayIndexX(index, width, height),
            Get3DArrayIndexY(index, width, height),
            Get3DArrayIndexZ(index, width, height)
        );

    public static int Get3DArrayIndexX(int index, int width, int height) => index % (width * height) % width;

    /// <summary>
    /// The remainder drops whole layers before rows are counted: for index 21 in layers of 4 by 3,
    /// 21 % 12 = 9 and 9 / 4 = 2.
    /// </summary>
    public static int Get3DArrayIndexY(int index, int width, int height) => index % (width * height) / width;

    public static int Get3DArrayIndexZ(int index, int width, int height) => index / (width * height);
}
