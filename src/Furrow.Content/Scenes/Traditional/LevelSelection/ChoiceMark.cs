using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>The mark of a settings choice: gold while it shows the chosen sprite, faint otherwise.</summary>
public sealed class ChoiceMark : Component
{
    private static readonly Color32 ChosenColor = Color32.FromHex(0xF2B53A);
    private static readonly Color32 OtherColor = new(255, 255, 255, 60);

    public string chosenSprite = "";

    protected override void OnLateUpdate()
    {
        if (GetComponent<Image>() is { } image)
        {
            image.Color = image.SpriteName == chosenSprite ? ChosenColor : OtherColor;
        }
    }
}
