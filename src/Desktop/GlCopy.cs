using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace TreatTrucks.Desktop;

/// <summary>
/// Copies the kept picture to the window with OpenGL's framebuffer blit, which drivers do as a
/// plain copy of memory; a textured quad would run the full fragment pipeline over every pixel,
/// the dearest pass of a frame on a software driver. Used when the driver offers the blit and
/// MonoGame's surface can be reached; otherwise the renderer draws the quad.
/// </summary>
internal static unsafe class GlCopy
{
    private const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const uint ColorAttachment0 = 0x8CE0, Texture2D = 0x0DE1, Complete = 0x8CD5;
    private const uint ColorBufferBit = 0x4000, Nearest = 0x2600, ScissorTest = 0x0C11;

    private static readonly FieldInfo? s_texture = typeof(Texture).GetField("glTexture", BindingFlags.NonPublic | BindingFlags.Instance);
    private static delegate* unmanaged[Cdecl]<int, uint*, void> s_gen;
    private static delegate* unmanaged[Cdecl]<uint, uint, void> s_bind;
    private static delegate* unmanaged[Cdecl]<uint, uint, uint, uint, int, void> s_attach;
    private static delegate* unmanaged[Cdecl]<uint, uint> s_status;
    private static delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, uint, uint, void> s_blit;
    private static delegate* unmanaged[Cdecl]<uint, byte> s_isEnabled;
    private static delegate* unmanaged[Cdecl]<uint, void> s_enable, s_disable;
    private static bool s_loaded, s_usable;
    private static uint s_fbo;
    private static int s_attached = -1;
    private static RenderTarget2D? s_read;
    private static int s_readTexture;

    /// <summary>
    /// Sends MonoGame's drawing into <paramref name="picture"/> while MonoGame draws as into the
    /// window: the picture is drawn exactly as the window's own frame would be, the window's way up,
    /// and copying it to the window is then a straight copy the driver does as plain memory (a
    /// MonoGame render target is kept the other way up, and flipping it on the way cost this window
    /// half its frame on a software driver). Drawing goes back to the window with
    /// <see cref="EndDrawing"/>. False when the driver cannot, and nothing changed.
    /// </summary>
    public static bool TryBeginDrawing(RenderTarget2D picture)
    {
        if (!Load()) return false;
        int texture = TextureOf(picture);
        if (texture != 0 && Attach(texture)) return true;
        s_bind(Framebuffer, 0);
        return false;
    }

    /// <summary>Sends the drawing back to the window.</summary>
    public static void EndDrawing() => s_bind(Framebuffer, 0);

    /// <summary>
    /// Copies <paramref name="picture"/> to the window (framebuffer 0) pixel for pixel; false when it
    /// cannot. <paramref name="likeWindow"/>: the picture was drawn between <see cref="TryBeginDrawing"/>
    /// and <see cref="EndDrawing"/>, the window's way up; otherwise it is a MonoGame render target.
    /// </summary>
    public static bool TryCopy(RenderTarget2D picture, bool likeWindow)
    {
        if (!Load()) return false;
        int texture = TextureOf(picture);
        if (texture == 0) return false;
        if (!Attach(texture))
        {
            s_bind(Framebuffer, 0);
            s_usable = false;
            return false;
        }
        s_bind(DrawFramebuffer, 0);
        // The blit obeys the scissor; MonoGame keeps its own record of that state, so it is put back as it was.
        bool scissor = s_isEnabled(ScissorTest) != 0;
        if (scissor) s_disable(ScissorTest);
        int w = picture.Width, h = picture.Height;
        // MonoGame keeps a drawn-into texture upside down against the window.
        if (likeWindow) s_blit(0, 0, w, h, 0, 0, w, h, ColorBufferBit, Nearest);
        else s_blit(0, 0, w, h, 0, h, w, 0, ColorBufferBit, Nearest);
        if (scissor) s_enable(ScissorTest);
        s_bind(Framebuffer, 0);
        return true;
    }

    private static int TextureOf(RenderTarget2D picture)
    {
        // Read once per surface: reading a field by reflection boxes the value.
        if (!ReferenceEquals(s_read, picture))
        {
            s_read = picture;
            s_readTexture = s_texture?.GetValue(picture) is int id ? id : 0;
            // A new surface may have the number of one let go, whose attachment went with it.
            s_attached = -1;
        }
        return s_readTexture;
    }

    /// <summary>Binds the copying framebuffer with <paramref name="texture"/> as its colour; false when incomplete.</summary>
    private static bool Attach(int texture)
    {
        if (s_fbo == 0)
        {
            uint made = 0;
            s_gen(1, &made);
            s_fbo = made;
        }
        s_bind(Framebuffer, s_fbo);
        if (s_attached != texture)
        {
            s_attach(Framebuffer, ColorAttachment0, Texture2D, (uint)texture, 0);
            s_attached = texture;
        }
        return s_status(Framebuffer) == Complete;
    }

    private static bool Load()
    {
        if (s_loaded) return s_usable;
        s_loaded = true;
        var getProc = (delegate* unmanaged[Cdecl]<byte*, IntPtr>)SdlLibrary.Export("SDL_GL_GetProcAddress");
        if (getProc == null || s_texture == null) return false;
        IntPtr F(string name)
        {
            var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
            fixed (byte* p = bytes) return getProc(p);
        }
        s_gen = (delegate* unmanaged[Cdecl]<int, uint*, void>)F("glGenFramebuffers");
        s_bind = (delegate* unmanaged[Cdecl]<uint, uint, void>)F("glBindFramebuffer");
        s_attach = (delegate* unmanaged[Cdecl]<uint, uint, uint, uint, int, void>)F("glFramebufferTexture2D");
        s_status = (delegate* unmanaged[Cdecl]<uint, uint>)F("glCheckFramebufferStatus");
        s_blit = (delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, uint, uint, void>)F("glBlitFramebuffer");
        s_isEnabled = (delegate* unmanaged[Cdecl]<uint, byte>)F("glIsEnabled");
        s_enable = (delegate* unmanaged[Cdecl]<uint, void>)F("glEnable");
        s_disable = (delegate* unmanaged[Cdecl]<uint, void>)F("glDisable");
        s_usable = s_gen != null && s_bind != null && s_attach != null && s_status != null && s_blit != null &&
                   s_isEnabled != null && s_enable != null && s_disable != null;
        return s_usable;
    }
}
