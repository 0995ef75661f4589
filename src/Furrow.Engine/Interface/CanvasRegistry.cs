/*
 * Keeps a list of one scene's running canvases. The constructor picks up those already running,
 * and the start and stop callbacks keep the list current from then on.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Interface;

/// <summary>The running canvases of one scene, in the order they began running.</summary>
internal sealed class CanvasRegistry : SceneSystem
{
    private readonly List<Canvas> _canvases = [];

    public CanvasRegistry(Scene scene)
        : base(scene)
    {
        // Canvases found here are listed in walk order; later starts go at the end.
        scene.WalkLive(obj =>
        {
            IReadOnlyList<Component> components = obj.Components;
            for (int i = 0; i < components.Count; i++)
            {
                Component c = components[i];
                if (c is Canvas { IsRunning: true } canvas)
                {
                    _canvases.Add(canvas);
                }
            }
        });
    }

    public IReadOnlyList<Canvas> Canvases => _canvases;

    public override void ComponentStarted(Component component)
    {
        // The Contains check keeps a canvas from being listed twice.
        if (component is Canvas canvas && !_canvases.Contains(canvas))
        {
            _canvases.Add(canvas);
        }
    }

    public override void ComponentStopped(Component component)
    {
        if (component is Canvas canvas)
        {
            _canvases.Remove(canvas);
        }
    }
}
