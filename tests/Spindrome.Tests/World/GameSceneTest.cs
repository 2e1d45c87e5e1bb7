using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Game.Player;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;
using Spindrome.Screens;

namespace Spindrome.Tests.World;

/// <summary>"GameScene" on the headless host, opened and stepped until the tunnel stands.</summary>
public abstract class GameSceneTest : ProcessStateTest
{
    protected const float FrameTime = 1f / 60f;

    protected GameSceneTest()
    {
        Host = new HeadlessHost(FrameTime);

        // The first screen has always opened the settings record before the game screen opens.
        SecurePlayerPrefs.Init();
        GameScreens.Register();
        SceneManager.LoadScene(GameScene.Name);
        Host.Step(2);
        Player = GameObject.Find("Main Camera")!;
        Move = Player.GetComponent<Move>()!;
        Camera = Player.GetComponent<Camera>()!;
    }

    protected HeadlessHost Host { get; }

    protected GameObject Player { get; }

    protected Move Move { get; }

    protected Camera Camera { get; }

    protected static Transform Newest => Global.rings[(Global.array_index + 22) % 23].transform;

    protected static Transform Oldest => Global.rings[Global.array_index].transform;

    /// <summary>Starts a run as the start sequence leaves it, far from any obstacle.</summary>
    protected static void StartRun(TRACK track, float speed = 67f, bool hyper = false)
    {
        Global.current_track = track;
        Global.hyper_mode = hyper;
        Global.after_delay = 1000;
        Ring.counter = 0;
        Move.speed = speed;
        Move.play = true;
    }

    /// <summary>Steps frames until the given number of rings more (at most 22) have been recycled.</summary>
    protected void StepRecycles(int count)
    {
        var target = (Global.array_index + count) % 23;
        Assert.True(Host.StepUntil(() => Global.array_index == target, 10_000));
    }

    protected void SetPointer(float x, float y, bool held)
    {
        Host.pointerPosition = new Vector2(x, y);
        Host.pointerHeld = held;
    }
}
