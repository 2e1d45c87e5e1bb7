using Spindrome.Engine;

namespace Spindrome.Game.Animations;

/// <summary>
/// One frame along a straight leg from a start point: past the leg's end the cube is put on the end point,
/// short of it the cube moves on. The sums keep their order so that end points come out the same to the bit.
/// </summary>
internal static class StraightLeg
{
    /// <summary>Steps the cube; true when it stands exactly at the leg's length from the start, and so did not move.</summary>
    public static bool Step(Transform transform, Vector3 partenza, Vector3 direction, float speed, float distance)
    {
        var position = transform.localPosition;
        var d = Vector3.Distance(partenza, position);
        if (d > distance)
        {
            transform.localPosition = partenza + (direction * distance);
            return false;
        }

        if (d < distance)
        {
            transform.localPosition = position + ((speed * direction) * Time.deltaTime);
            return false;
        }

        return true;
    }
}
