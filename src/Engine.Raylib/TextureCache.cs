using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>The engine's pictures on the GPU, uploaded on first use and again whenever a picture's version changes.</summary>
internal sealed class TextureCache
{
    private readonly ConditionalWeakTable<Texture2D, Uploaded> _uploaded = new();

    public void DrawStretched(Texture2D picture, Rectangle target, RlColor tint)
    {
        var texture = Get(picture);
        RL.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), target, Vec2.Zero, 0f, tint);
    }

    /// <summary>Draws a part of the picture (fractions of its size from the bottom-left corner, as the engine keeps
    /// rows) into the target, turned by degrees about the target's centre.</summary>
    public void DrawRegion(Texture2D picture, Rect uv, Rectangle target, float rotation, RlColor tint)
    {
        var texture = Get(picture);
        var source = new Rectangle(uv.x * texture.Width, (1f - uv.y - uv.height) * texture.Height, uv.width * texture.Width, uv.height * texture.Height);
        if (rotation == 0f)
        {
            RL.DrawTexturePro(texture, source, target, Vec2.Zero, 0f, tint);
            return;
        }

        var half = new Vec2(target.Width / 2f, target.Height / 2f);
        RL.DrawTexturePro(texture, source, new Rectangle(target.X + half.X, target.Y + half.Y, target.Width, target.Height), half, rotation, tint);
    }

    /// <summary>Draws the picture's region (texture pixels, rows from the top) into the target with no turn.</summary>
    public void DrawPixels(Texture2D picture, Rectangle source, Rectangle target, RlColor tint) =>
        RL.DrawTexturePro(Get(picture), source, target, Vec2.Zero, 0f, tint);

    /// <summary>Frees the graphics card's copies of the pictures the game destroyed.</summary>
    public void ReleaseDestroyed()
    {
        foreach (var picture in Texture2D.releasedSinceLastFrame)
        {
            if (_uploaded.TryGetValue(picture, out var known))
            {
                RL.UnloadTexture(known.Texture);
                _uploaded.Remove(picture);
            }
        }

        Texture2D.releasedSinceLastFrame.Clear();
    }

    private RlTexture Get(Texture2D picture)
    {
        if (_uploaded.TryGetValue(picture, out var known) && known.Version == picture.version
            && known.Texture.Width == picture.width && known.Texture.Height == picture.height)
        {
            return known.Texture;
        }

        if (known is not null)
        {
            RL.UnloadTexture(known.Texture);
            _uploaded.Remove(picture);
        }

        var texture = Upload(picture);
        _uploaded.Add(picture, new Uploaded(texture, picture.version));
        return texture;
    }

    /// <summary>A new graphics-card copy of the picture, which the caller owns.</summary>
    internal static unsafe RlTexture Upload(Texture2D picture)
    {
        // The engine keeps rows from the bottom up; raylib's images run from the top down.
        var pixels = picture.pixelData;
        var image = RL.GenImageColor(picture.width, picture.height, RlColor.Blank);
        var target = new Span<Color32>(image.Data, picture.width * picture.height);
        for (var row = 0; row < picture.height; row++)
        {
            pixels.Slice(row * picture.width, picture.width).CopyTo(target.Slice((picture.height - 1 - row) * picture.width, picture.width));
        }

        var texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private sealed record Uploaded(RlTexture Texture, int Version);
}
