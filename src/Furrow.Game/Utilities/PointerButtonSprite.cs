using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Utilities;

/// <summary>
/// A button drawn as a sprite in the world: pressing the primary button on it shows the pressed picture, releasing
/// the button anywhere shows the normal one. The camera the pointer looks through is the subclass's.
/// </summary>
public abstract class PointerButtonSprite : Component
{
    public Texture? pressBtnSprite;
    public Texture? normalBtnSprite;

    protected abstract Camera? PointerCamera { get; }

    protected override void OnUpdate()
    {
        InputManager input = Input;
        SpriteRenderer? sprite = GetComponent<SpriteRenderer>();
        if (input.GetPointerButtonDown(PointerButton.Left) && PointerCamera is { } camera && Scene.GetSystem<PhysicsWorld>() is { } world)
        {
            (System.Numerics.Vector3 origin, System.Numerics.Vector3 direction) = camera.ScreenPointToRay(input.PointerPosition);
            if (world.Raycast(origin, direction, out RayHit hit) && hit.SceneObject == SceneObject)
            {
                sprite?.Texture = pressBtnSprite;
            }
        }

        if (input.GetPointerButtonUp(PointerButton.Left))
        {
            sprite?.Texture = normalBtnSprite;
        }
    }
}
