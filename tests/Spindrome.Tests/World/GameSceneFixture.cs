using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Game.Player;
using Spindrome.Game.World;
using Spindrome.Screens;

namespace Spindrome.Tests.World;

/// <summary>"GameScene" on the headless host, opened and stepped until the tunnel stands.</summary>
internal sealed class GameSceneFixture : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly WorldTestHome home = new();

    public GameSceneFixture()
    {
        Host = new HeadlessHost();
        GameScreens.Register();
        SceneManager.LoadScene(GameScene.Name);
        Host.Step(2);
        Player = GameObject.Find("Main Camera")!;
        Move = Player.GetComponent<Move>()!;
        Camera = Player.GetComponent<Camera>()!;
    }

    public HeadlessHost Host { get; }

    public GameObject Player { get; }

    public Move Move { get; }

    public Camera Camera { get; }

    public Ring Ring(int index) => Global.rings[index].GetComponent<Ring>()!;

    /// <summary>Starts a run as the start sequence leaves it, far from any obstacle.</summary>
    public void StartRun(TRACK track, float speed = 67f, bool hyper = false)
    {
        Global.current_track = track;
        Global.hyper_mode = hyper;
        Global.after_delay = 1000;
        Ring.counter = 0;
        Move.speed = speed;
        Move.play = true;
    }

    /// <summary>Steps frames until the given number of rings more have been recycled.</summary>
    public void StepRecycles(int count)
    {
        var target = (Global.array_index + count) % 23;
        Host.StepUntil(() => Global.array_index == target, 10_000);
    }

    public void Dispose() => home.Dispose();
}
