using System.Globalization;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Profile;

namespace Spindrome.Frontend2D.Scoreboard;

/// <summary>Shows the best score on its text, grouped by thousands, whenever it changes. The label's own text stands
/// for a best score of 0, which is what it starts out assuming.</summary>
public sealed class ScoreLabelUpdater : Behaviour
{
    private int shown;

    public override void Update()
    {
        if (PwGlobals.bestScore == shown || GetComponent<Text>() is not { } label)
        {
            return;
        }

        shown = PwGlobals.bestScore;
        label.text = Sys.NormalizeTextScore(shown.ToString(CultureInfo.InvariantCulture));
    }
}
