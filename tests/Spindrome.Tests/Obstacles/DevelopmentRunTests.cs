/*
 * Checks that an environment variable read as the game scene opens can start a run on a named
 * track. Unset or unknown names leave the game idle, and letter case is ignored, as "Maelstrom"
 * and "practice" show.
 */
using Spindrome.Engine;
using Spindrome.Game.Obstacles;
using Spindrome.Game.Player;
using Spindrome.Game.World;
using Spindrome.Screens;
using Spindrome.Tests.World;

namespace Spindrome.Tests.Obstacles;

[Collection("ProcessState")]
public sealed class DevelopmentRunTests : GameSceneTest
{
    [Theory]
    [InlineData(null, TRACK.NONE, 5f)]
    [InlineData("bogus", TRACK.NONE, 5f)]
    [InlineData("Maelstrom", TRACK.MAELSTROM, 67f)]
    [InlineData("practice", TRACK.PRACTICE, 45f)]
    public void TheSwitchStartsARunOnTheChosenTrackWhenTheScreenOpens(string? setting, TRACK track, float speed)
    {
        Environment.SetEnvironmentVariable("SPINDROME_DEV_TRACK", setting);
        try
        {
            SceneManager.LoadScene(GameScene.Name);
            Host.Step(2);
        }
        finally
        {
            // Environment variables belong to the whole process, so the setting is cleared even
            // when loading throws.
            Environment.SetEnvironmentVariable("SPINDROME_DEV_TRACK", null);
        }

        var tunnel = GameObject.Find("Tunnel")!.GetComponent<Tunnel>()!;
        Assert.Equal(track, Global.current_track);
        Assert.Equal(track != TRACK.NONE, Move.play);
        Assert.Equal(track == TRACK.NONE ? 0 : 9, tunnel.dictionary.Length);
        Assert.Equal(track == TRACK.MAELSTROM, Global.tunnelRotation != null);
        Assert.Equal(speed, Move.speed);
        // The component switches itself off in every case, whether or not it started a run.
        Assert.False(tunnel.GetComponent<DevelopmentRun>()!.enabled);
    }
}
