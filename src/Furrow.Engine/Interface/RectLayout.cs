using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>
/// Computes frames by walking up to the root canvas (the topmost canvas above an object). Objects between without a
/// <see cref="RectTransform"/> pass their parent's frame through unchanged.
/// </summary>
internal static class RectLayout
{
    public static bool TryGetFrame(SceneObject obj, out RectFrame frame, out Canvas? root)
    {
        root = null;
        for (Transform? t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<Canvas>() is { } canvas)
            {
                root = canvas;
            }
        }

        if (root is null)
        {
            frame = default;
            return false;
        }

        frame = Compute(obj, root.SceneObject, RectFrame.Root(root.Size));
        return true;
    }

    /// <summary>The frame of an object from its parent's frame.</summary>
    public static RectFrame Step(RectFrame parent, SceneObject obj) =>
        obj.GetComponent<RectTransform>() is { } rect ? parent.Child(rect) : parent;

    private static RectFrame Compute(SceneObject obj, SceneObject rootObject, RectFrame rootFrame) =>
        obj == rootObject ? rootFrame : Step(Compute(obj.Transform.Parent!.SceneObject, rootObject, rootFrame), obj);
}
