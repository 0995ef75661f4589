using Furrow.Engine.Messaging;
using Furrow.Engine.Objects;

namespace Furrow.Game.Farming;

/// <summary>A field of crops (its direct children): the stage it waits in, and how much of it this level has worked.</summary>
public sealed class Field_Manager : Component
{
    public FarmType farmType;
    public CropStatus cropStatus;
    public Field_Properties? fieldProperties;
    public SceneObject? cultivatedObject_Clone;
    public SceneObject? ripedObject_Clone;
    public SceneObject? plainedObject_Clone;
    public SceneObject? plowedObject_Clone;
    public SceneObject? seededObject_Clone;
    public SceneObject? wateredObject_Clone;
    public SceneObject? pesticideObject_Clone;
    public float CurrentProgress;
    /// <summary>The authored "OnStart" flag: the field hands itself to its crops and they show the stage before their first frame (the engine's start hook holds the name).</summary>
    public bool onStart;
    public float triggerCounter;
    public float totalChild;

    /// <summary>Sets the stage and has every crop show it.</summary>
    public void SetStatus(CropStatus _status)
    {
        cropStatus = _status;
        SceneObject.BroadcastMessage("InitilizeCrop", this, MessageOptions.DontRequireReceiver);
    }

    /// <summary>One more crop worked: progress rises by one crop's share.</summary>
    public void TaskCompletion()
    {
        triggerCounter += 1f;
        CurrentProgress = triggerCounter / totalChild * 100f;
    }

    protected override void OnStart()
    {
        if (onStart)
        {
            SceneObject.BroadcastMessage("SetParentRefernce", this, MessageOptions.DontRequireReceiver);
        }

        Field_Properties? look = fieldProperties;
        cultivatedObject_Clone = HiddenCopy(look?.cultivatedLand);
        ripedObject_Clone = HiddenCopy(look?.ripedLand);
        plainedObject_Clone = HiddenCopy(look?.clearedLand);
        plowedObject_Clone = HiddenCopy(look?.plowedLand);
        seededObject_Clone = HiddenCopy(look?.seededLand);
        wateredObject_Clone = HiddenCopy(look?.wateredLand);
        pesticideObject_Clone = HiddenCopy(look?.sprayedLand);

        // Counted after the stage objects were made: they are roots, so only the crops (and any other child) count.
        totalChild = Transform.ChildCount;
    }

    private SceneObject? HiddenCopy(CropProperty? property)
    {
        SceneObject? copy = property?._object?.Spawn(Scene);
        copy?.SetActive(false);
        return copy;
    }
}
