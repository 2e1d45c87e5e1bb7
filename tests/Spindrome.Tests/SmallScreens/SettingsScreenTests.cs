/*
 * Taps the settings screen at fractions of its size and checks the labels, colours, sounds and
 * saved values that result. Values live in two places: SecurePlayerPrefs in memory, which a tap
 * changes at once, and the stored record, which is written on leaving. Tests therefore set values
 * before opening the screen, then read memory or reopen the record, depending on which of the two
 * they check.
 */
using Spindrome.Engine;
using Spindrome.Game.Audio;
using Spindrome.Game.SettingsRecord;
using Spindrome.Screens;
using Spindrome.Tests.Audio;

namespace Spindrome.Tests.SmallScreens;

[Collection("ProcessState")]
public sealed class SettingsScreenTests : AudioWorld
{
    private const float W = 1280;
    private const float H = 720;
    private static readonly Color Grey = new(0.6f, 0.6f, 0.6f, 1f);

    private static string Text(string name) => GameObject.Find(name)!.GetComponent<ScreenText>()!.text;

    private static Color Colour(string name) => GameObject.Find(name)!.GetComponent<ScreenText>()!.color;

    /// <summary>Presses and releases the pointer at a place given from the bottom-left, as the screen reads it.</summary>
    private void Tap(float x, float y) => Host.Tap(new Vector2(x, H - y));

    private void TapColour() => Tap(0.9f * W, 0.45f * H);

    /// <summary>
    /// The best score decides which colours are open, so it is set and written before the screen
    /// opens. WriteChannel also stores any slots the test set beforehand.
    /// </summary>
    private void OpenWith(int best)
    {
        SecurePlayerPrefs.SetInt(Keys.best, best);
        SecurePlayerPrefs.WriteChannel();
        Open(SettingsScreen.Name);
    }

    /// <summary>The new_color slot as stored, read back as a relaunch would.</summary>
    private static int StoredColour()
    {
        // Reopening replaces the values in memory with the stored ones, so the result shows what
        // was written and not what the last tap set.
        SecurePlayerPrefs.OpenChannel();
        return SecurePlayerPrefs.GetInt(Keys.new_color);
    }

    [Fact]
    public void WithNoBestTheFirstColourStepIsLockedAndLeavingStoresRed()
    {
        OpenWith(best: 0);

        TapColour();

        Assert.Equal("<size=51>< LOCKED >  </size>", Text("Toggle_2"));
        Assert.Equal(Grey, Colour("Title"));
        Assert.Equal(Grey, Colour("Option_3"));
        // The locked colour is still the selected value in memory; only leaving turns it back to
        // red, as the stored 0 below shows.
        Assert.Equal(1, SecurePlayerPrefs.GetInt(Keys.new_color));

        Tap(0.1f * W, 0.1f * H);
        Assert.Equal(0, StoredColour());
    }

    /// <summary>
    /// Colours count from red at 0, so three taps reach cyan at 3 and the fourth lands on blue,
    /// which a best of 450 does not open.
    /// </summary>
    [Fact]
    public void WithBest450ColoursUpToCyanAreOpenAndBlueIsLocked()
    {
        OpenWith(best: 450);
        foreach (var name in new[] { "YELLOW", "GREEN", "CYAN" })
        {
            TapColour();
            Assert.Contains("< " + name + " >", Text("Toggle_2"));
        }

        Assert.Equal(new Color(0.5f, 1f, 1f, 1f), Colour("Back"));
        TapColour();
        Assert.Contains("< LOCKED >", Text("Toggle_2"));
    }

    [Fact]
    public void LeavingOnAnOpenColourStoresIt()
    {
        OpenWith(best: 450);
        for (var i = 0; i < 3; i++)
        {
            TapColour();
        }

        Host.TapKey(KeyCode.Escape);

        Assert.Equal(3, StoredColour());
    }

