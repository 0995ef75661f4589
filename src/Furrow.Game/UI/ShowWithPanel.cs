using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>
/// Shows some objects and hides others while its panel is shown, and puts them back when it is hidden: the vehicle
/// selection's turntable and camera come up with the panel, the still background goes away.
/// </summary>
public sealed class ShowWithPanel : Component
{
    public SceneObject[] shown = [];
    public SceneObject[] hidden = [];

    private bool[] hiddenWere = [];

    protected override void OnEnable()
    {
        foreach (SceneObject obj in shown)
        {
            obj.SetActive(true);
        }

        hiddenWere = [.. hidden.Select(o => o.ActiveSelf)];
        foreach (SceneObject obj in hidden)
        {
            obj.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        foreach (SceneObject obj in shown)
        {
            if (!obj.IsDestroyed)
            {
                obj.SetActive(false);
            }
        }

        for (int i = 0; i < hidden.Length && i < hiddenWere.Length; i++)
        {
            if (!hidden[i].IsDestroyed)
            {
                hidden[i].SetActive(hiddenWere[i]);
            }
        }
    }
}
