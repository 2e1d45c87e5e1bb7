using Spindrome.Engine;
using Spindrome.Game.Player;

namespace Spindrome.Game.Animations;

/// <summary>
/// Runs its cube along three legs: an edge of the free square, the diagonal across it 10 units deeper,
/// and the opposite edge; then it stays. Each leg ends exactly on its end point in single precision.
/// </summary>
public class ZigZag : BaseAnimation
{
    private const float DiagonalLength = 17.320509f;
    private const float DiagonalDepth = 5f;
    private const float EdgeLength = 10f;

    public Vector3 partenza;
    public Vector3 direction;
    public float speed;
    public int round;
    public float distance;
    public Vector3 startingDir;

    public override void Start() => partenza = transform.localPosition;

    public override void Update()
    {
        if (Move.morte || !activate)
        {
            return;
        }

        if (!StraightLeg.Step(transform, partenza, direction, speed, distance))
        {
            return;
        }

        var position = transform.localPosition;
        if (round == 0)
        {
            partenza = position;
            startingDir = direction;
            distance = DiagonalLength;
            direction = new Vector3(-position.x, -position.y, DiagonalDepth).normalized;
            round = 1;
        }
        else if (round == 1)
        {
            partenza = position;
            direction = startingDir;
            distance = EdgeLength;
            round = 2;
        }
    }
}
