using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Utilities;

/// <summary>Small routines over scene objects, transforms and pictures that scenes and components share.</summary>
public static class _ClassExtensions
{
    /// <summary>A log line that is switched off.</summary>
    public static void My_Print(string message)
    {
        _ = message;
    }

    public static bool IsNull(this SceneObject? g) => g is null;

    public static bool IsNull(this Component? c) => c is null;

    public static bool CompareName(this SceneObject g, string name) => string.Equals(g.Name, name, StringComparison.Ordinal);

    /// <summary>Puts <paramref name="g"/> under <paramref name="parent"/>, keeping where it is in the world.</summary>
    public static void SetParent(this SceneObject g, SceneObject? parent) => g.Transform.SetParent(parent?.Transform, keepWorldPose: true);

    /// <summary>Destroys every direct child; the list is copied first, as destroying changes it.</summary>
    public static void DestroyChildren(this Transform parent)
    {
        foreach (Transform child in parent.Children.ToArray())
        {
            child.SceneObject.Destroy();
        }
    }

    /// <summary>Moves every direct child of <paramref name="from"/> under <paramref name="to"/>; the list is copied first.</summary>
    public static void MoveChildren(this Transform from, Transform to)
    {
        foreach (Transform child in from.Children.ToArray())
        {
            child.SceneObject.SetParent(to.SceneObject);
        }
    }

    /// <summary>Bit k is set when <paramref name="layer"/> (−1: the object's own) may collide with layer k.</summary>
    public static int GetLayerCollisionMask(this SceneObject g, int layer = -1)
    {
        if (layer == -1)
        {
            layer = g.Layer;
        }

        LayerCollisionMatrix matrix = LayerCollisionMatrix.Of(g.Scene.Host);
        int mask = 0;
        for (int k = 0; k < 32; k++)
        {
            if (!matrix.GetIgnoreLayerCollision(layer, k))
            {
                mask |= 1 << k;
            }
        }

        return mask;
    }

    public static void ResetTransform(this Transform t)
    {
        t.Position = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
    }

    public static void SetPositionX(this Transform t, float value) => t.Position = t.Position with { X = value };

    public static void SetPositionY(this Transform t, float value) => t.Position = t.Position with { Y = value };

    public static void SetPositionZ(this Transform t, float value) => t.Position = t.Position with { Z = value };

    /// <summary>The point of the line through <paramref name="pointOnLine"/> nearest to <paramref name="point"/>.</summary>
    public static Vector3 NearestPointOnLine(Vector3 lineDirection, Vector3 point, Vector3 pointOnLine, bool isNormalized = false)
    {
        Vector3 d = isNormalized ? lineDirection : Vector3.Normalize(lineDirection);
        return pointOnLine + d * Vector3.Dot(point - pointOnLine, d);
    }

    /// <summary>Keeps the picture's colour and gives it <paramref name="alpha"/> (0..1).</summary>
    public static void SetTransparency(this Image? image, float alpha)
    {
        if (image is null)
        {
            return;
        }

        image.Color = image.Color with { A = (byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255f) };
    }
}
