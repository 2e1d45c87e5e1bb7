using Spindrome.Engine;

namespace Spindrome.Frontend2D.Widgets;

/// <summary>A busy sign that turns in whole steps on the game clock: <see cref="angle"/> degrees a step,
/// <see cref="speed"/> steps a second.</summary>
public sealed class LoadIndicator : Behaviour
{
    public float angle = 45f;

    public float speed = 10f;

    public override void Update() =>
        transform.localEulerAngles = new Vector3(0f, 0f, -angle * Mathf.Round(speed * Time.time));
}
