using Furrow.Engine.Objects;

namespace Furrow.Engine.Input;

/// <summary>Gives every component <c>Input</c>: the host's <see cref="InputManager"/>.</summary>
public static class ComponentInput
{
    extension(Component component)
    {
        /// <summary>The host's input manager; a clear error when the host was made without one.</summary>
        public InputManager Input => component.Host.RequireService<InputManager>();
    }
}
