/*
 * Packs a mesh vertex into 32 bytes and tells OpenGL how to read them back. Normal, gloss and
 * colour shrink to one byte a channel, which the device turns into fractions again. The field
 * order is the layout in the buffer, and types, counts and indices in Describe have to agree with
 * the fields and the shader.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>The attributes of mesh.vert.glsl, in half the space that floats would take.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly unsafe struct PackedVertex(in Vertex vertex)
{
    private readonly Vector3 _position = vertex.Position;
    private readonly uint _normalAndGloss = ToBytes(new Vector4(vertex.Normal, vertex.Gloss), -1, sbyte.MaxValue);
    private readonly uint _color = ToBytes(vertex.Color.ToVector4(), 0, byte.MaxValue);
    private readonly ushort _team = vertex.Team ? (ushort)1 : (ushort)0;
    /// <summary>
    /// Read together with the team as one attribute of two, so it must directly follow it. Not
    /// being fractions, both reach the shader as whole-valued floats; a bone must fit 0 to 65535.
    /// </summary>
    private readonly ushort _bone = (ushort)vertex.Bone;
    private readonly Vector2 _uv = vertex.Uv;

    /// <summary>Declares the bound buffer as an array of these.</summary>
    public static void Describe(GL gl)
    {
        Attribute(0, 3, VertexAttribPointerType.Float, nameof(_position));
        Attribute(1, 4, VertexAttribPointerType.Byte, nameof(_normalAndGloss), isFraction: true);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, nameof(_color), isFraction: true);
        Attribute(3, 2, VertexAttribPointerType.UnsignedShort, nameof(_team));
        Attribute(4, 2, VertexAttribPointerType.Float, nameof(_uv));

        void Attribute(uint index, int size, VertexAttribPointerType type, string field, bool isFraction = false)
        {
            var offset = Marshal.OffsetOf<PackedVertex>(field);
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, size, type, isFraction, (uint)sizeof(PackedVertex), (void*)offset);
        }
    }

    private static uint ToBytes(Vector4 fractions, float least, float scale)
    {
        // With a scale of 127, -1 becomes -127, stored as byte 129, and 0.5 becomes 63.5, rounded
        // to 64.
        var steps = Vector4.Round(Vector4.Clamp(fractions, new Vector4(least), Vector4.One) * scale);
        var bytes = 0u;
        // The first component takes the lowest byte, which a little-endian machine stores first,
        // as the attribute expects.
        for (var i = 0; i < sizeof(uint); i++)
            bytes |= (uint)(byte)(int)steps[i] << (8 * i);
        return bytes;
    }
}
