using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

internal static unsafe class GlExtensions
{
    /// <summary>Declares the bound buffer as tightly packed attributes of so many floats each.</summary>
    public static void DescribeFloatAttributes(this GL gl, params int[] sizes)
    {
        var stride = (uint)(sizes.Sum() * sizeof(float));
        nint offset = 0;
        for (uint i = 0; i < sizes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, sizes[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += sizes[i] * sizeof(float);
        }
    }

    public static void Toggle(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Switches between solid surfaces, and two-sided premultiplied ones that leave the depth alone.</summary>
    public static void SetBlended(this GL gl, bool isBlended, bool testsDepth = true)
    {
        gl.Toggle(EnableCap.Blend, isBlended);
        gl.Toggle(EnableCap.CullFace, !isBlended);
        gl.Toggle(EnableCap.DepthTest, testsDepth);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(!isBlended);
    }
}
