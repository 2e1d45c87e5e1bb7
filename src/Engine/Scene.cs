namespace Spindrome.Engine;

/// <summary>A screen: its name and build index.</summary>
public readonly record struct Scene(string name, int buildIndex)
{
    public bool IsValid() => buildIndex >= 0;
}
