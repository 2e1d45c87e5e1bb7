/*
 * Opens a window and draws an endless tunnel of cubes with a title over it, without using the
 * scene system. Run loads the shaders, fonts and mesh once the window is open, then loops: advance
 * z, draw the rings near the camera, draw the title, present. It ends after the requested number
 * of frames or, with no number given, when the window is asked to close.
 */
using System.Numerics;
using Raylib_cs;
using Spindrome.Engine.Raylib;
using RL = Raylib_cs.Raylib;

namespace Spindrome.App;

/// <summary>Shows every piece of the window until the game's screens exist: a straight tunnel flown through, text and buttons.</summary>
internal sealed class TestScreen
{
    /// <summary>
    /// Centres of the eight cubes in a ring. With edges of 10 they line a passage 20 wide and 20
    /// high, two cubes to a side.
    /// </summary>
    private static readonly (float X, float Y)[] WallPlaces =
        [(-5, 15), (5, 15), (15, 5), (15, -5), (5, -15), (-5, -15), (-15, -5), (-15, 5)];

    private const int Rings = 23;
    /// <summary>
    /// Equal to the cube's edge in Run, so neighbouring rings touch without gaps.
    /// </summary>
    private const float Spacing = 10f;
    private const float Speed = 5f;

    /// <summary>The tunnel's face colour (normalised so its largest channel is 1).</summary>
    public static readonly Vector4 TunnelColor = new(1f, 0.35f, 0.1f, 1f);

    public static int Run(CommandLine options)
    {
        RaylibWindow.Open(options.Width, options.Height, options.Vsync);
        try
        {
            var shaders = ShaderLibrary.Load(ShaderLibrary.DefaultFolder);
            var fonts = new FontCache(FontCache.DefaultFolder);
            var cube = GpuMesh.UnitCube();
            var renderer = new WorldRenderer();
            var shader = shaders.Find("Custom/s_cube")!;
            var z = 0f;
            for (var frame = 1; options.Frames is null ? !RL.WindowShouldClose() : frame <= options.Frames; frame++)
            {
                // The frame time is capped at a third of a second, so a stall moves the camera by
                // at most about 1.67 units.
                z += Speed * Math.Min(RL.GetFrameTime(), 1f / 3f);
                var w = RL.GetScreenWidth();
                var h = RL.GetScreenHeight();
                RL.BeginDrawing();
                RL.ClearBackground(Color.Black);
                renderer.Begin(new CameraView(new Vector3(0, 0, z), Quaternion.Identity, 60f, 0.3f, 300f), w, h, shaders.All);
                // First ring whose far face, at i * 10 + 5, is still beyond z. At z = 12 this is
                // floor(0.7) + 1 = 1, centred at 10; at z = 16 it is ring 2.
                var first = (int)MathF.Floor((z - 5f) / Spacing) + 1;
                for (var i = first; i < first + Rings; i++)
                {
                    foreach (var (x, y) in WallPlaces)
                    {
                        var model = CoordinateMapping.Model(new Vector3(x, y, i * Spacing), Quaternion.Identity, new Vector3(10f));
                        renderer.Draw(cube, shader, TunnelColor, 1f, 0f, model);
                    }
                }

                renderer.End();
                var font = fonts.Get(40, true);
                var size = RL.MeasureTextEx(font, "SPINDROME", 40, 0);
                RL.DrawTextEx(font, "SPINDROME", new Vector2(MathF.Round((w - size.X) / 2), 20), 40, 0, Color.White);
                // Only the last frame is saved, and before EndDrawing, which swaps the buffers.
                if (frame == options.Frames && options.Screenshot is not null)
                {
                    ScreenCapture.SavePng(options.Screenshot);
                }

                RL.EndDrawing();
            }
        }
        finally
        {
            RaylibWindow.Close();
        }

        return 0;
    }
}
