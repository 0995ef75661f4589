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

    public void SetStatus(CropStatus _status)
    {
    }

    public void TaskCompletion()
    {
    }
}
