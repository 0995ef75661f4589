using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Farming;

/// <summary>One crop of a field: shows the field's stage and is worked at most once.</summary>
public sealed class Crop_Entity : Component
{
    public bool Interacted;
    public Field_Manager? _fieldManager;
    public SceneObject? clone;
    public MeshRenderer? _meshRenderer;

    public void SetParentRefernce(Field_Manager field)
    {
    }

    public void InitilizeCrop(Field_Manager field)
    {
    }

    public void ChangeCondition()
    {
    }
}
