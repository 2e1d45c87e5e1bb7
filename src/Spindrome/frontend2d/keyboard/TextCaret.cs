using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Frontend2D.Keyboards;

/// <summary>Blinks the caret image on the game clock: on for 0.4 s at alpha 0.6, off for 0.4 s.</summary>
public sealed class TextCaret : Behaviour
{
    private const float Period = 0.8f;
    private const float OnAlpha = 0.6f;

    public override void Update()
    {
        if (GetComponent<Image>() is not { } image)
        {
            return;
        }

        var p = Mathf.PingPong(2f * Time.time, Period);
        var color = image.color;
        color.a = p > Period / 2f ? OnAlpha : 0f;
        image.color = color;
    }
}
