using System.Runtime.CompilerServices;

namespace Spindrome.Engine.Raylib;

/// <summary>The engine's meshes on the GPU, uploaded on first use and again whenever a mesh's version changes.</summary>
internal sealed class MeshCache
{
    private readonly ConditionalWeakTable<Mesh, Uploaded> _uploaded = new();

    public GpuMesh? Get(Mesh mesh)
    {
        if (_uploaded.TryGetValue(mesh, out var known) && known.Version == mesh.version)
        {
            return known.Gpu;
        }

        if (known is not null)
        {
            known.Gpu?.Unload();
            _uploaded.Remove(mesh);
        }

        var gpu = mesh.triangleData.Length >= 3 ? GpuMesh.FromLeftHanded(mesh.vertexData, mesh.triangleData) : null;
        _uploaded.Add(mesh, new Uploaded(gpu, mesh.version));
        return gpu;
    }

    private sealed record Uploaded(GpuMesh? Gpu, int Version);
}
