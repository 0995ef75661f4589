using Furrow.Content.Autoplay;
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Storage;

namespace Furrow.Testing;

/// <summary>
/// The whole game headless as the desktop sets it up, with the bot's finger laid over the scripted input. Frames run
/// through the frame gate, so a full-screen advertisement covers the game as it does in the window.
/// </summary>
public abstract class HeadlessGameRun : TestRun
{
    protected HeadlessGameRun(IPreferenceStore prefs)
        : base(GameCatalog.Create(), prefs, wrapInput: AutoplayHook.Wrap)
    {
        GameSetup.Install(Host);
    }

    public BotPointerSource Pointer => (BotPointerSource)EngineInput;

    public double Elapsed { get; private set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            IFrameGate.RunFrame(Host, TestDriver.FrameTime);
            Elapsed += TestDriver.FrameTime;
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling((seconds / TestDriver.FrameTime) - 1e-9));

    public void RunUntil(Func<bool> condition, double limitSeconds, string what)
    {
        double limit = Elapsed + limitSeconds;
        while (!condition())
        {
            if (Elapsed >= limit)
            {
                string bot = BotStep() is { } step ? $" The bot was {step}." : "";
                throw new TimeoutException($"Still waiting for {what} after {limitSeconds:0.##} s.{bot}");
            }

            Step();
        }
    }

    /// <summary>Taps the widget on the object of that name through the pointer; true when it took the click.</summary>
    public bool Click(string objectName)
    {
        SceneObject target = Driver.FindWidgetObject(objectName);
        Pointer.Active = true;
        Pointer.Position = Driver.WidgetRect(objectName).Center;
        Pointer.Down = true;
        Step();
        Pointer.Down = false;
        Step();
        Pointer.Active = false;
        return Host.RequireService<UiSystem>().LastClicked?.SceneObject == target;
    }

    /// <summary>What the scene's bot is doing, for a timeout's message; null without a bot.</summary>
    protected abstract string? BotStep();
}
