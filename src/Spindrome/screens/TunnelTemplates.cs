/*
 * Defines how the tunnel's rings and spare cubes are built, as templates that wrap a factory
 * function. Both kinds of cube come from the same helper and share one material, while the merged
 * ring has its own material and a mesh baked from the same cube places.
 */
using Spindrome.Engine;
using Spindrome.Game.World;

namespace Spindrome.Screens;

/// <summary>The ring and spare-cube templates of the tunnel.</summary>
public static class TunnelTemplates
{
    private const float CubeSide = 10f;

    /// <summary>Eight wall cubes tagged "cubes" as children 0..7 and their merged ring as child 8.</summary>
    public static Template RingTemplate(TunnelMaterials materials)
    {
        // Baked once outside the factory, so the rings made from this template share one mesh
        // instead of combining it again each time.
        var merged = MergedRingMesh();
        return new Template("Ring", () =>
        {
            var ring = new GameObject("Ring");
            // Cubes are parented in CubePlaces order and before the merged ring, so a cube's child
            // index is also its place index.
            for (var i = 0; i < Ring.CubePlaces.Length; i++)
            {
                var cube = Cube("Cube" + i, "cubes", materials.Cube);
                cube.transform.SetParent(ring.transform, false);
                cube.transform.localPosition = Ring.CubePlaces[i];
            }

            var ringMesh = new GameObject("Merged");
            AddRenderer(ringMesh, merged, materials.Ring);
            ringMesh.transform.SetParent(ring.transform, false);
            // Added once the children are attached, so they are there when the component wakes.
            ring.AddComponent<Ring>();
            return ring;
        });
    }

    public static Template SpareCubeTemplate(TunnelMaterials materials) =>
        new("SpareCube", () => Cube("SpareCube", "temp_cubes", materials.Cube));

    private static GameObject Cube(string name, string tag, Material material)
    {
        var cube = new GameObject(name) { tag = tag };
        cube.transform.localScale = new Vector3(CubeSide, CubeSide, CubeSide);
        AddRenderer(cube, Mesh.Cube, material);
        cube.AddComponent<BoxCollider>();
        return cube;
    }

    private static void AddRenderer(GameObject target, Mesh mesh, Material material)
    {
        var renderer = target.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.material = material;
    }

    /// <summary>The eight wall cubes baked into one mesh: what the player sees of a ring without obstacles.</summary>
    private static Mesh MergedRingMesh()
    {
        var scale = new Vector3(CubeSide, CubeSide, CubeSide);
        // Uses the same places and scale as the separate cubes, so the merged ring covers exactly
        // the space they do.
        return Mesh.Combine([.. Ring.CubePlaces.Select(p => new CombineInstance(Mesh.Cube, p, Quaternion.identity, scale))]);
    }
}
