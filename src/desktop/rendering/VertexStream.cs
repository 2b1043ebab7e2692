/*
 * Keeps one vertex array with a vertex and an index buffer, which each upload refills from the
 * start and the draw calls then read by range. A buffer is replaced only when the data outgrows
 * it. Upload comes before drawing; an empty one returns early and leaves the buffers as they were.
 */
using Raylib_cs;

namespace Pastime.Desktop;

/// <summary>Indexed triangles that are sent to the driver anew in every frame.</summary>
/// <param name="attributes">The fields of a vertex in order: a count of floats, or <see cref="VertexStream.FourBytes"/>.</param>
internal sealed unsafe class VertexStream<TVertex>(params int[] attributes) : IDisposable
    where TVertex : unmanaged
{
    private readonly uint array = Rlgl.LoadVertexArray();
    /// <summary>
    /// Capacity counts vertices, not bytes, and starts at 0, so the first upload with data makes
    /// the buffer.
    /// </summary>
    private (uint Id, int Capacity) vertexBuffer;
    private (uint Id, int Capacity) indexBuffer;

    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty)
            return;
        // The vertex array stores the index buffer's binding, so it must be bound before that
        // buffer is made or filled.
        Rlgl.EnableVertexArray(array);
        // Doubling leaves room: 100 vertices make a buffer for 200, and it next grows at 201.
        if (vertexBuffer.Capacity < vertices.Length)
            GrowVertices(2 * vertices.Length);
        if (indexBuffer.Capacity < indices.Length)
        {
            Rlgl.UnloadVertexBuffer(indexBuffer.Id);
            indexBuffer = (Rlgl.LoadVertexBufferElement(null, 2 * indices.Length * sizeof(int), true), 2 * indices.Length);
        }

        fixed (TVertex* start = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer.Id, start, vertices.Length * sizeof(TVertex), 0);
        fixed (int* start = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer.Id, start, indices.Length * sizeof(int), 0);
    }

    /// <summary>Vertices that are drawn as they come, with no indices.</summary>
    public void Upload(ReadOnlySpan<TVertex> vertices)
    {
        if (vertices.IsEmpty)
            return;
        Rlgl.EnableVertexArray(array);
        if (vertexBuffer.Capacity < vertices.Length)
            GrowVertices(2 * vertices.Length);
        fixed (TVertex* start = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer.Id, start, vertices.Length * sizeof(TVertex), 0);
    }

    public void DrawPoints(int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        Gl.glDrawArrays(Gl.Points, first, count);
    }

    public void Draw(int firstIndex, int count)
    {
        Rlgl.EnableVertexArray(array);
        // OpenGL takes the start as a byte offset: index 6 becomes 24.
        Gl.glDrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
        Rlgl.UnloadVertexBuffer(indexBuffer.Id);
    }

    /// <summary>
    /// The vertex array remembers which buffer each attribute reads, so all are set again while the
    /// new buffer is still bound from loading.
    /// </summary>
    private void GrowVertices(int capacity)
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
        vertexBuffer = (Rlgl.LoadVertexBuffer(null, capacity * sizeof(TVertex), true), capacity);
        var offset = 0;
        for (uint i = 0; i < attributes.Length; i++)
        {
            var bytes = attributes[i] == VertexStream.FourBytes;
            Rlgl.SetVertexAttribute(i, bytes ? 4 : attributes[i], bytes ? Gl.UnsignedByte : Gl.Float, bytes, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute(i);
            // Fields of 3, 2 and FourBytes start at bytes 0, 12 and 20.
            offset += bytes ? 4 : attributes[i] * sizeof(float);
        }
    }
}

internal static class VertexStream
{
    /// <summary>A field of four bytes that the shader sees as values from 0 to 1.</summary>
    public const int FourBytes = 0;
}
