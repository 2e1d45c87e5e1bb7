/*
 * Walks through the menu's pages as a player would, by clicks, drags and the back key, and checks
 * which page, scene and stored values result. The usual path is Open, Press("PLAY"), the input
 * page if no default input is stored, the track page, a short start phase, the run and the death
 * page. Progress is read from static flags on Menu_GUI, Move and Global and from the buttons of
 * the last frame. Leaving a run goes through the loading screen, so those tests step on until PLAY
 * is drawn again.
 */
using Spindrome.Engine;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;
using Spindrome.Screens;

namespace Spindrome.Tests.Menu;

[Collection("ProcessState")]
public sealed class MenuPagesTests : MenuTest
{
    /// <summary>
    /// The stored input is one higher than input_system, so 3 gives mode 2. That leaves 0 to mean
    /// that no default was chosen, which brings up the input page instead.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void AStoredDefaultInputSkipsTheInputPage(int stored, int mode)
    {
        Open(input: stored);
        Press("PLAY");

        Assert.True(Menu_GUI.track_selection);
        Assert.Equal(mode, Menu_GUI.input_system);
        Assert.True(Shows("superluminal"));
        Assert.False(Shows("TOUCH"));
    }

    [Fact]
    public void NoDefaultInputOpensTheInputPageWithItsTitle()
    {
        Open(input: 0);
        Press("PLAY");

        Assert.True(Menu_GUI.login);
        Assert.True(Shows("TOUCH"));
        Assert.StartsWith("SELECT INPUT<size=24>\n\n\nTip: ", Menu_GUI.score_menu!.GetComponent<ScreenText>()!.text);
    }

    /// <summary>
    /// 7 is neither 0 nor one of the stored modes 1 to 3, so PLAY opens neither page, yet the title
    /// still appears. Twenty frames of 1/60 s are a third of a second, enough for its alpha to
    /// reach 1.
    /// </summary>
    [Fact]
    public void AStoredInputOutsideTheRangeLeavesTheMainPageUpWithTheTitleFadingIn()
    {
        Open(input: 7);
        Press("PLAY");

        Assert.False(Menu_GUI.login || Menu_GUI.track_selection);
        Assert.True(Shows("PLAY"));
        Host.Step(20);
        Assert.True(Menu_GUI.score_menu!.activeSelf);
        Assert.Equal(1f, Menu_GUI.score_menu.GetComponent<ScreenText>()!.color.a);
    }

    [Fact]
    public void TheBackKeyLeadsFromTheTrackPageToTheMainPageAndFromThereOut()
    {
        Open(input: 1);
        Press("PLAY");
        Host.TapKey(KeyCode.Escape);

        Assert.False(Menu_GUI.track_selection);
        Assert.True(Shows("PLAY"));
        Assert.Equal(Menu.original_menu_pos, Menu.new_pos);
        Assert.False(GameLoop.quitRequested);

        // Either key counts as back. Only this second press, made on the main page, may ask to
        // quit; the first just closed the track page and put the row back at its starting
        // position.
        Host.TapKey(KeyCode.Backspace);
        Assert.True(GameLoop.quitRequested);
    }

    [Fact]
    public void BackOnTheInputPageReturnsToTheMainPage()
    {
        Open(input: 0);
        Press("PLAY");
        Press("BACK");

        Assert.False(Menu_GUI.login);
        Assert.True(Shows("PLAY"));
        Host.Step(20);
        Assert.False(Menu_GUI.score_menu!.activeSelf);
    }

    /// <summary>
    /// The limit is strict and applies in both directions: a shift of exactly 20 still counts as a
    /// click on PLAY, while 21 turns it into a drag.
    /// </summary>
    [Theory]
    [InlineData(-21f, false)]
    [InlineData(20f, true)]
    [InlineData(-20f, true)]
    public void ADragOfMoreThanTwentyPixelsKeepsTheRowsButtonsFromActing(float dx, bool opens)
    {
        Open(input: 1);
        Drag(Button("PLAY").rect.center, dx);

        Assert.Equal(opens, Menu_GUI.track_selection);
    }

