using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>Saves the frame drawn so far as PNG; call it before the frame is shown.</summary>
internal static class ScreenCapture
{
    public static void SavePng(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var image = RL.LoadImageFromScreen();
        try
        {
            if (!RL.ExportImage(image, full))
            {
                throw new IOException($"could not write the screenshot {full}");
            }
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
