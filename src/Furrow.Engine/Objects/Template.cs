using System.Numerics;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Objects;

/// <summary>
/// A factory that builds a fresh object tree ("template object"). The build runs with hooks held back, so it can
/// set every field first; the new tree's creation and enable hooks then run inside <see cref="Spawn(Scene)"/>.
/// </summary>
public sealed class Template
{
    private readonly Func<Scene, SceneObject> _build;

    public Template(string name, Func<Scene, SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    public SceneObject Spawn(Scene scene) => Spawn(scene, null, null, null);

    public SceneObject Spawn(Scene scene, Vector3? position, Quaternion? rotation, Transform? parent = null)
    {
        SceneObject root;
        using (scene.BeginConstruction())
        {
            root = _build(scene);
            if (parent is not null)
            {
                root.Transform.SetParent(parent, keepWorldPose: false);
            }

            if (position is { } p)
            {
                root.Transform.Position = p;
            }

            if (rotation is { } r)
            {
                root.Transform.Rotation = r;
            }
        }

        return root;
    }
}
