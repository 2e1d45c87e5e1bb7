using Spindrome.Engine;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.World;

namespace Spindrome.Game.Obstacles;

/// <summary>
/// Development switch: with the setting "DEV_TRACK" (practice, superluminal or maelstrom; "DEV_HYPER" = 1 for the
/// Hyper variant) the game screen starts a run on that track at once, past the menu, so that a run can be watched
/// where no button can be pressed (the smoke mode). Without the setting it does nothing.
/// </summary>
public class DevelopmentRun : Behaviour
{
    public static TRACK? RequestedTrack() => Configuration.Get("DEV_TRACK")?.Trim().ToLowerInvariant() switch
    {
        "practice" => TRACK.PRACTICE,
        "superluminal" => TRACK.SUPERLUMINAL,
        "maelstrom" => TRACK.MAELSTROM,
        _ => null,
    };

    // The first frame, after every component of the screen has started (the player resets the track at start).
    public override void Update()
    {
        enabled = false;
        if (RequestedTrack() is not { } track)
        {
            return;
        }

        Global.current_track = track;
        Global.hyper_mode = track != TRACK.PRACTICE && Configuration.Get("DEV_HYPER")?.Trim() == "1";
        GetComponent<Tunnel>()?.adaptToTheTrack();
        Ring.counter = 0;
        var (speed, fieldOfView) = Menu_GUI.StartValues(track, Global.hyper_mode);
        var colour = track switch
        {
            TRACK.PRACTICE => Color.cyan,
            TRACK.MAELSTROM => TunnelRotation.randomColor(),
            _ => Color.red,
        };
        Move.speed = speed;
        var camera = GameObject.Find("Main Camera")?.GetComponent<Camera>();
        if (camera != null)
        {
            camera.fieldOfView = fieldOfView;
        }

        Global.changeFullColor(colour);
        Move.play = true;
    }
}
