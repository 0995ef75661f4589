using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Env1;

/// <summary>Puts models on the farm with solid blocks that cost a careless driver health (layer "HitAble").</summary>
internal sealed class PropPlacer
{
    private readonly Scene _scene;
    private readonly Transform _parent;

    public PropPlacer(Scene scene, Transform parent)
    {
        _scene = scene;
        _parent = parent;
    }

    public SceneObject Place(string modelName, Vector3 position, float yawDegrees = 0f, float scale = 1f) =>
        Place(ModelCatalog.Get(modelName), position, yawDegrees, scale);

    public SceneObject Place(Model model, Vector3 position, float yawDegrees = 0f, float scale = 1f)
    {
        SceneObject obj = ModelSpawner.Spawn(_scene, model, _parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = Euler.Degrees(0f, yawDegrees, 0f);
        obj.Transform.LocalScale = new Vector3(scale);
        return obj;
    }

    /// <summary>A solid box in the object's own axes that vehicles bump into and take damage from.</summary>
    public static BoxCollider Block(SceneObject obj, Vector3 center, Vector3 size)
    {
        obj.Layer = Layers.HitAble;
        var box = obj.AddComponent<BoxCollider>();
        box.Center = center;
        box.Size = size;
        return box;
    }

    /// <summary>A model with one solid block round its whole footprint.</summary>
    public SceneObject Solid(string modelName, Vector3 position, float yawDegrees = 0f, float scale = 1f, float shrink = 0f)
    {
        Model model = ModelCatalog.Get(modelName);
        SceneObject obj = Place(model, position, yawDegrees, scale);
        Engine.Rendering.Bounds b = model.Bounds;
        Block(obj, b.Center, b.Size - new Vector3(shrink, 0f, shrink));
        return obj;
    }
}
