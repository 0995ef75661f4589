using Furrow.Engine.Scenes;

namespace Furrow.Engine.Hosting;

/// <summary>
/// Plays a host headless at a fixed 60 frames a second: step frames, run simulated seconds, or run until a condition
/// holds, failing with what it waited for when a simulated-time limit passes.
/// </summary>
public sealed class TestDriver
{
    public const double FrameTime = 1.0 / 60.0;

    public TestDriver(GameHost host)
    {
        Host = host;
    }

    public GameHost Host { get; }

    public Scene Scene => Host.Scenes.ActiveScene;

    /// <summary>Real seconds simulated so far by this driver.</summary>
    public double Elapsed { get; private set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.RunFrame(FrameTime);
            Elapsed += FrameTime;
        }
    }

    /// <summary>Runs whole frames covering the given real seconds.</summary>
    public void RunSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-9));

    /// <summary>Runs frames until the condition holds; throws naming <paramref name="what"/> after the limit.</summary>
    public void RunUntil(Func<bool> condition, double limitSeconds, string what)
    {
        double limit = Elapsed + limitSeconds;
        while (!condition())
        {
            if (Elapsed >= limit)
            {
                throw new TimeoutException($"Still waiting for {what} after {limitSeconds:0.##} s of game time (scene '{Host.Scenes.ActiveSceneName}').");
            }

            Step();
        }
    }

    /// <summary>Loads a scene by name and runs the frame that switches to it.</summary>
    public void Load(string sceneName)
    {
        if (!Host.Scenes.LoadScene(sceneName))
        {
            throw new ArgumentException($"No scene '{sceneName}' in the catalog.", nameof(sceneName));
        }

        Step();
    }
}
