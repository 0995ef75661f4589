using Furrow.Engine.Audio;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Navigation;
using Furrow.Engine.Physics;

namespace Furrow.Engine.Hosting;

/// <summary>Installs the engine's systems on a new host, before its first scene loads.</summary>
public static class StandardSystems
{
    /// <summary>Physics and navigation per scene, input, interface dispatch and audio (silent without an output).</summary>
    public static void Install(GameHost host, IInputSource input, IAudioOutput? audio = null)
    {
        host.AddSystem(scene => new PhysicsWorld(scene));
        host.AddSystem(scene => new NavigationSystem(scene));
        InputManager.Install(host, input);
        UiSystem.Install(host);
        AudioSystem.Install(host, audio);
    }
}
