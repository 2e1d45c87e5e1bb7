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

        var position = transform.localPosition;
        var d = Vector3.Distance(partenza, position);
        if (d > distance)
        {
            transform.localPosition = partenza + (direction * distance);
        }
        else if (d < distance)
        {
            transform.localPosition = position + ((speed * direction) * Time.deltaTime);
        }
    }
}
