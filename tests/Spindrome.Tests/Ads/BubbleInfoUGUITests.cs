using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Widgets;
using Spindrome.Screens;

namespace Spindrome.Tests.Ads;

[Collection("ProcessState")]
public sealed class BubbleInfoUGUITests
{
    [Fact]
    public void WithoutARegisteredToastNothingShows()
    {
        using var world = new AdsWorld();
        BubbleInfoUGUI.s_ShowText("hello");
        world.Step();
        Assert.DoesNotContain(world.host.lastFrame.canvas, e => e.text.Length > 0);
    }

    [Fact]
    public void ASecondToastObjectNeverRegistersAndTheFirstKeepsServing()
    {
        using var world = new AdsWorld();
        var first = GameObject.Instantiate(AdsTemplates.Toast).GetComponent<BubbleInfoUGUI>();
        var second = GameObject.Instantiate(AdsTemplates.Toast).GetComponent<BubbleInfoUGUI>();
        Assert.Same(first, BubbleInfoUGUI.Instance);

        GameObject.Destroy(first!.gameObject);
        world.Step();
        Assert.Null(BubbleInfoUGUI.Instance);
        BubbleInfoUGUI.s_ShowText("hello");
        Assert.False(second!.m_Text!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ASecondToastHalfASecondLaterRestartsAndHides1Point05SecondsAfterItWasShown(float timeScale)
    {
        using var world = new AdsWorld();
        var toast = GameObject.Instantiate(AdsTemplates.Toast).GetComponent<BubbleInfoUGUI>()!;
        var text = toast.m_Text!;
        Time.timeScale = timeScale;
        world.Step();

        BubbleInfoUGUI.s_ShowText("first");
        var firstShown = world.Now;
        world.StepTo(firstShown + 0.5f);
        Assert.True(text.transform.localPosition.y > 0f);
        Assert.True(text.color.a < 1f);

        BubbleInfoUGUI.s_ShowText("second");
        var secondShown = world.Now;
        Assert.Equal(0f, text.transform.localPosition.y);
        Assert.Equal(1f, text.color.a);
        world.Step();
        Assert.Equal("second", Assert.Single(world.host.lastFrame.canvas, e => e.text.Length > 0).text);

        world.StepTo(firstShown + 1.1f);
        Assert.True(text.gameObject.activeSelf);
        world.StepTo(secondShown + 0.99f);
        Assert.Equal(80f, text.transform.localPosition.y, 3f);
        world.StepTo(secondShown + 1.05f);
        Assert.False(text.gameObject.activeSelf);
        Assert.DoesNotContain(world.host.lastFrame.canvas, e => e.text.Length > 0);
    }

    [Fact]
    public void ThePlusCountLineShowsOnlyTheFirstPositiveCount()
    {
        using var world = new AdsWorld();
        var root = new GameObject("Toasts");
        root.AddComponent<Canvas2D>();
        var lines = new GameObject[3];
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i] = new GameObject("Line" + i);
            lines[i].transform.SetParent(root.transform, false);
            lines[i].AddComponent<CanvasGroup>();
            var label = new GameObject("Label");
            label.transform.SetParent(lines[i].transform, false);
            label.AddComponent<Text>();
            lines[i].SetActive(false);
        }

        var toast = root.AddComponent<BubbleInfoUGUI>();
        toast.m_TextAndIcons = lines;

        toast.ShowTextAndIcon([0, 0, 0]);
        Assert.All(lines, l => Assert.False(l.activeSelf));

        toast.ShowTextAndIcon([0, 3, 5]);
        Assert.False(lines[0].activeSelf);
        Assert.True(lines[1].activeSelf);
        Assert.False(lines[2].activeSelf);
        Assert.Equal("+3", lines[1].GetComponentInChildren<Text>()!.text);

        world.StepTo(world.Now + 2.1f);
        Assert.False(lines[1].activeSelf);
    }
}
