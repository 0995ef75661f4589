using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Rendering;

/// <summary>
/// The render data of one scene: every mesh renderer, instanced renderer, camera, light, sky, particle effect and
/// sprite that is running, kept in the order they began running. Register it on the host
/// (<c>host.AddSystem(scene => new RenderWorld(scene))</c>); the desktop reads it after each frame.
/// </summary>
public sealed class RenderWorld : SceneSystem
{
    private readonly List<MeshRenderer> _meshes = [];
    private readonly List<InstancedMeshRenderer> _instanced = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<Light> _lights = [];
    private readonly List<SceneSky> _skies = [];
    private readonly List<ParticleEffect> _particles = [];
    private readonly List<SpriteRenderer> _sprites = [];

    public RenderWorld(Scene scene)
        : base(scene)
    {
    }

    public IReadOnlyList<MeshRenderer> MeshRenderers => _meshes;

    public IReadOnlyList<InstancedMeshRenderer> InstancedRenderers => _instanced;

    public IReadOnlyList<Camera> Cameras => _cameras;

    public IReadOnlyList<Light> Lights => _lights;

    public IReadOnlyList<ParticleEffect> ParticleEffects => _particles;

    public IReadOnlyList<SpriteRenderer> Sprites => _sprites;

    /// <summary>The first running sky, or null.</summary>
    public SceneSky? Sky => _skies.Count > 0 ? _skies[0] : null;

    /// <summary>The running camera with the highest depth (the first of equals), or null.</summary>
    public Camera? ActiveCamera
    {
        get
        {
            Camera? best = null;
            foreach (Camera c in _cameras)
            {
                if (best is null || c.Depth > best.Depth)
                {
                    best = c;
                }
            }

            return best;
        }
    }

    public override void ComponentStarted(Component component)
    {
        switch (component)
        {
            case MeshRenderer m: _meshes.Add(m); break;
            case InstancedMeshRenderer i: _instanced.Add(i); break;
            case Camera c: _cameras.Add(c); break;
            case Light l: _lights.Add(l); break;
            case SceneSky s: _skies.Add(s); break;
            case ParticleEffect p: _particles.Add(p); break;
            case SpriteRenderer s: _sprites.Add(s); break;
        }
    }

    public override void ComponentStopped(Component component)
    {
        switch (component)
        {
            case MeshRenderer m: _meshes.Remove(m); break;
            case InstancedMeshRenderer i: _instanced.Remove(i); break;
            case Camera c: _cameras.Remove(c); break;
            case Light l: _lights.Remove(l); break;
            case SceneSky s: _skies.Remove(s); break;
            case ParticleEffect p: _particles.Remove(p); break;
            case SpriteRenderer s: _sprites.Remove(s); break;
        }
    }
}
