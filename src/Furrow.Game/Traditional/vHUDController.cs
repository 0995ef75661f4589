using Furrow.Engine.Animation;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Traditional;

/// <summary>The Traditional driving HUD: objective slots, progress counters, the damage flash, cinematic borders.</summary>
public sealed class vHUDController : Component
{
    internal static vHUDController? _instance;

    public Message[] banners = [];
    public Message[] counter = [];
    public Image? damageImage;
    public float flashSpeed = 5f;
    public Color32 flashColour = new(255, 0, 0, 26);
    public bool damaged;
    public Animator? cinematicsBorder;
    public SceneObject? changeVehicle;
    public SceneObject?[] vehicleSelection = [];
    public string?[] vehicleSprites = [];
    public CanvasGroup? hudCanvasGroup;

    public static vHUDController? instance
    {
        get
        {
            if (_instance is null || _instance.IsDestroyed)
            {
                _instance = null;
            }

            return _instance;
        }
    }

    protected override void OnCreate() => _instance = this;

    public void SetMessage(string msg, int index)
    {
    }

    public void ClearMessage(int index)
    {
    }

    public void ShowCount(int id, int count, int totalCount, int index, bool show)
    {
    }

    public void ClearAll_Count()
    {
    }
}
