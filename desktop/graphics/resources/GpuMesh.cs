/*
 * Keeps a mesh in a vertex array, with one buffer for each vertex stream and one for the indices
 * of its sub-meshes laid end to end. The constructor uploads everything, and Draw picks a sub-mesh
 * by its range in the index buffer. For a skinned mesh, Following must run before Draw, so that
 * positions and normals match the skin.
 */
using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>The driver's copy of a mesh, or of one renderer's bent version of it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint[] _buffers = new uint[(int)Stream.Indices + 1];
    private readonly (int First, int Count)[] _subMeshes;
    /// <summary>
    /// Starts at zero, so a skin still at version zero leaves the mesh's own vertices in place.
    /// </summary>
    private int _skinVersion;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        _vertexArray = gl.GenVertexArray();
        // The vertex array records the attribute pointers and the index buffer bound below, so it
        // must be bound before them.
        gl.BindVertexArray(_vertexArray);
        gl.GenBuffers(_buffers.AsSpan());

        var count = mesh.Positions.Length;
        Describe(Stream.Positions, mesh.Positions);
        Describe(Stream.Normals, OrFilled(mesh.Normals, count, Vector3.Up));
        Describe(Stream.Uvs, OrFilled(mesh.Uvs, count, Vector2.Zero));
        Describe(
            Stream.Colours,
            OrFilled(Array.ConvertAll(mesh.Colours, colour => colour.Linear), count, Colour.White)
        );

        var indices = new List<int>();
        _subMeshes = new (int, int)[mesh.SubMeshes.Length];
        for (var i = 0; i < _subMeshes.Length; i++)
        {
            // The start is the count of indices gathered so far: sub-meshes of 6 and 3 indices
            // give (0, 6) and (6, 3).
            _subMeshes[i] = (indices.Count, mesh.SubMeshes[i].Length);
            indices.AddRange(mesh.SubMeshes[i]);
        }
        Fill(BufferTargetARB.ElementArrayBuffer, Stream.Indices, [.. indices]);
    }

    /// <summary>The vertex streams are numbered as mesh.vert numbers its inputs.</summary>
    private enum Stream : uint
    {
        Positions,
        Normals,
        Uvs,
        Colours,
        /// <summary>
        /// Not a shader input. It comes last because its number plus one sizes the buffer array.
        /// </summary>
        Indices,
    }

    public GpuMesh Following(Skin skin)
    {
        if (_skinVersion != skin.Version)
        {
            _skinVersion = skin.Version;
            Overwrite(Stream.Positions, skin.Positions);
            Overwrite(Stream.Normals, skin.Normals);
        }
        return this;
    }

    public void Draw(int subMesh)
    {
        var (first, count) = _subMeshes[subMesh];
        _gl.BindVertexArray(_vertexArray);
        // The start is passed in bytes: a sub-mesh that begins at index 6 is read from byte 24.
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int))
        );
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffers(_buffers);
    }

    /// <summary>
    /// A stream of any other length than the positions, an empty one included, is replaced whole,
    /// as each vertex needs a value in each stream.
    /// </summary>
    private static T[] OrFilled<T>(T[] values, int count, T fallback) =>
        values.Length == count ? values : [.. Enumerable.Repeat(fallback, count)];

    private void Describe<T>(Stream stream, T[] values)
        where T : unmanaged
    {
        Fill(BufferTargetARB.ArrayBuffer, stream, values);
        _gl.EnableVertexAttribArray((uint)stream);
        _gl.VertexAttribPointer((uint)stream, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }

    private void Fill<T>(BufferTargetARB target, Stream stream, T[] values)
        where T : unmanaged
    {
        _gl.BindBuffer(target, _buffers[(int)stream]);
        _gl.BufferData<T>(target, values, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// Writes into the storage that the constructor sized, so there must be no more values than the
    /// mesh has vertices.
    /// </summary>
    private void Overwrite(Stream stream, Vector3[] values)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[(int)stream]);
        _gl.BufferSubData<Vector3>(BufferTargetARB.ArrayBuffer, 0, values);
    }
}
