using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Frontend2D.Profile;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;
using Spindrome.Tests.World;

namespace Spindrome.Tests.Death;

/// <summary>Contact with a cube, the death animation and the stored statistics of the run.</summary>
[Collection("ProcessState")]
public sealed class DeathTests : GameSceneTest
{
    private readonly List<string> log = [];

    public DeathTests()
    {
        SecurePlayerPrefs.Init();
        Debug.listener = (_, message) => log.Add(message);
    }

    [Theory]
    [InlineData("temp_cubes", false, true, false)]
    [InlineData("temp_cubes", true, false, true)]
    [InlineData("cubes", false, true, true)]
    [InlineData("cubes", true, false, true)]
    [InlineData("Untagged", false, true, true)]
    public void AContactKillsUnlessTheTunnelTurns(string tag, bool turning, bool dies, bool cubeStays)
    {
        StartRun(TRACK.MAELSTROM);
        Global.is_rotating = turning;
        var cube = new GameObject("cube") { tag = tag };
        var collider = cube.AddComponent<BoxCollider>();

        Move.OnTriggerEnter(collider);

        Assert.Equal(dies, Move.morte);
        Assert.Equal(!dies, Move.play);
        Assert.Equal(cubeStays, cube.activeSelf);
    }

    [Fact]
    public void AWallCubeContactShowsItsRingWhole()
    {
        StartRun(TRACK.SUPERLUMINAL);
        var ring = Global.rings[3].GetComponent<Ring>()!;
        ring.reset_children_positions();
        var wall = ring.figli[2];
        wall.localPosition += new Vector3(0, 0, 4);
        ring.optimize_ring();

        Move.OnTriggerEnter(wall.GetComponent<BoxCollider>()!);

        Assert.True(wall.gameObject.activeSelf);
        Assert.Equal(Ring.CubePlaces[2], wall.localPosition);
    }

    [Fact]
    public void TheDeathAnimationBlinksTheTunnelForOneSecond()
    {
        StartRun(TRACK.SUPERLUMINAL);
        Global.m = new Material(Global.shader_0);
        Global.m2 = new Material(Global.shader_1);
        Camera.fieldOfView = 120f;
        var z = Player.transform.position.z;

        Move.Morte();

        Assert.Equal(z - 4f, Player.transform.position.z, 3);
        Assert.Equal(60f, Camera.fieldOfView);
        Assert.Equal(Color.black, Global.m!.GetColor("_Color"));
        var seen = new List<float>();
        for (var frame = 0; frame < 66; frame++)
        {
            var power = Global.m.GetFloat("_Power");
            if (seen.Count == 0 || seen[^1] != power)
            {
                seen.Add(power);
            }

            Assert.Equal(power, Global.m2!.GetFloat("_Power"));
            Host.Step();
        }

        Assert.Equal([0.3f, 1.3f, 0.3f, 1.3f, 0.3f, 1.3f, 0.3f, 1.3f, 0.3f, 1.3f, 0.3f], seen);
        Assert.Equal(1, SecurePlayerPrefs.GetInt(Keys.morti));
        Assert.Equal(z - 4f, Player.transform.position.z, 3);
    }

    [Fact]
    public void APracticeRunCountsARunAndNoPoints()
    {
        StartRun(TRACK.PRACTICE, 45f);
        Menu_GUI.whichScore = Keys.best;
        SecurePlayerPrefs.SetInt(Keys.best, 40);
        SecurePlayerPrefs.SetInt(Keys.morti, 2);
        SecurePlayerPrefs.SetInt(Keys.passi, 90);
        StepRecycles(5);
        Assert.Equal(0, Menu_GUI.punteggio);

        Move.Morte();
        Host.StepSeconds(1.1f);

        Assert.Equal(3, SecurePlayerPrefs.GetInt(Keys.morti));
        Assert.Equal(90, SecurePlayerPrefs.GetInt(Keys.passi));
        Assert.Equal(40, SecurePlayerPrefs.GetInt(Keys.best));
        Assert.Contains("Punteggio: 0 Saved = 40", log);
    }

    [Theory]
    [InlineData(Keys.best2, 200, 0, 900, 200, 200)]
    [InlineData(Keys.best, 150, 100, 100, 150, 150)]
    [InlineData(Keys.hyper_best, 80, 120, 0, 120, 0)]
    [InlineData(Keys.hyper_best, 120, 120, 0, 120, 0)]
    public void ANewTrackBestGoesToTheProfileEvenBelowAnotherTracksBest(Keys slot, int score, int before, int superluminalBest, int stored, int profile)
    {
        SecurePlayerPrefs.SetInt(Keys.best, superluminalBest);
        SecurePlayerPrefs.SetInt(slot, before);
        SecurePlayerPrefs.SetInt(Keys.passi, 1000);
        Menu_GUI.whichScore = slot;
        Menu_GUI.punteggio = score;

        Move.Achievement_Update();

        Assert.Equal(stored, SecurePlayerPrefs.GetInt(slot));
        Assert.Equal(profile, PwGlobals.bestScore);
        Assert.Equal(1000 + score, SecurePlayerPrefs.GetInt(Keys.passi));
        SecurePlayerPrefs.OpenChannel();
        Assert.Equal(stored, SecurePlayerPrefs.GetInt(slot));
        Assert.Equal(1, SecurePlayerPrefs.GetInt(Keys.morti));
    }
}
