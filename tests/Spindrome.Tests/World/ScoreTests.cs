/*
 * Checks how points are counted and how one call recolours the tunnel and the score text. No scene
 * is opened: each test fills the static fields that the called method reads, then looks at the
 * result.
 */
using Spindrome.Engine;
using Spindrome.Game.Menu;
using Spindrome.Game.World;

namespace Spindrome.Tests.World;

[Collection("ProcessState")]
public sealed class ScoreTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this reset keeps static values from
    /// leaking between cases.
    /// </summary>
    public ScoreTests() => ProcessState.ResetAll();

    /// <summary>
    /// 4999 still gains its point, 5000 stays put, and practice leaves 3 at 3.
    /// </summary>
    [Theory]
    [InlineData(TRACK.SUPERLUMINAL, 0, 1)]
    [InlineData(TRACK.MAELSTROM, 4999, 5000)]
    [InlineData(TRACK.SUPERLUMINAL, 5000, 5000)]
    [InlineData(TRACK.PRACTICE, 3, 3)]
    public void AddScoreCountsOnePointUpToFiveThousandExceptInPractice(TRACK track, int before, int after)
    {
        Global.current_track = track;
        Menu_GUI.punteggio = before;

        Menu_GUI.AddScore();

        Assert.Equal(after, Menu_GUI.punteggio);
    }

    [Fact]
    public void ChangeFullColorColoursTheTunnelAndTheScoreText()
    {
        Global.m = new Material(Global.shader);
        Global.m2 = new Material(Global.shader_1);
        var score = new GameObject("Score");
        // The colour reaches the text through this component on the Menu_GUI.score object, so both
        // are set up before the call.
        var text = score.AddComponent<ScreenText>();
        Menu_GUI.score = score;

        Global.changeFullColor(Color.black);

        Assert.Equal(Color.black, Global.m.GetColor("_Color"));
        Assert.Equal(Color.black, Global.m2.GetColor("_Color"));
        Assert.Equal(Color.black, text.color);
    }
}