    /// <summary>
    /// 60 pixels is three times the distance that cancels a click on the main page, yet TOUCH still
    /// acts here and selects mode 0.
    /// </summary>
    [Fact]
    public void TheInputPageIgnoresTheDrag()
    {
        Open(input: 0);
        Press("PLAY");
        Drag(Button("TOUCH").rect.center, 60f);

        Assert.True(Menu_GUI.track_selection);
        Assert.Equal(0, Menu_GUI.input_system);
    }

    /// <summary>
    /// A pull to the left ends on the last slot, EXIT, and a pull to the right on the first, ABOUT.
    /// The steps are written out instead of using Drag because the row position has to be read
    /// while the pointer is still held.
    /// </summary>
    [Theory]
    [InlineData(-5000f, 4)]
    [InlineData(5000f, 0)]
    public void DraggingPastALimitPinsTheRowWithAnEndSlotCentred(float dx, int centred)
    {
        Open();
        var from = Button("PLAY").rect.center;
        Host.PointAtGui(from);
        Host.pointerHeld = true;
        Host.Step();
        Host.PointAtGui(new Vector2(from.x + dx, from.y));
        Host.Step();
        var pinned = Menu.new_pos;
        // Pulls 50 pixels further the same way, so the check after the release also shows that the
        // row does not creep past its limit. 640 is the middle of the 1280 pixel screen.
        Host.PointAtGui(new Vector2(from.x + dx + (MathF.Sign(dx) * 50f), from.y));
        Host.Step();
        Host.pointerHeld = false;
        Host.Step();

        Assert.Equal(dx < 0 ? -Menu.margine_sup : Menu.margine_inf, pinned);
        var label = new[] { "ABOUT", "SETTINGS", "PLAY", "LEADERBOARD", "EXIT" }[centred];
        Assert.Equal(640f, Button(label).rect.center.x, 0.6f);
    }

    /// <summary>
    /// The three moments differ in state: at "start" the speed is still rising and Move.play is
    /// false, in "run" it is true, and on the death page the run is over. The back key must lead to
    /// the same place from each.
    /// </summary>
    [Theory]
    [InlineData("start")]
    [InlineData("run")]
    [InlineData("death page")]
    public void TheBackKeyOutOfARunReloadsIntoTheMainPageWithoutShowingItBefore(string moment)
    {
        SecurePlayerPrefs.Init();
        Open(input: 1);
        Press("PLAY");
        Press("superluminal");
        if (moment != "start")
        {
            // The start takes half a second, 30 frames at the default step, so 40 frames leave
            // some room.
            Host.StepUntil(() => Move.play, 40);
        }

        if (moment == "death page")
        {
            DieOnAStep();
        }

        Host.TapKey(KeyCode.Escape);

        Assert.False(GameLoop.quitRequested);
        Assert.False(Move.play || Move.morte);
        // Had the main page been drawn in this frame, it would have flashed up before the loading
        // screen, which is already the active scene here.
        Assert.False(Shows("PLAY"));
        Assert.Equal(LoadingScreen.Name, SceneManager.GetActiveScene().name);
        Assert.True(Host.StepUntil(() => Shows("PLAY"), 60));
        Assert.Equal(TRACK.NONE, Global.current_track);
        Assert.False(Menu_GUI.starting);
    }

    /// <summary>
    /// EXIT is the exception: it asks to quit, stays in GameScene and leaves the page switch
    /// counter at 0.
    /// </summary>
    [Theory]
    [InlineData("ABOUT", "AboutScene", 1)]
    [InlineData("SETTINGS", "SettingsScene", 1)]
    [InlineData("LEADERBOARD", "LEADERBOARD", 1)]
    [InlineData("EXIT", "GameScene", 0)]
    public void TheMainPageButtonsOpenTheirScreensAndCountThePageSwitch(string label, string screen, int switches)
    {
        Open();
        var clicks = Host.soundsStarted.Count(s => s.clipName == "click");

        Press(label);

        Assert.Equal(clicks + 1, Host.soundsStarted.Count(s => s.clipName == "click"));
        Assert.Equal(screen, SceneManager.GetActiveScene().name);
        Assert.Equal(switches, PlayerPrefs.GetInt("_switch_pages_times_"));
        Assert.Equal(label == "EXIT", GameLoop.quitRequested);
    }