    /// <summary>
    /// Covers values past the top (9 and 4, where 3 is the last input) and below zero.
    /// </summary>
    [Theory]
    [InlineData(9, 4)]
    [InlineData(-1, -1)]
    public void DamagedColourAndInputValuesOpenAsRedAndNone(int colour, int input)
    {
        SecurePlayerPrefs.SetInt(Keys.new_color, colour);
        SecurePlayerPrefs.SetInt(Keys.input, input);
        OpenWith(best: 150);

        Assert.Equal("<size=51>< RED >  </size>", Text("Toggle_2"));
        Assert.Equal("<size=51>< NONE ></size>", Text("Toggle_3"));
        // One step reaches yellow, so counting resumes from red at 0 and not from the damaged
        // number.
        TapColour();
        Assert.Contains("< YELLOW >", Text("Toggle_2"));
    }

    [Fact]
    public void AReleaseWhereSoundAndColourOverlapChangesBoth()
    {
        OpenWith(best: 900);

        // The height 0.515 lies between the colour row tapped at 0.45 and the sound row tapped at
        // 0.6, where both areas respond. One tap thus takes volume from 1 to 0 and colour from 0
        // to 1.
        Tap(0.9f * W, 0.515f * H);

        Assert.Equal(0, SecurePlayerPrefs.GetInt(Keys.volume));
        Assert.Equal(1, SecurePlayerPrefs.GetInt(Keys.new_color));
        Assert.Contains("< OFF >", Text("Toggle_1"));
        Assert.Contains("< YELLOW >", Text("Toggle_2"));
    }

    [Fact]
    public void SwitchingSoundOffStopsTheMenuSongAndOnRestartsIt()
    {
        AudioManager.PlaySong(Songs.menu);
        Open(SettingsScreen.Name);

        Tap(0.9f * W, 0.6f * H);
        Assert.False(AudioManager.source1!.isPlaying);
        Assert.Contains("< OFF >", Text("Toggle_1"));

        Tap(0.9f * W, 0.6f * H);
        Assert.True(AudioManager.source1.isPlaying);
        Assert.Equal(1, SecurePlayerPrefs.GetInt(Keys.volume));
        // Two taps give only one click between the two starts of the song.
        Assert.Equal(["menu", "click", "menu"], HubSounds());
    }

    /// <summary>
    /// The last valid value steps to 0 (input 3, bar 2), and a bar of 7, beyond the range, also
    /// lands on 0.
    /// </summary>
    [Theory]
    [InlineData(Keys.input, 3, 0.3f, 0, "Toggle_3", "<size=51>< NONE ></size>")]
    [InlineData(Keys.bar, 2, 0.72f, 0, "Toggle_0", "<size=51>< GRAPHIC >  </size>")]
    [InlineData(Keys.bar, 7, 0.72f, 0, "Toggle_0", "<size=51>< GRAPHIC >  </size>")]
    public void ValuesWrapAround(Keys slot, int from, float y, int to, string toggle, string shown)
    {
        SecurePlayerPrefs.SetInt(slot, from);
        Open(SettingsScreen.Name);

        Tap(0.9f * W, y * H);

        Assert.Equal(to, SecurePlayerPrefs.GetInt(slot));
        Assert.Equal(shown, Text(toggle));
    }

    [Fact]
    public void TheRecordIsWrittenOnLeavingAndNotBefore()
    {
        Open(SettingsScreen.Name);
        var before = PlayerPrefs.GetString(SecurePlayerPrefs.KEY, "");
        // ToArray takes a copy, so later changes to the live values cannot alter what they are
        // compared with.
        var values = SecurePlayerPrefs.current_values.ToArray();

        // The middle of the screen belongs to no control, so neither a value nor a sound may
        // change.
        Tap(0.5f * W, 0.5f * H);
        Assert.Equal(values, SecurePlayerPrefs.current_values);
        Assert.Empty(HubSounds());

        // This tap changes the input value in memory, yet the stored string must stay the same
        // until the Back tap below.
        Tap(0.9f * W, 0.3f * H);
        Assert.Equal(before, PlayerPrefs.GetString(SecurePlayerPrefs.KEY, ""));

        Tap(0.1f * W, 0.1f * H);
        Assert.NotEqual(before, PlayerPrefs.GetString(SecurePlayerPrefs.KEY, ""));
        Assert.Contains("LOADING...", Text("Title"));
        Assert.Null(GameObject.Find("Back"));

        // The next frame asks for the game screen; it opens at the start of the one after.
        Host.Step(2);
        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
    }
}
