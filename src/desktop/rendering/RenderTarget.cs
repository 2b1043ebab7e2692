using Raylib_cs;
using static Pastime.Desktop.Gl;

namespace Pastime.Desktop;

/// <summary>A texture that a camera draws into, with a depth buffer of its own.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint frame;
    private readonly uint depth;

    public RenderTarget(int width, int height)
    {
        Colour = new GpuTexture(width, height);
        frame = Rlgl.LoadFramebuffer();
        depth = Rlgl.LoadTextureDepth(width, height, true);
        Rlgl.FramebufferAttach(frame, Colour.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(frame, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        Bind();
        new PixelBox(0, 0, width, height).SetAsScissor();
        glClearColor(0, 0, 0, 0);
        glClear(ColorBuffer | DepthBuffer);
        Rlgl.DisableFramebuffer();
    }

    public GpuTexture Colour { get; }
    public PixelBox Whole => new(0, 0, Colour.Width, Colour.Height);

    public void Bind() => Rlgl.EnableFramebuffer(frame);

    public void Dispose()
    {
        // This takes the depth buffer with it, but not the colour.
        Rlgl.UnloadFramebuffer(frame);
        Colour.Dispose();
    }
}
