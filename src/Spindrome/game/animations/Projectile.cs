using Spindrome.Engine;
using Spindrome.Game.Player;

namespace Spindrome.Game.Animations;

/// <summary>Flies its cube, and the cubes hung under it, straight at the player; returns them once well behind.</summary>
public class Projectile : BaseAnimation
{
    private const float BehindPlayer = 20f;

    public Transform? Player;
    public float speed;

    public override void Start() => Player = GameObject.Find("Main Camera")?.transform;

    public override void Update()
    {
        if (Move.morte || !activate)
        {
            return;
        }

        if (Player != null && transform.position.z < Player.localPosition.z - BehindPlayer)
        {
            reset_cube();
            return;
        }

        transform.localPosition = transform.localPosition + ((speed * Vector3.back) * Time.deltaTime);
    }

    public override void reset_cube() => returnCubeWithChildren();
}
