namespace Spindrome.Engine.Tween;

/// <summary>Carries an object's running move and fade; added by <see cref="Tweener"/> on first use.</summary>
internal sealed class TweenRunner : Behaviour
{
    private MoveTween? move;
    private FadeTween? fade;

    public void StartMove(MoveTween tween) => move = tween;

    public void StartFade(FadeTween tween) => fade = tween;

    public override void Update()
    {
        if (move != null && move.Step(transform))
        {
            move = null;
        }

        if (fade != null && fade.Step())
        {
            fade = null;
        }
    }
}
