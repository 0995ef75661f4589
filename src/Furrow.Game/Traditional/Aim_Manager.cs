using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Traditional;

/// <summary>
/// The aiming reticle: reports where its horizontal bar sits on the screen, how far the camera has turned since the
/// start, and turns red while a target is in the sights.
/// </summary>
public sealed class Aim_Manager : Component
{
    private static readonly Color32 Locked = new(255, 0, 0);

    public RectTransform? verticalAim;
    public RectTransform? horizontalAim;
    public Camera? mainCamera;
    public Canvas? aimCanvas;
    public float UpperLimit = 80f;
    public float LowerLimit = -50f;
    public bool hasTarget;
    public Vector2 aimPosition;
    public Image? aimImage;
    public Vector3 startPos_HorizontalAim;
    public float heightY;
    public Vector3 startAngle;
    public Vector3 angleDifference;

    protected override void OnStart()
    {
        if (horizontalAim is not null)
        {
            startPos_HorizontalAim = horizontalAim.Transform.LocalPosition;
            heightY = startPos_HorizontalAim.Y;
            aimImage = horizontalAim.SceneObject.GetComponent<Image>();
        }

        if (mainCamera is not null)
        {
            startAngle = mainCamera.Transform.EulerAngles;
        }
    }

    protected override void OnUpdate()
    {
        if (horizontalAim is null || (aimCanvas?.RootCanvas ?? horizontalAim.Canvas) is not { } canvas)
        {
            return;
        }

        // The bar's pivot, snapped to whole window pixels (top-left origin) so aiming rays start on a pixel.
        UiRect rect = horizontalAim.CanvasRect;
        Vector2 screen = canvas.CanvasToScreen(rect.Min + (horizontalAim.Pivot * rect.Size));
        aimPosition = new Vector2(MathF.Round(screen.X), MathF.Round(screen.Y));
    }

    /// <summary>How far the camera has turned since the reticle started, per Euler axis in degrees.</summary>
    public void Add_Height()
    {
        if (mainCamera is not null)
        {
            angleDifference = mainCamera.Transform.EulerAngles - startAngle;
        }
    }

    public void TargetDetect(bool detected)
    {
        if (aimImage is not null)
        {
            aimImage.Color = detected ? Locked : Color32.White;
        }
    }
}
