namespace Spindrome.Engine.Tween;

/// <summary>
/// Moves and fades objects over a time. A new move (or fade) of an object replaces its running one; the tween
/// runs on the object itself, so it ends when the object is deactivated or destroyed.
/// </summary>
public static class Tweener
{
    /// <summary>Moves <paramref name="target"/> to <paramref name="position"/> (local or world) in <paramref name="time"/> seconds.</summary>
    public static void MoveTo(GameObject target, Vector3 position, float time, Ease ease = Ease.Linear, bool isLocal = false, bool ignoreTimeScale = false)
    {
        var from = isLocal ? target.transform.localPosition : target.transform.position;
        Runner(target).StartMove(new MoveTween(from, position, isLocal, ease, new TweenClock(time, ignoreTimeScale)));
    }

    /// <summary>
    /// Fades <paramref name="target"/>'s alpha to <paramref name="alpha"/> in <paramref name="time"/> seconds: its
    /// group alpha when it has a group, else the colour alpha of its text elements and those of its descendants.
    /// </summary>
    public static void FadeTo(GameObject target, float alpha, float time, bool ignoreTimeScale = false)
    {
        Runner(target).StartFade(FadeTween.For(target, alpha, new TweenClock(time, ignoreTimeScale)));
    }

    private static TweenRunner Runner(GameObject target) =>
        target.GetComponent<TweenRunner>() ?? target.AddComponent<TweenRunner>();
}
