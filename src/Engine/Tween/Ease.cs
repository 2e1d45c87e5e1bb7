namespace Spindrome.Engine.Tween;

/// <summary>The easing curves a tween can follow.</summary>
public enum Ease
{
    Linear,
    InCubic,
}
