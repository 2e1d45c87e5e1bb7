using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Menus;

namespace Spindrome.Frontend2D.Scoreboard;

/// <summary>A period tab of the score panel: it wears the selected look while its period is the ranking shown.</summary>
public sealed class PeriodTab : Behaviour
{
    public Menu2D? menu;

    /// <summary>The tab's number: 1 today, 2 last 30 days, 3 all time.</summary>
    public int tab;

    public Image? image;

    public Sprite? normal;

    public Sprite? selected;

    public override void Update()
    {
        if (image is not null && menu is not null)
        {
            image.sprite = menu.leaderboardState == tab ? selected : normal;
        }
    }
}
