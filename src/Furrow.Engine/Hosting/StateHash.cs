using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Furrow.Engine.Objects;
using Furrow.Engine.Storage;

namespace Furrow.Engine.Hosting;

/// <summary>
/// A short fingerprint of where a run stands: the active scene, game time, every live object's path, activity and
/// place (to the millimetre), and every saved value. Two runs fed the same input from the same start give the same hash.
/// </summary>
public static class StateHash
{
    public static string Of(GameHost host)
    {
        var text = new StringBuilder();
        text.Append(host.Scenes.ActiveSceneName).Append('|')
            .Append(host.Clock.ScaledTime.ToString("F3", CultureInfo.InvariantCulture)).Append('\n');
        host.Scenes.ActiveScene.WalkLive(o => Describe(o, text));
        text.Append(Encoding.UTF8.GetString(PreferenceSnapshot.Of(host.Prefs)));
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString()));
        return Convert.ToHexStringLower(hash.AsSpan(0, 8));
    }

    private static void Describe(SceneObject o, StringBuilder text)
    {
        System.Numerics.Vector3 p = o.Transform.Position;
        text.Append(o.Name).Append(o.ActiveInHierarchy ? '+' : '-')
            .Append(string.Create(CultureInfo.InvariantCulture, $"{Round(p.X)},{Round(p.Y)},{Round(p.Z)}\n"));
    }

    // a millimetre: "-0" and rounding noise must not split two equal runs
    private static long Round(float v) => (long)MathF.Round(v * 1000f);
}
