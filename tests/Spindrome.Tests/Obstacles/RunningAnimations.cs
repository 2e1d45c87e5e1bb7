using Spindrome.Engine;
using Spindrome.Game.Animations;

namespace Spindrome.Tests.Obstacles;

/// <summary>Animations put on a cube already running, as if their wait in the list had ended, for motion tests.</summary>
internal static class RunningAnimations
{
    public static T Running<T>(GameObject cube)
        where T : BaseAnimation, new()
    {
        var animation = cube.AddComponent<T>();
        animation.activate = true;
        return animation;
    }
}
