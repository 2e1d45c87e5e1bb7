namespace Spindrome.Engine;

/// <summary>One part of a baked mesh: a mesh and where it sits in the result.</summary>
public readonly record struct CombineInstance(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale)
{
    public CombineInstance(Mesh mesh, Vector3 position)
        : this(mesh, position, Quaternion.identity, Vector3.one)
    {
    }
}
