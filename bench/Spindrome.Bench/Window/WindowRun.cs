using Spindrome.Engine;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;
using Spindrome.Screens;

namespace Spindrome.Bench.Window;

/// <summary>A superluminal run on the game screen in the open window, as the start sequence leaves it, with the
/// heads-up score on and no obstacles placed (nobody steers).</summary>
internal static class WindowRun
{
    private const int SettleFrames = 120;

    public static Camera Start(GameLoop loop)
    {
        // A run that ended would store its record: keep it away from the player's own.
        ThrowAwayHome.Use();
        SecurePlayerPrefs.Init();
        GameScreens.Register();
        SceneManager.LoadScene(GameScene.Name);
        loop.RunFrame();
        loop.RunFrame();
        Global.current_track = TRACK.SUPERLUMINAL;
        Menu_GUI.whichScore = Keys.best;
        Menu_GUI.input_system = 0;
        Menu_GUI.active_gui_score(true);
        Global.after_delay = int.MaxValue;
        Move.speed = 67f;
        Move.play = true;
        for (var i = 0; i < SettleFrames; i++)
        {
            loop.RunFrame();
        }

        if (!Move.play || Move.morte || Menu_GUI.punteggio == 0)
        {
            throw new InvalidOperationException("The run did not reach its steady state.");
        }

        return GameObject.Find("Main Camera")?.GetComponent<Camera>()
            ?? throw new InvalidOperationException("The game screen has no camera.");
    }

    /// <summary>True while the run is still on: the figure is only taken from a live run.</summary>
    public static bool StillOn => Move.play && !Move.morte;
}
