using Spindrome.Engine;
using Spindrome.Game.World;

namespace Spindrome.Game.Animations;

/// <summary>Returns its cube to the tunnel when the cube's ring recycles.</summary>
public class Stay : Behaviour
{
    public virtual void reset_cube()
    {
        transform.SetParent(Global.tunnel);
        gameObject.SetActive(false);
        Destroy(this);
    }
}
