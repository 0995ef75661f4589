using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>
/// Computes frames by walking up to the root canvas. Objects between without a <see cref="RectTransform"/> pass their
/// parent's frame through unchanged.
/// </summary>
internal static class RectLayout
{
    public static bool TryGetFrame(SceneObject obj, out RectFrame frame, out Canvas? root)
    {
        var chain = new List<SceneObject>();
        root = null;
        int rootIndex = -1;
        for (Transform? t = obj.Transform; t is not null; t = t.Parent)
        {
            chain.Add(t.SceneObject);
            if (t.SceneObject.GetComponent<Canvas>() is { } canvas)
            {
                root = canvas;
                rootIndex = chain.Count - 1;
            }
        }

        if (root is null)
        {
            frame = default;
            return false;
        }

        frame = RectFrame.Root(root.Size);
        for (int i = rootIndex - 1; i >= 0; i--)
        {
            frame = Step(frame, chain[i]);
        }

        return true;
    }

    /// <summary>The frame of an object from its parent's frame.</summary>
    public static RectFrame Step(RectFrame parent, SceneObject obj) =>
        obj.GetComponent<RectTransform>() is { } rect ? parent.Child(rect) : parent;
}
