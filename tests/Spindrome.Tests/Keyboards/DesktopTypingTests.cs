/*
 * Checks typing on a computer's own keyboard while the on-screen keyboard is hidden, sliding or
 * shown. KeyboardWorld builds a screen with the keyboard, a controller that counts Enter and a
 * back key that leads to the game screen. Its frames last 1/32 s, so the counts passed to
 * Host.Step are exact times. Backspace has two roles, erasing while the keyboard is shown and
 * going back while it is hidden, and several tests guard the border between them.
 */
using Spindrome.Engine;
using Spindrome.Frontend2D.Keyboards;

namespace Spindrome.Tests.Keyboards;

[Collection("ProcessState")]
public sealed class DesktopTypingTests : KeyboardWorld
{
    [Theory]
    [InlineData("Ab c", "Ab c")]
    [InlineData("a\t\u0001\u007fb", "ab")]
    [InlineData("😀é", "😀é")]
    [InlineData("abcdefghijklmn😀", "abcdefghijklmn")]
    [InlineData("abcdefghijklmnopq", "abcdefghijklmno")]
    public void TypedCharactersReachTheBufferWholeAndAsTyped(string typed, string buffer)
    {
        ShowKeyboard();
        // The buffer starts as "Player"; this empties it so that only the typed text is compared.
        Keyboard.GetString(string.Empty);

        Host.Type(typed);

        // Control characters are dropped. The limit is fifteen UTF-16 units: after fourteen
        // letters an emoji, which takes two, would make sixteen and is refused whole, while plain
        // letters are cut at the fifteenth.
        Assert.Equal(buffer, Keyboard.keyboardString);
    }

    [Fact]
    public void HalvesOfAPairAreDropped()
    {
        // Built here: a test case's data would reach the test with the halves already replaced.
        var typed = "x" + '\uD83D' + "y" + '\uDE00';
        ShowKeyboard();
        Keyboard.GetString(string.Empty);

        Host.Type(typed);

        Assert.Equal("xy", Keyboard.keyboardString);
    }

    [Fact]
    public void TheOnScreenShiftCapitalisesTypedLetters()
    {
        ShowKeyboard();
        Keyboard.GetString(string.Empty);
        Tap("shift");

        Host.Type("a1");

        Assert.Equal("A1", Keyboard.keyboardString);
    }

    [Fact]
    public void TypingCountsFromTheStartOfTheSlideAndNotWhileHidden()
    {
        // The keyboard has not been shown yet, so the letter is lost.
        Host.Type("z");
        Assert.Equal(string.Empty, Keyboard.keyboardString);

        Keyboard.Show();
        Host.Type("q");

        Assert.True(Keyboard.isSlidingIn);
        Assert.Equal("Playerq", Keyboard.keyboardString);
    }

    [Fact]
    public void BackspaceErasesAndRepeatsWithoutLeavingWhileShown()
    {
        ShowKeyboard();

        Host.SetKey(KeyCode.Backspace, true);
        Host.Step();
        Assert.Equal("Playe", Keyboard.keyboardString);
        // The first erase came with the press. The repeat waits until more than half a second has
        // passed: sixteen frames are exactly 0.5 s, so it falls in the seventeenth.
        Host.Step(17);
        Assert.Equal("Play", Keyboard.keyboardString);

        Host.SetKey(KeyCode.Backspace, false);
        // More than a second without the key proves that the repeat has stopped and that letting
        // go is not taken for the back key.
        Host.Step(40);
        Assert.Equal(("Play", ScreenName), (Keyboard.keyboardString, ActiveScreen));
    }

    [Fact]
    public void BackspaceDuringTheSlideNeitherErasesNorLeaves()
    {
        Keyboard.Show();
        Host.Step();

        Host.TapKey(KeyCode.Backspace);
        Host.Step();

        Assert.Equal(("Player", ScreenName), (Keyboard.keyboardString, ActiveScreen));
    }

    [Fact]
    public void EscapeLeavesWhileTheKeyboardIsShown()
    {
        ShowKeyboard();

        Host.TapKey(KeyCode.Escape);
        Host.Step();

        Assert.Equal("GameScene", ActiveScreen);
    }

    [Fact]
    public void BackspaceIsTheBackKeyAgainOnceTheKeyboardIsHidden()
    {
        ShowKeyboard();
        Keyboard.Hide();
        // Hide only starts the slide out; Backspace is tried as the back key once the panel is
        // switched off.
        Host.StepUntil(() => !Keys.activeSelf, 20);

        Host.TapKey(KeyCode.Backspace);
        Host.Step();

        Assert.Equal(("Player", "GameScene"), (Keyboard.keyboardString, ActiveScreen));
    }

    [Fact]
    public void EnterAndTheEnterKeyReachTheControllerOnlyWhileShown()
    {
        Host.TapKey(KeyCode.Return);
        Assert.Equal(0, Controller.enters);

        ShowKeyboard();
        Host.TapKey(KeyCode.Return);
        Tap("Enter");

        Assert.Equal(2, Controller.enters);
    }

    [Fact]
    public void EnterLetsGoOfAHeldBackspaceSoTheHideThatFollowsIsNotCut()
    {
        Controller.hideOnEnter = Keyboard;
        ShowKeyboard();
        Host.SetKey(KeyCode.Backspace, true);
        Host.Step();

        // Backspace is still held when Return goes down, and the controller hides the keyboard on
        // that Enter. The slide must finish, and "Playe" shows that no second erase followed.
        Host.SetKey(KeyCode.Return, true);
        Host.Step();
        Host.SetKey(KeyCode.Return, false);
        Host.SetKey(KeyCode.Backspace, false);

        Assert.True(Host.StepUntil(() => !Keys.activeSelf, 20), "the hide did not finish");
        Assert.Equal("Playe", Keyboard.keyboardString);
    }
}
