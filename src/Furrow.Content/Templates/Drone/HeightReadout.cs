/*
 * Rounds the shadow's height to whole metres late in each update and rewrites the label on its own
 * object only when that number changes.
 */
using System.Globalization;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Drone;

namespace Furrow.Content.Templates.Drone;

/// <summary>The drone's height over the ground under it, in whole metres, on the drone controls.</summary>
public sealed class HeightReadout : Component
{
    private int _shown = int.MinValue;

    public DroneShadow? Shadow { get; set; }

    protected override void OnLateUpdate()
    {
        if (Shadow is null || GetComponent<Text>() is not { } text)
        {
            return;
        }

        // A height that is not finite becomes -1 and shows dashes; -0.4 rounds to 0 and still
        // reads "Height 0 m".
        int metres = float.IsFinite(Shadow.Height) ? (int)MathF.Round(Shadow.Height) : -1;
        if (metres != _shown)
        {
            _shown = metres;
            text.Value = metres < 0 ? "Height --" : string.Create(CultureInfo.InvariantCulture, $"Height {metres} m");
        }
    }
}
