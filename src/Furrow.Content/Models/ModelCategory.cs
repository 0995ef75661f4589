namespace Furrow.Content.Models;

/// <summary>Groups of the kit, used to lay out the showroom in rows.</summary>
public enum ModelCategory
{
    Vehicles,
    Tools,
    Characters,
    Buildings,
    Nature,
    Roads,
    Crops,
    Ground,
    Markers,
}
