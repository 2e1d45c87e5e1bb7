namespace Spindrome.Engine;

/// <summary>The frame in which a transform operation is expressed.</summary>
public enum Space
{
    World,
    Self,
}
