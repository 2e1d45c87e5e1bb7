/*
 * Checks the on-screen keyboard: typing by taps, shift, held keys, the slides, and the name label
 * with its caret. Taps find keys by object name in the last drawn frame, and each press or release
 * takes one frame of 1/32 s. PrintSymbol and GetString change the buffer and the input field at
 * once, but the drawn name follows only when a frame is stepped. Some tests set Time.timeScale to
 * 0 to tell what runs on game time from what runs on real time, so the order of steps and
 * assertions matters.
 */
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Keyboards;
using Spindrome.Screens;

namespace Spindrome.Tests.Keyboards;

[Collection("ProcessState")]
public sealed class KeyboardTests : KeyboardWorld
{
    [Fact]
    public void KeysTypeIntoTheBufferAndTheFieldWithShiftGivingCapitals()
    {
        ShowKeyboard();
        Assert.Equal("Player", Keyboard.keyboardString);
        Keyboard.GetString(string.Empty);

        foreach (var key in new[] { "a", "shift", "b", "space", "1" })
        {
            Tap(key);
        }

        Assert.Equal("aB 1", Keyboard.keyboardString);
        Assert.Equal("aB 1", Parts.inputField.text);
        // This reads the drawn frame, so it also proves that the text got from the field to the
        // screen.
        Assert.Equal("aB 1", Host.lastFrame.FindCanvas("Name")!.Value.text);
    }

    [Theory]
    [InlineData("abcdefghijklmno", "p", false, "abcdefghijklmno")]
    [InlineData("", "backspace", false, "")]
    [InlineData("ab", "BackSpace", true, "a")]
    [InlineData("ab", "c", true, "abC")]
    [InlineData("abcdefghijklm", "😀", false, "abcdefghijklm😀")]
    [InlineData("abcdefghijklmn", "😀", false, "abcdefghijklmn")]
    [InlineData("ab😀", "backspace", false, "ab")]
    public void TheBufferKeepsFifteenUnitsAndWholeCharacters(string before, string symbol, bool shift, string after)
    {
        Keyboard.GetString(before);
        Keyboard.isShiftPressed = shift;

        // The keyboard is not shown and no frame runs: the call alone must change buffer and
        // field. An emoji takes two units, so it fits after thirteen letters but not after
        // fourteen, and backspace removes both units. The backspace symbol is known in any case,
        // so shift does not turn it into text.
        Keyboard.PrintSymbol(symbol);

        Assert.Equal(after, Keyboard.keyboardString);
        Assert.Equal(after, Parts.inputField.text);
    }

    [Fact]
    public void ShiftTwiceBringsBackLowerCaseLabelsAndTheGreyPicture()
    {
        ShowKeyboard();
        var picture = Keys.transform.Find("shift")!.Find("Picture")!.GetComponent<Image>()!;
        Assert.Equal(("q", "space", (Color)Keyboard.NormalColor), (Label("q").text, Label("space").text, picture.color));

        Tap("shift");
        // Shift changes the labels, not the object names, so "q" still finds the key now labelled
        // "Q".
        Assert.Equal(("Q", "SPACE", (Color)Keyboard.PressedColor), (Label("q").text, Label("space").text, picture.color));

        Tap("shift");
        Assert.Equal(("q", "space", (Color)Keyboard.NormalColor), (Label("q").text, Label("space").text, picture.color));
    }

    [Fact]
    public void AHeldKeyDarkensItsLabelUntilReleased()
    {
        ShowKeyboard();

        PressOn("g");
        Assert.Equal((Color)Keyboard.PressedColor, Label("g").color);

        Release();
        Assert.Equal((Color)Keyboard.NormalColor, Label("g").color);
        Assert.Equal("Playerg", Keyboard.keyboardString);
    }

    [Fact]
    public void HeldBackspaceErasesAtOnceThenAfterHalfASecondThenEvery60MsOfGameTime()
    {
        ShowKeyboard();
        Keyboard.GetString("abcdefghijklmno");

        PressOn(Keyboard.BackspaceSymbol);
        Assert.Equal(14, Keyboard.keyboardString.Length);

        // Sixteen frames of 1/32 s are exactly the half second; the erase comes once it has passed.
        Host.Step(16);
        Assert.Equal(14, Keyboard.keyboardString.Length);
        // This is the seventeenth frame since the press, the first with more than 0.5 s behind it.
        Host.Step();
        Assert.Equal(13, Keyboard.keyboardString.Length);

        // 0.06 s is just under two frames.
        Host.Step(4);
        Assert.Equal(11, Keyboard.keyboardString.Length);

        // With game time stopped the key stays down for 40 frames and erases nothing.
        Time.timeScale = 0f;
        Host.Step(40);
        Assert.Equal(11, Keyboard.keyboardString.Length);

        Time.timeScale = 1f;
        Release();
        Host.Step(40);
        Assert.Equal("abcdefghijk", Keyboard.keyboardString);
    }

