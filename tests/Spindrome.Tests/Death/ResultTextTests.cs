/*
 * Calls manage_death directly on a Menu_GUI, with its static text elements, track, slot and score
 * set by hand. Text builds the two elements hidden and holding "before", so what changes is the
 * work of that call.
 */
using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Game.Menu;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;

namespace Spindrome.Tests.Death;

/// <summary>The texts the death page shows, judged against the best stored before the run.</summary>
[Collection("ProcessState")]
public sealed class ResultTextTests : ProcessStateTest
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// A record needs a score above the stored best: 250 against 250 is none, 251 is. 0 against 0
    /// is none either. PRACTICE ignores both numbers, and NONE leaves the texts untouched.
    /// </summary>
    [Theory]
    [InlineData(TRACK.SUPERLUMINAL, Keys.best, 250, 250, "SCORE: 250", "BEST: 250")]
    [InlineData(TRACK.SUPERLUMINAL, Keys.hyper_best, 251, 250, "SCORE: 251", "NEW RECORD")]
    [InlineData(TRACK.MAELSTROM, Keys.best2, 3, 0, "SCORE: 3", "NEW RECORD")]
    [InlineData(TRACK.MAELSTROM, Keys.hyper_best2, 0, 0, "SCORE: 0", "BEST: 0")]
    [InlineData(TRACK.PRACTICE, Keys.best, 0, 900, "PRACTICE SESSION", "COMPLETED")]
    [InlineData(TRACK.NONE, Keys.best, 5, 1, "before", "before")]
    public void TheResultIsJudgedAgainstTheStoredBest(TRACK track, Keys slot, int score, int best, string title, string notice)
    {
        host.Step();
        var scoreMenu = Text("ScoreMenu", new Color(1f, 0.7f, 0.7f, 0f));
        var avviso = Text("Avviso", Color.white);
        Menu_GUI.score_menu = scoreMenu.gameObject;
        Menu_GUI.avviso = avviso.gameObject;
        Global.current_track = track;
        Menu_GUI.whichScore = slot;
        Menu_GUI.punteggio = score;
        // The best goes into the slot that whichScore names, since manage_death compares the score
        // with that one.
        SecurePlayerPrefs.SetInt(slot, best);
        var menu = new GameObject("menu").AddComponent<Menu_GUI>();
        menu.original_menu_pos = 42f;
        menu.drag_offset = 30f;

        menu.manage_death();

        Assert.True(Menu_GUI.end_death_animation);
        Assert.Equal(title, scoreMenu.text);
        Assert.Equal(notice, avviso.text);
        Assert.True(scoreMenu.gameObject.activeSelf && avviso.gameObject.activeSelf);
        // The title started with alpha 0; the call makes it opaque and keeps its red, green and
        // blue.
        Assert.Equal(new Color(1f, 0.7f, 0.7f, 1f), scoreMenu.color);
        // The menu is sent back to its original position and what was left of a drag is dropped.
        Assert.Equal((42f, 0f), (menu.new_pos, menu.drag_offset));
    }

    private static ScreenText Text(string name, Color colour)
    {
        var element = new GameObject(name).AddComponent<ScreenText>();
        element.text = "before";
        element.color = colour;
        // Starting inactive makes the activeSelf check meaningful: the call has to switch both
        // elements on, for NONE too.
        element.gameObject.SetActive(false);
        return element;
    }
}
