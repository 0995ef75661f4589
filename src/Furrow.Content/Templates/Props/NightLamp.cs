using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Templates.Props;

/// <summary>
/// Switches the lights and glowing parts under its object on only while the scene's sky shows the night, so yard
/// lamps and headlights light the way after dark and cost nothing by day.
/// </summary>
public sealed class NightLamp : Component
{
    private List<Light> _lights = [];
    private SceneSky? _sky;
    private bool? _lit;

    /// <summary>Parts that glow only at night (the lamp head); left as they are when null.</summary>
    public SceneObject? Glow { get; set; }

    protected override void OnStart()
    {
        _sky = Scene.FindFirst<SceneSky>();
        _lights = SceneObject.GetComponentsInChildren<Light>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        bool night = _sky is { Look: SkyLook.Night };
        if (_lit == night)
        {
            return;
        }

        _lit = night;
        foreach (Light light in _lights)
        {
            light.Enabled = night;
        }

        Glow?.SetActive(night);
    }
}
