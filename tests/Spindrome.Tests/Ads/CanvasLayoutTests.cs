using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Tests.Ads;

[Collection("ProcessState")]
public sealed class CanvasLayoutTests
{
    [Theory]
    [InlineData(1280f, 720f)]
    [InlineData(640f, 360f)]
    public void Anchors_pivot_position_size_scale_and_group_alpha_place_a_text_in_window_pixels(float width, float height)
    {
        using var world = new AdsWorld();
        var root = new GameObject("Canvas");
        root.AddComponent<Canvas2D>();
        var panel = new GameObject("Panel");
        panel.transform.SetParent(root.transform, false);
        var panelRect = panel.AddComponent<RectTransform>();
        panelRect.anchorMin = new Vector2(1f, 0f);
        panelRect.anchorMax = new Vector2(1f, 0f);
        panelRect.pivot = new Vector2(1f, 0f);
        panelRect.sizeDelta = new Vector2(400f, 200f);
        panelRect.anchoredPosition = new Vector2(-20f, 10f);
        panel.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        panel.AddComponent<CanvasGroup>().alpha = 0.5f;
        var label = new GameObject("Label");
        label.transform.SetParent(panel.transform, false);
        var labelRect = label.AddComponent<RectTransform>();
        labelRect.anchorMin = Vector2.zero;
        labelRect.anchorMax = Vector2.one;
        labelRect.sizeDelta = Vector2.zero;
        var text = label.AddComponent<CanvasText>();
        text.text = "score";
        text.fontSize = 40;

        var item = Assert.Single(CanvasDrawList.Collect(width, height));

        // In reference units the panel spans x 1060..1260 and y 10..110 (y up); the window scales by width / 1280.
        var k = width / 1280f;
        Assert.Equal(1060f * k, item.rect.x, 3);
        Assert.Equal(200f * k, item.rect.width, 3);
        Assert.Equal(height - (110f * k), item.rect.y, 3);
        Assert.Equal(100f * k, item.rect.height, 3);
        Assert.Equal(20f * k, item.fontSize, 3);
        Assert.Equal(0.5f, item.color.a);

        panel.SetActive(false);
        Assert.Empty(CanvasDrawList.Collect(width, height));
    }
}
