using System.Collections;
using System.Numerics;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Templates.Machines;

namespace Furrow.Content.Autoplay;

public sealed partial class LevelBot
{
    /// <summary>Lanes this far apart overlap the header's cut, so a drift off the line leaves no strip standing.</summary>
    private const float HarvestLane = Harvester.HeaderWidth * 0.8f;

    /// <summary>Into the field and up and down it lane by lane, over again where crop still stands, until the win screen.</summary>
    private IEnumerator Harvest(HarvestCrop step)
    {
        Step = "harvesting the field";
        SiteField site = _table.Site.Field(step.Field);
        FieldArea field = site.Area;
        Vector2 entry = new(site.Entry.Position.X, site.Entry.Position.Z);
        int lanes = (int)MathF.Ceiling(field.Size.X / HarvestLane);
        List<Waypoint> work = _routes.Join(_leaving, _routes.IntoField(site), FieldPattern.Lanes(field, lanes, entry));
        yield return DriveUntil(work, () => WinShown, repeatFrom: FieldPattern.Lanes(field, lanes, entry));
    }
}
