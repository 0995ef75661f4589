using Furrow.Engine.Rendering;

namespace Furrow.Game.Traditional;

public sealed partial class vHUDController
{
    // How much of the flash tint is left, kept apart from the colour so small steps are not rounded away.
    private float _tintLeft;

    /// <summary>A hit: the tint flashes on the next <see cref="ShowDamageSprite"/>.</summary>
    public void EnableDamageSprite()
    {
        if (damageImage is not null)
        {
            damageImage.Enabled = true;
        }

        damaged = true;
    }

    /// <summary>Called once a frame by its owner: flashes the tint after a hit, else lets it fade away.</summary>
    public void ShowDamageSprite()
    {
        if (damageImage is null)
        {
            damaged = false;
            return;
        }

        if (damaged)
        {
            damaged = false;
            _tintLeft = 1f;
        }
        else
        {
            _tintLeft *= 1f - Math.Clamp(flashSpeed * Time.DeltaTime, 0f, 1f);
        }

        damageImage.Color = Color32.Lerp(Color32.Clear, flashColour, _tintLeft);
    }

    public void StartCinematics() => cinematicsBorder?.SetBool(Animate, true);

    public void EndCinematics() => cinematicsBorder?.SetBool(Animate, false);

    public void Disable_Hud() => SetHudAlpha(0f);

    public void Enable_Hud() => SetHudAlpha(1f);

    /// <summary>Highlights vehicle <paramref name="j"/> and shows its icon on the change-vehicle button.</summary>
    public void VehicleSelection_Pressed(int j)
    {
        for (int k = 0; k < vehicleSelection.Length; k++)
        {
            vehicleSelection[k]?.SetActive(k == j);
        }

        if (changeVehicle?.GetComponent<Engine.Interface.Image>() is { } image && j >= 0 && j < vehicleSprites.Length)
        {
            image.SpriteName = vehicleSprites[j];
        }
    }

    private void SetHudAlpha(float alpha)
    {
        if (hudCanvasGroup is not null)
        {
            hudCanvasGroup.Alpha = alpha;
        }
    }
}
