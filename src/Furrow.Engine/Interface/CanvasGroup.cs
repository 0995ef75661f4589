using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>
/// Fades, disables or lets the pointer through a whole subtree of widgets at once: alphas multiply down the hierarchy,
/// and one group that is not interactable (or does not block the pointer) rules for everything beneath.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>0..1; 0 draws the subtree invisible but it still takes the pointer unless <see cref="BlocksRaycasts"/> is off.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The effect of the running groups on an object and its ancestors up to the root canvas.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksRaycasts) Effect(SceneObject obj)
    {
        float alpha = 1f;
        bool interactable = true;
        bool blocks = true;
        for (Transform? t = obj.Transform; t is not null; t = t.Parent)
        {
            IReadOnlyList<Component> components = t.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                Component c = components[i];
                if (c is CanvasGroup { IsRunning: true } g)
                {
                    alpha *= g.Alpha;
                    interactable &= g.Interactable;
                    blocks &= g.BlocksRaycasts;
                }
            }
        }

        return (alpha, interactable, blocks);
    }
}
