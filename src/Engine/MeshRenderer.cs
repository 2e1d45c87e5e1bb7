namespace Spindrome.Engine;

/// <summary>Draws a mesh with a material at its object's transform.</summary>
public sealed class MeshRenderer : Behaviour
{
    internal static ComponentRegistry<MeshRenderer> all { get; } = new();

    public Mesh? mesh { get; set; }

    public Material? material { get; set; }

    internal override void OnAttached()
    {
        base.OnAttached();
        all.Add(this);
    }

    internal override void OnDetached() => all.Remove(this);

    internal static void ResetProcessState() => all.Clear();
}
