using Furrow.Engine.Device;
using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>
/// Keeps weak machines playable: measures the frame rate every second and, in gameplay scenes, lowers the render
/// resolution of the 3D view in four stages (90 % to 60 % of native) while it stays under 18 frames a second. The stage
/// is stored and re-applied in later gameplay scenes; menu scenes go back to native. The rate is measured on real frame
/// time, so a paused or slowed world (time scale 0 or 0.001) does not read as a slow machine. Only the 3D view shrinks:
/// the window and the interface keep the size the player gave them. Before any stage, the first second measured picks a
/// starting scale at which the machine can hold 60 frames a second; the player's own render scale wins over both.
/// </summary>
public sealed partial class QualitySettingsAdjusterScript : Component
{
    /// <summary>The 3D view's scale of the stage last applied, beside the stored reduced resolution.</summary>
    public const string ViewScaleKey = "ViewRenderScale";

    private const float LowFrameRate = 18f;

    public SceneType thisSceneType;
    public float currentFrameRate;

    /// <summary>Seconds of low frame rate before the next reduction.</summary>
    public float timerForFPS_Low = 5f;

    private readonly float updateRate = 1f;
    private float accum;
    private int frames;
    private float timeleft;
    private int counter;
    private float timer;
    private float screenWidth;
    private float screenHeight;

    private ScreenSettings Screen => Device.Screen;

    public void GetOriginalResolution()
    {
        screenWidth = Screen.Width;
        screenHeight = Screen.Height;
        Prefs.SetInt(PrefKeys.OriginalResolutionWidth, Screen.Width);
        Prefs.SetInt(PrefKeys.OriginalResolutionHeight, Screen.Height);
        Prefs.SetInt(PrefKeys.GotOriginals, 1);
    }

    /// <summary>One reduction stage: 90, 80, 70 or 60 % of native for <c>counter</c> 0 to 3; any other value does nothing.</summary>
    public void AdjustResolution()
    {
        int tenths = counter switch { 0 => 9, 1 => 8, 2 => 7, 3 => 6, _ => 0 };
        if (tenths == 0)
        {
            return;
        }

        // Whole pixels, cut (not rounded), in integers so 1920 × 0.9 is exactly 1728.
        int width = (int)screenWidth * tenths / 10;
        int height = (int)screenHeight * tenths / 10;
        View.Scale = Math.Min(tenths / 10f, startScale);
        Prefs.SetFloat(ViewScaleKey, View.Automatic);
        Prefs.SetInt(PrefKeys.ScreenResolutionWidth, width);
        Prefs.SetInt(PrefKeys.ScreenResolutionHeight, height);
        int stage = counter;
        if (stage == 0)
        {
            counter++;
            Prefs.SetInt(PrefKeys.ScreenResolutionCounter, counter);
        }
        else
        {
            Prefs.SetInt(PrefKeys.ScreenResolutionCounter, counter);
            counter++;
        }

        if (stage <= 2)
        {
            Device.Quality.Level = 0;
        }
    }

    public void ResetTimeLeft() => timeleft = 1f / updateRate;

    public void UseOptimalResolution()
    {
        if (!Prefs.HasKey(PrefKeys.ScreenResolutionWidth))
        {
            return;
        }

        // A store from before the view scale was kept: the reduced width says the same.
        int native = Prefs.GetInt(PrefKeys.OriginalResolutionWidth);
        float fromWidth = native > 0 ? Prefs.GetInt(PrefKeys.ScreenResolutionWidth) / (float)native : ViewScale.Full;
        View.Scale = Prefs.GetFloat(ViewScaleKey, fromWidth);
    }

    public void UseOriginalResolution() => View.Scale = ViewScale.Full;

    /// <summary>Quality changed by hand: back to native, and the automatic stages start over.</summary>
    public void QualityChange()
    {
        View.Scale = ViewScale.Full;
        if (Prefs.HasKey(PrefKeys.GotOriginals))
        {
            Prefs.DeleteKey(PrefKeys.ScreenResolutionWidth);
            Prefs.DeleteKey(PrefKeys.ScreenResolutionCounter);
            Prefs.DeleteKey(ViewScaleKey);
        }

        ForgetStartScale();

        counter = 0;
        timer = 0f;
    }

    protected override void OnCreate()
    {
        if (Prefs.HasKey(PrefKeys.GotOriginals))
        {
            screenWidth = Prefs.GetInt(PrefKeys.OriginalResolutionWidth);
            screenHeight = Prefs.GetInt(PrefKeys.OriginalResolutionHeight);
        }
        else
        {
            GetOriginalResolution();
        }

        if (thisSceneType == SceneType.Gameplay)
        {
            UseOptimalResolution();
            ReadStartScale();
            counter = Prefs.GetInt(PrefKeys.ScreenResolutionCounter, 0);
        }
        else
        {
            UseOriginalResolution();
        }
    }

    protected override void OnStart() => Time.FixedDeltaTime = 0.0334f;

    protected override void OnUpdate()
    {
        float frameTime = Time.UnscaledDeltaTime;
        if (frameTime <= 0f)
        {
            return;
        }

        timeleft -= frameTime;
        accum += 1f / frameTime;
        frames++;
        if (timeleft <= 0f)
        {
            currentFrameRate = accum / frames;
            ResetTimeLeft();
            accum = 0f;
            frames = 0;
            if (thisSceneType == SceneType.Gameplay)
            {
                MeasureStartScale();
            }
        }

        if (thisSceneType == SceneType.Gameplay && currentFrameRate < LowFrameRate)
        {
            timer += frameTime;
            if (timer >= timerForFPS_Low)
            {
                timer = 0f;
                if (counter <= 3)
                {
                    AdjustResolution();
                }
            }
        }
    }

    private ViewScale View => ViewScale.Of(Host);
}
