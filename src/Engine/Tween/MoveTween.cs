namespace Spindrome.Engine.Tween;

internal sealed class MoveTween(Vector3 from, Vector3 to, bool isLocal, Ease ease, TweenClock clock)
{
    /// <summary>Places the object for the current time; true once the end position is reached.</summary>
    public bool Step(Transform transform)
    {
        var t = clock.Progress();
        var p = Vector3.Lerp(from, to, EaseCurve.Apply(ease, t));
        if (isLocal)
        {
            transform.localPosition = p;
        }
        else
        {
            transform.position = p;
        }

        return t >= 1f;
    }
}
