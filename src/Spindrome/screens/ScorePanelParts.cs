using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Scoreboard;
using Spindrome.Frontend2D.Widgets;

namespace Spindrome.Screens;

/// <summary>What the score panel's builder hands the controller: the screen, the ranking list and Send.</summary>
internal sealed record ScorePanelParts(UiElement screen, LeaderBoard list, Button send);