    [Fact]
    public void ReturnToTheMenuClicksAtThePressAndReloadsIntoTheMainPage()
    {
        SecurePlayerPrefs.Init();
        Open(input: 1);
        Press("PLAY");
        Press("superluminal");
        Host.StepUntil(() => Move.play, 40);
        DieOnAStep();
        var clicks = Host.soundsStarted.Count(s => s.clipName == "click");

        // Click is used without the extra frame that Press adds, so the next checks see the state
        // right after the click: the track is already cleared, but the loading screen becomes
        // active only one frame later.
        Host.Click("RETURN\n\nTO THE\n\nMENU");

        Assert.Equal(clicks + 1, Host.soundsStarted.Count(s => s.clipName == "click"));
        Assert.Equal(TRACK.NONE, Global.current_track);
        Assert.False(Move.play);
        Host.Step();
        Assert.Equal(LoadingScreen.Name, SceneManager.GetActiveScene().name);
        Assert.True(Host.StepUntil(() => Shows("PLAY"), 60));
        Assert.False(Move.morte);
    }

    /// <summary>
    /// Unlike DieOnAStep, this waits only for Move.morte and presses back before the death page is
    /// up. The run must still be recorded once: its score as best, one death, and the score again
    /// under passi.
    /// </summary>
    [Fact]
    public void TheBackKeyDuringTheDeathAnimationStillStoresTheRun()
    {
        SecurePlayerPrefs.Init();
        Open(input: 1);
        Press("PLAY");
        Press("superluminal");
        Host.StepUntil(() => Move.play, 40);
        Tunnel.pending_animation = 8;
        Assert.True(Host.StepUntil(() => Move.morte, 60 * 60));
        var score = Menu_GUI.punteggio;

        Host.TapKey(KeyCode.Escape);
        Assert.True(Host.StepUntil(() => Shows("PLAY"), 60));
        Host.StepSeconds(1.5f);

        // Best starts at 0, so a run that scored nothing could not show that the score was stored.
        Assert.True(score > 0);
        Assert.Equal((score, 1, score), (SecurePlayerPrefs.GetInt(Keys.best), SecurePlayerPrefs.GetInt(Keys.morti), SecurePlayerPrefs.GetInt(Keys.passi)));
        // Reads the values again after opening the channel, so they must hold beyond the first
        // read.
        SecurePlayerPrefs.OpenChannel();
        Assert.Equal((score, 1), (SecurePlayerPrefs.GetInt(Keys.best), SecurePlayerPrefs.GetInt(Keys.morti)));
    }

    /// <summary>
    /// The pointer goes down during the run at a spot where PLAY AGAIN later appears. Lifting it
    /// there must not count as a click, because the press did not begin on that page.
    /// </summary>
    [Fact]
    public void AFingerHeldFromTheRunDoesNotPressTheDeathPageWhenLifted()
    {
        SecurePlayerPrefs.Init();
        Open(input: 1);
        Press("PLAY");
        var centre = Button("superluminal").rect.center;
        Press("superluminal");
        Host.StepUntil(() => Move.play, 40);
        Host.PointAtGui(centre);
        Host.pointerHeld = true;
        Host.Step();
        DieOnAStep();
        // Without this overlap the release would miss the button anyway and the test would prove
        // nothing.
        Assert.True(Button("PLAY\n\nAGAIN").rect.Contains(centre));

        Host.pointerHeld = false;
        Host.Step(2);

        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
        Assert.False(Move.play);
        // A fresh press and release on the same button does work, and the new run is on at once,
        // without returning to the track page.
        Host.Click("PLAY\n\nAGAIN");
        Assert.True(Move.play);
    }

    /// <summary>The next pattern a step: with no steering the run ends on it and the death page comes up.</summary>
    private void DieOnAStep()
    {
        Tunnel.pending_animation = 8;
        // 60 * 60 frames are one simulated minute at the default step, an upper bound that fails
        // the test instead of letting it loop on.
        Assert.True(Host.StepUntil(() => Shows("PLAY\n\nAGAIN"), 60 * 60));
    }
}
