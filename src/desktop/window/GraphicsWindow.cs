using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tallowmere.Desktop;

/// <summary>A native window with an OpenGL device. It stays hidden until it is run.</summary>
public class GraphicsWindow : Game
{
    static GraphicsWindow()
    {
        // Looking for a Wayland compositor that is not there makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "x11,offscreen");
        }
    }

    /// <exception cref="StartFailure">There is no display or no OpenGL.</exception>
    public GraphicsWindow()
    {
        // With no display to connect to, SDL falls back on a driver that shows nothing.
        if (Sdl.VideoDriver is null or "offscreen" or "dummy")
        {
            throw new StartFailure("There is no display to open a window on.");
        }

        Graphics = new GraphicsDeviceManager(this) { PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8 };
        Graphics.GraphicsProfile = GraphicsProfile.HiDef;
    }

    public GraphicsDeviceManager Graphics { get; }

    public void CreateDevice(int width, int height)
    {
        Graphics.PreferredBackBufferWidth = width;
        Graphics.PreferredBackBufferHeight = height;
        try
        {
            ((IGraphicsDeviceManager)Graphics).CreateDevice();
        }
        catch (Exception cause)
        {
            throw new StartFailure($"OpenGL is not available ({cause.GetBaseException().Message.Split('\n')[0]})");
        }
    }
}
