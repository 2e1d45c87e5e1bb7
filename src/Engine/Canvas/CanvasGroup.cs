namespace Spindrome.Engine.Canvas;

/// <summary>Multiplies the opacity of its object and all its descendants on the canvas.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;
}
