namespace Furrow.Desktop.Tests;

/// <summary>A dissolving animal's shadow goes with its body instead of staying whole on the grass.</summary>
[Collection(WindowCollection.Name)]
public sealed class DissolveShadowTests
{
    [WindowFact]
    public void Halfway_through_the_dissolve_the_animals_cast_less_shadow_than_standing()
    {
        // The animals die 1.5 s in; at 60 frames a second frame 90 shows them standing, frame 300 half gone.
        int standing = ShadowPixels(90);
        int dissolving = ShadowPixels(300);

        Assert.True(standing > 3000, $"only {standing} shadow pixels under the standing animals");
        Assert.True(dissolving < standing * 0.9, $"{dissolving} shadow pixels halfway through the dissolve against {standing} standing");
    }

    private static int ShadowPixels(int frames)
    {
        string shot = Path.Combine(TestFolder.Create("furrow-dissolve"), $"dissolve-{frames}.png");
        GameRun run = GameProcess.Run(["--dev", "--scene", "EffectsPreviewDissolve", "--windowed", "1280x720", "--screenshot", shot,
            "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        Assert.True(run.ExitCode == 0, run.Describe());
        PngPixels png = PngPixels.Load(shot);

        // Grass in the sun is bright green; in shadow it keeps its hue at under 60 % of full green.
        return png.Count(0, png.Height / 3, png.Width, png.Height * 2 / 3, c => c.G < 153 && c.G > c.R + 15 && c.G > c.B + 15);
    }
}
