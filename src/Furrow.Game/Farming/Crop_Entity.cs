using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Timing;

namespace Furrow.Game.Farming;

/// <summary>
/// One crop of a field: shows the field's stage and is worked at most once. It has no per-frame work: fields hold
/// many crops, and each one acts only when its field or a machine's working part calls it.
/// </summary>
public sealed class Crop_Entity : Component
{
    public bool Interacted;
    public Field_Manager? _fieldManager;
    public SceneObject? clone;
    public MeshRenderer? _meshRenderer;

    /// <summary>Received by name from the field before its first frame.</summary>
    public void SetParentRefernce(Field_Manager field) => _fieldManager = field;

    /// <summary>Received by name from the field's <see cref="Field_Manager.SetStatus"/>: show the field's stage.</summary>
    public void InitilizeCrop(Field_Manager field)
    {
        _fieldManager = field;
        StartSequence(Init());
    }

    /// <summary>The crop is worked: it takes the look that follows the field's stage and counts once towards the field.</summary>
    public void ChangeCondition()
    {
        if (!Enabled || _fieldManager is not { } field)
        {
            return;
        }

        Field_Properties? look = field.fieldProperties;
        switch (field.cropStatus)
        {
            case CropStatus.Plained:
                RemoveCopy();
                SetMaterial(look?.plowedLand);
                break;
            case CropStatus.Plowed:
                RemoveCopy();
                ShowCopy(field.seededObject_Clone, look?.seededLand);
                SetMaterial(look?.seededLand);
                break;
            case CropStatus.SowedSeeds:
                RemoveCopy();
                ShowCopy(field.wateredObject_Clone, look?.wateredLand);
                SetMaterial(look?.wateredLand);
                break;
            case CropStatus.Waterd:
                RemoveCopy();
                ShowCopy(field.pesticideObject_Clone, look?.sprayedLand);
                break;
            case CropStatus.Riped:
                RemoveCopy();
                ShowCopy(field.cultivatedObject_Clone, look?.cultivatedLand);
                break;
            case CropStatus.Cultivated:
                RemoveCopy();
                SetMaterial(look?.clearedLand);
                break;
        }

        field.TaskCompletion();
        Interacted = true;
        Enabled = false;
        if (GetComponent<BoxCollider>() is { } box)
        {
            box.Enabled = false;
        }
    }

    protected override void OnStart()
    {
        _meshRenderer = SceneObject.GetComponentInChildren<MeshRenderer>();
        if (_fieldManager is { onStart: true })
        {
            StartSequence(Init());
        }
    }

    // Shows the field's current stage. An earlier copy stays: a stage set twice leaves two copies on the crop.
    private IEnumerator Init()
    {
        if (_fieldManager is { } field)
        {
            (SceneObject? stage, CropProperty? look) = StageLook(field);
            ShowCopy(stage, look);
            SetMaterial(look);
        }

        yield return Wait.NextFrame;
    }

    private static (SceneObject? Stage, CropProperty? Look) StageLook(Field_Manager field)
    {
        Field_Properties? p = field.fieldProperties;
        return field.cropStatus switch
        {
            CropStatus.Riped => (field.ripedObject_Clone, p?.ripedLand),
            CropStatus.Cultivated => (field.cultivatedObject_Clone, p?.cultivatedLand),
            CropStatus.Plained => (field.plainedObject_Clone, p?.clearedLand),
            CropStatus.Plowed => (field.plowedObject_Clone, p?.plowedLand),
            CropStatus.SowedSeeds => (field.seededObject_Clone, p?.seededLand),
            CropStatus.Waterd => (field.wateredObject_Clone, p?.wateredLand),
            CropStatus.Pesticide_Sprayed => (field.pesticideObject_Clone, p?.sprayedLand),
            _ => (null, null),
        };
    }

    // A copy of the field's hidden stage object: a fresh build of the template the stage object was made from.
    private void ShowCopy(SceneObject? stage, CropProperty? look)
    {
        if (stage is null || look?._object is not { } template)
        {
            return;
        }

        clone = template.Spawn(Scene, Transform.Position, Transform.Rotation, Transform);
        clone.SetActive(true);
    }

    private void RemoveCopy()
    {
        clone?.Destroy();
        clone = null;
    }

    private void SetMaterial(CropProperty? look)
    {
        if (_meshRenderer is not null && look?._material is { } material)
        {
            _meshRenderer.SharedMaterial = material;
        }
    }
}
