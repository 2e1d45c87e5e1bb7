/*
 * Covers the track page: which tracks the stored best scores unlock, how a start brings speed and
 * camera view up to the track's values, and what the chosen input does to the tilt origin. Tests
 * reach the page through Open and Press("PLAY"), with a stored input of 1 where the input page is
 * not wanted. A click on an unlocked track sets Menu_GUI.starting, and Move.play follows once the
 * ramp has finished.
 */
using Spindrome.Engine;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.World;

namespace Spindrome.Tests.Menu;

[Collection("ProcessState")]
public sealed class TrackPageTests : MenuTest
{
    /// <summary>
    /// Slots 2 and 3 depend on best, at 500 and 750, and slot 4 on best2 alone, at 750. So 5000 and
    /// 749 leave slot 4 locked, while 0 and 750 open it although maelstrom itself is still locked.
    /// Tapping a locked slot makes no sound and stays on the page.
    /// </summary>
    [Theory]
    [InlineData(499, 0, 2, "score 500 in\nsuperluminal\nto unlock", false)]
    [InlineData(500, 0, 2, "maelstrom", true)]
    [InlineData(749, 0, 3, "score 750 in\nsuperluminal\nto unlock", false)]
    [InlineData(750, 0, 3, "Hyper\n\nsuperluminal", true)]
    [InlineData(5000, 749, 4, "score 750 in\nmaelstrom\nto unlock", false)]
    [InlineData(0, 750, 4, "Hyper\n\nMaelstrom", true)]
    public void TracksUnlockAtTheirThresholds(int best, int best2, int slot, string label, bool unlocked)
    {
        Open(input: 1, best: best, best2: best2);
        Press("PLAY");

        Assert.Contains(label, Menu.track_names[slot], StringComparison.Ordinal);
        var look = new[] { Menu_GUI.mael_style, Menu_GUI.super2_style, Menu_GUI.mael2_style }[slot - 2];
        Assert.Equal(unlocked ? Menu_GUI.style : Menu_GUI.style_gray, look);

        var sounds = Host.soundsStarted.Count;
        Host.Tap(SlotCentre(slot));
        Assert.Equal(unlocked, Menu_GUI.starting);
        Assert.Equal(!unlocked, Menu_GUI.track_selection);
        Assert.Equal(unlocked, Host.soundsStarted.Count > sounds);
    }

    [Theory]
    [InlineData("practice", 45f, 85f)]
    [InlineData("superluminal", 67f, 100f)]
    [InlineData("Hyper\n\nsuperluminal", 80f, 130f)]
    [InlineData("Hyper\n\nMaelstrom", 80f, 130f)]
    public void TheStartRampsSpeedAndViewInHalfASecond(string track, float speed, float view)
    {
        // 750 in both scores unlocks the two Hyper tracks, which could not be started otherwise.
        Open(input: 1, best: 750, best2: 750);
        Press("PLAY");
        Press(track);

        Assert.True(Menu_GUI.starting);
        Assert.False(Move.play);
        Host.StepUntil(() => Move.play, 40);

        Assert.True(Move.play);
        Assert.False(Menu_GUI.starting);
        Assert.Equal(speed, Move.speed, 0.001f);
        Assert.Equal(view, GameObject.Find("Main Camera")!.GetComponent<Camera>()!.fieldOfView, 0.001f);
    }

    [Fact]
    public void PracticeTurnsTheTunnelCyan()
    {
        // Global.m2 also carries the stored menu colour, so starting practice has to overwrite it.
        Open(input: 1);
        Press("PLAY");
        Press("practice");
        Host.StepUntil(() => Move.play, 40);

        Assert.Equal(Color.cyan, Global.m2!.GetColor("_Color"));
        Assert.Equal(TRACK.PRACTICE, Global.current_track);
    }

    [Fact]
    public void ALongFrameCompletesTheRampInOneStepAndTheRunStartsOnTheNext()
    {
        Open(input: 1);
        Press("PLAY");
        // Raises the cap on frame time so that a frame of 0.5 s counts in full and covers the
        // whole ramp.
        Time.maximumDeltaTime = 1f;
        Host.timeStep = 0.5f;
        var target = Button("superluminal").rect.center;
        // Press would run further frames and hide the order. Here the release frame ends with the
        // speed at exactly 67, not beyond it, and the run begins one frame later.
        Host.PointAtGui(target);
        Host.pointerHeld = true;
        Host.Step();
        Host.pointerHeld = false;
        Host.Step();

        Assert.Equal(67f, Move.speed);
        Assert.False(Move.play);
        Host.Step();
        Assert.True(Move.play);
    }

    /// <summary>
    /// TILT takes x and y of the current acceleration as the origin, MIXED only y and TOUCH
    /// neither; the z of -1 is dropped in each case.
    /// </summary>
    [Theory]
    [InlineData("TOUCH", 0f, 0f)]
    [InlineData("TILT", 0.3f, -0.4f)]
    [InlineData("MIXED", 0f, -0.4f)]
    public void TheChosenInputSetsTheTiltOriginAtTheRunStart(string input, float x, float y)
    {
        Open(input: 0);
        Move.accelerometer_origin = Vector3.zero;
        Host.acceleration = new Vector3(0.3f, -0.4f, -1f);
        Press("PLAY");
        Press(input);
        Press("superluminal");

        Assert.Equal(new Vector3(x, y, 0f), Move.accelerometer_origin);
    }

    private Vector2 SlotCentre(int slot)
    {
        // Moves the row so that the slot is in the middle: slot 4 gives 2 - 4 = -2, two button
        // widths and gaps to the left. The step must come before the read, since the button's rect
        // is taken from the last drawn frame.
        Menu.new_pos = Menu.original_menu_pos + ((2 - slot) * (Menu.larghezza_bottone_input + Menu.margine_corto));
        Host.Step();
        return Host.lastFrame.buttons[slot].rect.center;
    }
}
