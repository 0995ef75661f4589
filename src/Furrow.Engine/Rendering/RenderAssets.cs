/*
 * Flattens a scene's drawables into one list with an entry per distinct mesh and material pair. Of
 * searches each root's subtree for mesh renderers, instanced renderers and effect materials, and
 * hands each pair to Add, which merges it into a dictionary that lives only for the call.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Rendering;

/// <summary>
/// Gathers what a scene's renderers draw, on active and inactive objects alike (hidden ones show later), and what its
/// effects will draw.
/// </summary>
public static class RenderAssets
{
    public static List<RenderAsset> Of(Scene scene)
    {
        var found = new Dictionary<(Mesh, Material), RenderAsset>();
        foreach (SceneObject root in scene.Roots)
        {
            foreach (MeshRenderer r in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                foreach (Material m in r.SharedMaterials)
                {
                    Add(found, r.Mesh, m, r.Instanced);
                }
            }

            foreach (InstancedMeshRenderer r in root.GetComponentsInChildren<InstancedMeshRenderer>(includeInactive: true))
            {
                Add(found, r.Mesh, r.SharedMaterial, instanced: true);
            }

            foreach (IEffectMaterials effect in root.GetComponentsInChildren<IEffectMaterials>(includeInactive: true))
            {
                foreach (RenderAsset a in effect.EffectAssets())
                {
                    // An effect's pair counts as one renderer here, whatever count its own asset
                    // carries.
                    Add(found, a.Mesh, a.Material, a.Instanced);
                }
            }
        }

        return [.. found.Values];
    }

    private static void Add(Dictionary<(Mesh, Material), RenderAsset> found, Mesh? mesh, Material? material, bool instanced)
    {
        if (mesh is null || material is null)
        {
            return;
        }

        // Keys compare by reference, so a cloned material forms its own pair. A plain renderer
        // followed by an instanced one on the same pair goes from (1, false) to (2, true), and the
        // flag never drops back.
        found[(mesh, material)] = found.TryGetValue((mesh, material), out RenderAsset seen)
            ? seen with { Renderers = seen.Renderers + 1, Instanced = seen.Instanced || instanced }
            : new RenderAsset(mesh, material, 1, instanced);
    }
}
