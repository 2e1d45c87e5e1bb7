using Spindrome.Engine;
using Spindrome.Game.Player;

namespace Spindrome.Game.Animations;

/// <summary>Slides its cube <see cref="distance"/> units along <see cref="direction"/> and leaves it at the end point.</summary>
public class LinearTranslation : BaseAnimation
{
    public Vector3 partenza;
    public Vector3 direction;
    public float speed;
    public float distance;

    public override void Start() => partenza = transform.localPosition;

    public override void Update()
    {
        if (Move.morte || !activate)
        {
            return;
        }

        StraightLeg.Step(transform, partenza, direction, speed, distance);
    }
}