    [Fact]
    public void SlidesTakeAQuarterSecondOfRealTimeBehindTheBlockerWhichStaysOnAfterAHide()
    {
        // Game time stands still for the whole test, so a slide that moves at all runs on real
        // time.
        Time.timeScale = 0f;
        var rect = Keys.GetComponent<RectTransform>()!;
        // The panel travels from -h to h in eight frames of 1/32 s, a quarter of a second.
        var h = KeyboardPanel.Height / 2f;
        var blocker = Keyboard.blocker!;

        Keyboard.Show();
        Assert.Equal((true, true, -h), (Keys.activeSelf, blocker.activeSelf, rect.anchoredPosition.y));

        // Keys under the blocker take no press while the panel moves.
        Host.Step(2);
        // A tap takes two frames, press and release, so with the two before it half the slide is
        // over and the panel is at 0.
        Tap("1");
        Assert.Equal((0f, "Player"), (rect.anchoredPosition.y, Keyboard.keyboardString));

        Host.Step(4);
        Assert.Equal((h, false, true), (rect.anchoredPosition.y, Keyboard.isVisible, blocker.activeSelf));
        // The panel arrives in the eighth frame, but only the ninth marks it visible and lifts the
        // blocker.
        Host.Step();
        Assert.Equal((h, true, false), (rect.anchoredPosition.y, Keyboard.isVisible, blocker.activeSelf));

        Keyboard.Hide();
        Assert.Equal((false, true), (Keyboard.isVisible, blocker.activeSelf));
        Host.Step(8);
        Assert.Equal((-h, true), (rect.anchoredPosition.y, Keys.activeSelf));
        // Hiding has the same extra frame: the panel reaches -h in the eighth and is switched off
        // in the ninth. The blocker's own flag stays on, yet it is not drawn.
        Host.Step();
        Assert.Equal((false, true), (Keys.activeSelf, blocker.activeSelf));
        Assert.DoesNotContain(Host.lastFrame.canvas, element => element.name == "Blocker");
    }

    [Theory]
    [InlineData(true, new[] { 15, 14, 13, 12, 11, 11 })]
    [InlineData(false, new[] { 15, 15, 15, 15, 15, 15 })]
    public void ANameWiderThanTheLabelLosesOneUnitAFrameUntilItFits(bool updateKeyboard, int[] lengths)
    {
        ShowKeyboard();
        Parts.nameLabel.updateKeyboard = updateKeyboard;

        // Fifteen capitals W at 30 units are 445 units wide, eleven are 326.
        Keyboard.GetString(new string('W', 15));
        var seen = new List<int>();
        for (var i = 0; i < lengths.Length; i++)
        {
            // The first frame still has all fifteen letters; the next four take one each, and at
            // eleven the name fits. With updateKeyboard off, the buffer keeps its length.
            Host.Step();
            seen.Add(Keyboard.keyboardString.Length);
        }

        Assert.Equal(lengths, seen);
        Assert.Equal(Keyboard.keyboardString, Host.lastFrame.FindCanvas("Name")!.Value.text);
    }

    [Fact]
    public void AnEmptyNameFolds()
    {
        ShowKeyboard();
        var rect = Parts.nameLabel.GetComponent<RectTransform>()!;
        Assert.True(rect.rect.width > 0f);

        Keyboard.GetString(string.Empty);
        Host.Step(2);

        Assert.Equal(0f, rect.rect.width);
    }

    [Fact]
    public void TheCaretBlinksFourTenthsOnAndOffOnTheGameClock()
    {
        ShowKeyboard();
        var caret = Keys.transform.Find("Entry")!.Find("Name")!.Find("Caret")!.GetComponent<Image>()!;
        var alphas = new List<float>();
        // The 96 frames are 3 s, enough for several whole blinks of 12.8 frames each.
        for (var i = 0; i < 96; i++)
        {
            Host.Step();
            alphas.Add(caret.color.a);
        }

        Assert.Equal([0f, 0.6f], alphas.Distinct().Order());
        // The first and last runs are cut off by the start and end of the sampling, so only the
        // whole ones between them are measured.
        var runs = Runs(alphas).Skip(1).SkipLast(1).ToList();
        Assert.NotEmpty(runs);
        Assert.All(runs, frames => Assert.InRange(frames, 12, 14));

        Time.timeScale = 0f;
        var frozen = caret.color.a;
        Host.Step(30);
        Assert.Equal(frozen, caret.color.a);
    }

    /// <summary>The lengths of the runs of equal values.</summary>
    private static IEnumerable<int> Runs(List<float> values)
    {
        // Counting starts at 1 for the first value, so the list must not be empty: 0, 0, 0.6 gives
        // 2, then 1. Exact comparison works because the caret takes just two alpha values.
        var length = 1;
        for (var i = 1; i < values.Count; i++)
        {
            if (values[i] == values[i - 1])
            {
                length++;
                continue;
            }

            yield return length;
            length = 1;
        }

        yield return length;
    }
}
