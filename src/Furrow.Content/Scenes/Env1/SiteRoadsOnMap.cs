using Furrow.Content.Levels.Sites;
using Furrow.Engine.Scenes;
using Furrow.Game.Navigation;

namespace Furrow.Content.Scenes.Env1;

/// <summary>Gives a farm scene's maps the site's road graph, so they draw the route to the goal along the roads.</summary>
internal static class SiteRoadsOnMap
{
    public static MapRoute Add(Scene scene, FarmSite site)
    {
        string[] names = [.. site.Roads.Nodes.Keys];
        var index = names.Select((name, i) => (name, i)).ToDictionary(p => p.name, p => p.i);
        var lanes = names.SelectMany(a => site.Roads.Neighbours(a).Where(b => string.CompareOrdinal(a, b) < 0).Select(b => (index[a], index[b])));
        MapRoute route = scene.CreateObject("Map Route").AddComponent<MapRoute>();
        route.roads = new RoadNetwork(names.Select(n => site.Roads.Nodes[n]), lanes);
        return route;
    }
}
