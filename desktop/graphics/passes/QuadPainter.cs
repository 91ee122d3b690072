/*
 * Keeps one vertex buffer and one index buffer behind a single vertex array, and draws each batch
 * as a range of the indices. Upload replaces the vertices, so it must precede Draw, and the
 * batches drawn must belong to the list uploaded last. Draw sets its own program and main map, so
 * a caller that mixes in other drawing has to select its program again.
 */
using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>Draws the batches of one quad list.</summary>
internal sealed unsafe class QuadPainter
{
    private static readonly int[] _twoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly Device _device;
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private int _indexedQuads;

    public QuadPainter(Device device, string variant)
    {
        (_device, _gl) = (device, device.Gl);
        _program = new ShaderProgram(_gl, "quad", "quad", variant);
        _vertexArray = _gl.GenVertexArray();
        _vertices = _gl.GenBuffer();
        _gl.BindVertexArray(_vertexArray);
        // The vertex array remembers its index buffer, so it must be bound first, and the buffer's
        // name need not be kept.
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _gl.GenBuffer());
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // These offsets, 0, 12 and 20 bytes, must match the layout of QuadVertex.
        Describe(0, 3, VertexAttribPointerType.Float, 0);
        Describe(1, 2, VertexAttribPointerType.Float, sizeof(Vector3));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));
    }

    public void Upload(QuadList quads)
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Vertices, BufferUsageARB.StreamDraw);

        var count = quads.Vertices.Length / QuadList.Corners;
        // The indices follow the same pattern for any list, so they are rebuilt only when too few.
        // Ten quads make room for 20, and lists of up to 20 then reuse them.
        if (count > _indexedQuads)
        {
            _indexedQuads = count * 2;
            _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, Indices(_indexedQuads), BufferUsageARB.StaticDraw);
        }
    }

    public void Draw(in QuadBatch batch, Matrix4x4 toClip)
    {
        var style = batch.Style;
        _program.Use();
        _program.Set("uToClip", toClip * style.Matrix);
        _program.BindMainMap(_device.Cache.Get(style.Texture ?? _device.Cache.White));
        _program.Set("uIsDistanceField", style.IsDistanceField);
        // Growth lowers the edge: 0.1 moves it from 0.5 to 0.4.
        _program.Set("uFieldEdge", 0.5f - style.Growth);
        _program.Set("uFieldSlope", QuadStyle.FieldPerTexel);
        _program.Set("uIntensity", style.Intensity);
        _program.Set("uCover", !style.IsAdditive);

        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_vertexArray);
        // The last argument is an offset in bytes into the index buffer: a batch that starts at
        // quad 3 begins at 3 * 6 * 4 = 72.
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)(batch.QuadCount * _twoTriangles.Length),
            DrawElementsType.UnsignedInt,
            (void*)(batch.FirstQuad * _twoTriangles.Length * sizeof(int))
        );
    }

    /// <summary>
    /// With four corners to a quad, quad 2 gets 8, 9, 10, 8, 10, 11.
    /// </summary>
    private static int[] Indices(int quads) =>
        [
            .. Enumerable
                .Range(0, quads)
                .SelectMany(quad => _twoTriangles.Select(corner => quad * QuadList.Corners + corner)),
        ];

    private void Describe(uint input, int parts, VertexAttribPointerType type, int offset)
    {
        // Bytes are read as fractions, so 255 arrives as 1.
        var isFraction = type == VertexAttribPointerType.UnsignedByte;
        _gl.EnableVertexAttribArray(input);
        _gl.VertexAttribPointer(input, parts, type, isFraction, (uint)sizeof(QuadVertex), (void*)offset);
    }
}
