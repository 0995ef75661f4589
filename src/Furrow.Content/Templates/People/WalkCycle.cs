/*
 * Swings the limb joints under the "Model" child on one shared sine, whose rate and reach follow
 * the walker's speed.
 */
using Furrow.Engine.Objects;
using Furrow.Packages.CharacterControl;

namespace Furrow.Content.Templates.People;

/// <summary>Swings the farmer's legs and arms with the walker's pace, and settles them when he stands.</summary>
public sealed class WalkCycle : Component
{
    private ThirdPersonWalker? _walker;
    private Transform?[] _limbs = [];
    private float _phase;

    protected override void OnStart()
    {
        _walker = GetComponent<ThirdPersonWalker>();
        Transform? model = Transform.Find("Model");
        // OnUpdate picks joints by this order; one not found stays null and is skipped.
        _limbs = [model?.Find("LegLeft"), model?.Find("LegRight"), model?.Find("ArmLeft"), model?.Find("ArmRight")];
    }

    protected override void OnUpdate()
    {
        float speed = _walker?.Speed ?? 0f;
        _phase += Time.DeltaTime * (2.2f + speed * 2.4f);
        // Reach grows up to speed 2: speed 1 peaks at 16 degrees, 4.6 at 32, and 0 zeroes the
        // swing whatever the phase.
        float swing = MathF.Min(1f, speed / 2f) * 32f * MathF.Sin(_phase);
        Set(0, swing);
        Set(1, -swing);
        // Each arm opposes the leg on its side.
        Set(2, -swing * 0.8f);
        Set(3, swing * 0.8f);
    }

    private void Set(int i, float degrees)
    {
        if (_limbs[i] is { } limb)
        {
            limb.LocalEulerAngles = new System.Numerics.Vector3(degrees, 0f, 0f);
        }
    }
}
