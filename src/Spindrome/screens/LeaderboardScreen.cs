using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Menus;
using Spindrome.Frontend2D.Profile;

namespace Spindrome.Screens;

/// <summary>
/// "LEADERBOARD": the 2D front end's screen. A controller object carries the publisher's settings and the
/// leaderboard controller; the canvas holds, bottom to top, the score panel with its button row, the name
/// confirmation, the quit, rate and more-games popups, the upload dialog, and the on-screen keyboard over them all.
/// </summary>
public static class LeaderboardScreen
{
    public const string Name = "LEADERBOARD";
    public const int BuildIndex = 6;

    public static void Build()
    {
        // The settings wake first: they load the profile that the controller's first look at the score reads.
        var controller = new GameObject("Controller");
        controller.AddComponent<PwGlobals>();
        var menu = controller.AddComponent<Menu2D>();

        var sprites = Ui2DSprites.Create();
        var canvas = Ui2D.Canvas("Canvas");
        var score = LeaderboardScorePanel.Build(canvas, menu, sprites);
        menu.m_Score = score.screen;
        menu.leaderboard = score.list;
        menu.btnSend = score.send;

        menu.nameConfirmPanel = LeaderboardPopups.NameConfirmation(canvas, sprites);
        menu.m_Quit = LeaderboardPopups.Quit(canvas, menu, sprites);
        menu.m_RateGame = LeaderboardPopups.Rate(canvas, menu, sprites);
        menu.m_MoreGame = LeaderboardPopups.MoreGames(canvas, menu, sprites);
        menu.uploadWindow = LeaderboardUploadDialog.Build(canvas, menu, sprites);
        menu.keyboard = KeyboardPanel.Build(canvas.GetComponent<RectTransform>()!, controller).keyboard;
    }
}
