using System.Globalization;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Desktop.Scenes;

/// <summary>Prints its object's window rectangle ("probe button X Y W H") whenever it changes, for the window tests.</summary>
internal sealed class ProbeReport : Component
{
    private UiRect _last;

    protected override void OnLateUpdate()
    {
        UiRect r = GetComponent<RectTransform>()?.ScreenRect ?? default;
        if (r == _last || r.Width <= 0f)
        {
            return;
        }

        _last = r;
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"probe button {r.X:0} {r.Y:0} {r.Width:0} {r.Height:0}"));
    }
}
