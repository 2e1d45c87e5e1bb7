/*
 * Fades either a group's single alpha or the colour alphas of a set of graphics, from their values
 * at creation to one end value. For chooses between the two and leaves the other side empty.
 * TweenRunner then calls Step on each update until it returns true.
 */
using Spindrome.Engine.Canvas;

namespace Spindrome.Engine.Tween;

internal sealed class FadeTween
{
    private readonly CanvasGroup? group;
    private readonly Graphic[] graphics;
    private readonly float[] fromAlpha;
    private readonly float toAlpha;
    private readonly TweenClock clock;

    private FadeTween(CanvasGroup? group, Graphic[] graphics, float toAlpha, TweenClock clock)
    {
        this.group = group;
        this.graphics = graphics;
        this.toAlpha = toAlpha;
        this.clock = clock;
        // Start alphas line up with graphics index for index; with a group there is one entry,
        // read as fromAlpha[0], and graphics is empty, so Step's loop does nothing.
        fromAlpha = group != null ? [group.alpha] : Array.ConvertAll(graphics, t => t.color.a);
    }

    public static FadeTween For(GameObject target, float alpha, TweenClock clock)
    {
        var group = target.GetComponent<CanvasGroup>();
        return group != null
            ? new FadeTween(group, [], alpha, clock)
            : new FadeTween(null, target.GetComponentsInChildren<Graphic>(), alpha, clock);
    }

    /// <summary>Sets the alpha for the current time; true once the end alpha is reached.</summary>
    public bool Step()
    {
        var t = clock.Progress();
        if (group != null)
        {
            group.alpha = Mathf.Lerp(fromAlpha[0], toAlpha, t);
        }

        for (var i = 0; i < graphics.Length; i++)
        {
            var c = graphics[i].color;
            c.a = Mathf.Lerp(fromAlpha[i], toAlpha, t);
            graphics[i].color = c;
        }

        return t >= 1f;
    }
}
