using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>Reads the frame drawn so far and encodes it as PNG; call it before the frame is shown.</summary>
internal static class ScreenCapture
{
    /// <summary>Writes PNG whatever the file name says, creating the folders on the way; a file that cannot be
    /// written is an <see cref="IOException"/> naming the path and the reason.</summary>
    public static void SavePng(string path)
    {
        var png = CapturePng()
            ?? throw new IOException($"could not save the screenshot {path}: the frame could not be encoded as PNG");
        try
        {
            var full = Path.GetFullPath(path);
            if (Path.GetDirectoryName(full) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            File.WriteAllBytes(full, png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException($"could not save the screenshot {path}: {e.Message}", e);
        }
    }

    /// <summary>The frame drawn so far as PNG bytes; null when it could not be encoded.</summary>
    public static byte[]? CapturePng()
    {
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            return Encode(image);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    private static unsafe byte[]? Encode(Image image)
    {
        var size = 0;
        byte* data;
        fixed (byte* type = ".png\0"u8)
        {
            data = RL.ExportImageToMemory(image, (sbyte*)type, &size);
        }

        if (data == null)
        {
            return null;
        }

        try
        {
            return new ReadOnlySpan<byte>(data, size).ToArray();
        }
        finally
        {
            RL.MemFree(data);
        }
    }
}
