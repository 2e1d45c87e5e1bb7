using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// Draws the live text meshes into the world, after its meshes: each is laid out as screen text is, in font pixels,
/// then laid in its object's x-y plane (ten font pixels to a world unit at character size 1), the anchor point at the
/// object's origin, read from in front of it (looking along its z). Text is hidden behind nearer meshes but hides
/// nothing itself, as the clear parts of its glyphs' boxes would.
/// </summary>
internal sealed class WorldTextPainter(TextPainter text)
{
    private const float PixelsPerUnit = 10f;

    private readonly List<StyledRun> _runs = [];

    public void Draw()
    {
        var meshes = TextMesh.all;
        var drawing = false;
        for (var i = 0; i < meshes.Count; i++)
        {
            var mesh = meshes[i];
            if (!mesh.isActiveAndEnabled || mesh.text.Length == 0 || mesh.color.a <= 0f)
            {
                continue;
            }

            if (!drawing)
            {
                drawing = true;
                Rlgl.DisableBackfaceCulling();
                Rlgl.DisableDepthMask();
            }

            Draw(mesh);
        }

        if (drawing)
        {
            // The glyphs wait in raylib's batch: they are drawn before the world's state comes back.
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthMask();
            Rlgl.EnableBackfaceCulling();
        }
    }

    /// <summary>Maps the text block's font pixels (from its top-left corner, y down) to the world, in raylib's layout.</summary>
    public static Matrix4x4 Placement(Vec2 block, TextAnchor anchor, float characterSize, Matrix4x4 model)
    {
        var column = anchor.Horizontal();
        var row = anchor.Vertical();
        var toAnchor = Raymath.MatrixTranslate(-block.X * column / 2f, -block.Y * row / 2f, 0f);
        // Pixels run down, the object's y up; the flat z keeps raylib's 2D drawing depth out of the world.
        var unit = characterSize / PixelsPerUnit;
        var toLocal = Raymath.MatrixScale(unit, -unit, 0f);
        return Raymath.MatrixMultiply(Raymath.MatrixMultiply(toAnchor, toLocal), model);
    }

    private void Draw(TextMesh mesh)
    {
        RichRuns.Build(_runs, mesh.text, mesh.richText, mesh.font, mesh.fontSize, mesh.fontStyle, mesh.color, Color.white);
        var block = text.Measure(_runs, 0f);
        var t = mesh.transform;
        var model = CoordinateMapping.Model(t.position, t.rotation, t.lossyScale);
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(Placement(block, mesh.anchor, mesh.characterSize, model));
        text.Draw(_runs, new TextBox(0f, 0f, block.X, block.Y, (int)mesh.alignment, 0, false));
        Rlgl.PopMatrix();
    }
}
