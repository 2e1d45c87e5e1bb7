/*
 * Checks where canvas elements end up in window pixels and in what order they are painted and hit.
 * A scene is built and stepped once, after which the results are read from host.lastFrame, the
 * static CanvasFrame.record and the RectTransforms. Changes made after a step show up with the
 * next one, so tests step again before they look.
 */
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Engine.Headless;

namespace Spindrome.Tests.Engine;

[Collection("ProcessState")]
public sealed class CanvasLayoutTests : ProcessStateTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    public void AnchorsPivotPositionSizeScaleAndGroupAlphaPlaceATextInWindowPixels(int width, int height)
    {
        var host = new HeadlessHost(width: width, height: height);
        var root = CanvasScene.Root();
        var panel = CanvasScene.Rect("Panel", root, new Vector2(400f, 200f), new Vector2(-20f, 10f));
        var panelRect = panel.GetComponent<RectTransform>()!;
        // Anchor and pivot are both the lower right corner, so the position (-20, 10) puts that
        // corner at x 1260, y 10 of the 1280 x 720 reference. The scale of 0.5 turns 400 x 200
        // into 200 x 100.
        panelRect.anchorMin = panelRect.anchorMax = new Vector2(1f, 0f);
        panelRect.pivot = new Vector2(1f, 0f);
        panel.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        panel.AddComponent<CanvasGroup>().alpha = 0.5f;
        var label = CanvasScene.Stretched("Label", panel);
        var text = label.AddComponent<Text>();
        text.text = "score";
        text.fontSize = 40;
        host.Step();

        var item = Assert.Single(host.lastFrame.canvas);
        var entry = Assert.Single(CanvasFrame.record);

        // In reference units the panel spans x 1060..1260 and y 10..110 (y up); the window scales by width / 1280.
        var k = width / 1280f;
        Assert.Equal("Canvas/Panel/Label", item.path);
        Assert.Equal(1060f * k, item.rect.x, 3);
        Assert.Equal(200f * k, item.rect.width, 3);
        // Frame rectangles count y downwards from the top, so the upper edge at 110 is subtracted
        // from the height: 610 at full size, 360 - 55 = 305 at half.
        Assert.Equal(height - (110f * k), item.rect.y, 3);
        Assert.Equal(100f * k, item.rect.height, 3);
        Assert.Equal(0.5f, item.alpha);
        // The font shrinks with the panel and the window: 40 x 0.5 is 20 at 1280 pixels and 10 at
        // 640.
        Assert.Equal((int)MathF.Round(20f * k), entry.fontSize);

        var corners = new Vector3[4];
        label.GetComponent<RectTransform>()!.GetWorldCorners(corners);
        // World corners keep y up: index 0 is the lower left, index 2 the upper right.
        Assert.Equal(new Vector3(1060f * k, 10f * k, 0f), corners[0]);
        Assert.Equal(new Vector3(1260f * k, 110f * k, 0f), corners[2]);
        // The label's own rect is in local units, before scale and window size, so it keeps the
        // panel's 400.
        Assert.Equal(400f, label.GetComponent<RectTransform>()!.rect.width, 3);

        panel.SetActive(false);
        host.Step();
        Assert.Empty(host.lastFrame.canvas);
    }

    [Fact]
    public void AFitterSizesItsLabelToTheTextInTheNextLayoutAndToNothingWhenAskedForTheMinimum()
    {
        var host = new HeadlessHost();
        // The width starts at 10, well off the fitted one, so the result has to come from the
        // fitter.
        var label = CanvasScene.Rect("Name", CanvasScene.Root(), new Vector2(10f, 40f), Vector2.zero);
        var text = label.AddComponent<Text>();
        text.fontSize = 20;
        text.text = "MMMM";
        var fitter = label.AddComponent<ContentSizeFitter>();
        fitter.horizontalFit = FitMode.PreferredSize;
        var rect = label.GetComponent<RectTransform>()!;
        host.Step();

        // Four capitals M of DejaVu Sans at 20 units: 4 x 1767 / 2048 x 20.
        Assert.Equal(4f * 1767f / 2048f * 20f, rect.rect.width, 2);
        Assert.Equal(rect.rect.width, text.preferredWidth, 3);

        fitter.horizontalFit = FitMode.MinSize;
        host.Step();
        // A text reports no minimum width, so fitting to the minimum collapses the label to 0.
        Assert.Equal(0f, rect.rect.width);
    }

    [Fact]
    public void RowsOutsideAScrollViewportAreClippedForPaintingAndForThePointer()
    {
        var host = new HeadlessHost();
        var list = CanvasScene.List(CanvasScene.Root(), rows: 20, rowHeight: 50f, viewHeight: 200f);
        host.Step();

        var begin = CanvasFrame.record.First(e => e.kind == CanvasDrawKind.ClipBegin);
        // The view is 200 high and a row 50, so rows 0 to 3 fill it exactly.
        Assert.Equal(200f, begin.rect.height, 3);
        var painted = CanvasFrame.record.Where(e => e.kind == CanvasDrawKind.Text).Select(e => e.text).ToList();
        Assert.Equal(["row 0", "row 1", "row 2", "row 3"], painted);
        // The clip has to be closed after the rows, or it would apply to whatever is painted next.
        Assert.Equal(CanvasDrawKind.ClipEnd, CanvasFrame.record[^1].kind);

        // Row 6 lies below the viewport: tapping where it would be reaches nothing.
        var hidden = host.lastFrame.FindCanvas("row 6")!.Value;
        Assert.False(begin.rect.Contains(hidden.rect.center));
        // Raycast returns the index of the node it hits, and -1 for nothing.
        Assert.Equal(-1, CanvasFrame.Raycast(hidden.rect.center));
        Assert.NotNull(list);
    }

    [Fact]
    public void ACanvasOfAHigherSortingOrderIsDrawnAndHitOverOneEnabledAfterIt()
    {
        var host = new HeadlessHost();
        var toasts = CanvasScene.Root("Toasts");
        // Toasts is created first and would lie beneath Screen if creation order decided.
        toasts.GetComponent<Canvas2D>()!.sortingOrder = 100;
        CanvasScene.Image("Toast", toasts, new Vector2(200f, 200f), Vector2.zero, Color.red);
        var screen = CanvasScene.Root("Screen");
        CanvasScene.Image("Panel", screen, new Vector2(400f, 400f), Vector2.zero, Color.blue);
        host.Step();

        // The list runs from the bottom to the top, in painting order.
        Assert.Equal(["Screen/Panel", "Toasts/Toast"], host.lastFrame.canvas.Select(e => e.path));
        // The screen centre lies inside both images, so the hit shows which canvas is in front.
        Assert.Same(toasts.transform.GetChild(0).gameObject, CanvasFrame.Node(CanvasFrame.Raycast(new Vector2(640f, 360f))).gameObject);
    }
}
