/*
 * Builds a scene with one camera, a goal and an arrow whose child model carries ArrowTilt, then
 * reads which way the model points. The scene callback hands the model's transform out through a
 * captured local, so it is null until the driver has loaded the scene. After two steps the nose is
 * checked twice: flattened for its bearing to the goal, and by its height for the lean.
 */
using System.Numerics;
using Furrow.Content.Templates.Guidance;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Navigation;

namespace Furrow.Content.Tests.Templates.Guidance;

public class ArrowTiltTests
{
    /// <summary>
    /// Seen from a camera behind and a little above, a goal ahead lifts the arrow's nose (up the screen), one behind
    /// drops it (down the screen), and one to the side leaves it level, pointing that way.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f, 1)]
    [InlineData(0f, -30f, -1)]
    [InlineData(30f, 0f, 0)]
    [InlineData(-30f, 0f, 0)]
    public void The_arrow_leans_towards_the_camera_so_ahead_and_behind_read_apart(float goalX, float goalZ, int noseUp)
    {
        Transform? model = null;
        var catalog = new SceneCatalog();
        catalog.Add(new SceneDefinition("Arrow", scene =>
        {
            SceneObject camera = scene.CreateObject("Camera");
            camera.AddComponent<Camera>();
            // The camera stands 10 m behind the arrow and 1 m above it, pitched about 6 degrees
            // down, so +Z counts as ahead and -Z as behind.
            camera.Transform.SetPositionAndRotation(new Vector3(0f, 4f, -10f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.1f));
            SceneObject goal = scene.CreateObject("Goal");
            goal.Transform.Position = new Vector3(goalX, 0f, goalZ);
            SceneObject arrow = scene.CreateObject("Arrow");
            arrow.Transform.Position = new Vector3(0f, 3f, 0f);
            arrow.AddComponent<ArrowPointerTarget>().target = goal.Transform;
            SceneObject shown = scene.CreateObject("Arrow Model", arrow.Transform);
            shown.AddComponent<ArrowTilt>();
            model = shown.Transform;
        }));
        using var host = new GameHost(catalog, new EngineLog(_ => { })) { RethrowExceptions = true };
        StandardSystems.Install(host, new ScriptedInputSource());
        host.AddSystem(scene => new RenderWorld(scene));
        var driver = new TestDriver(host);
        driver.Load("Arrow");
        driver.Step(2);

        Vector3 nose = model!.Forward;
        Vector3 flat = Vector3.Normalize(new Vector3(goalX, 0f, goalZ));
        // Dropping Y leaves the bearing alone, so a strong lean cannot fail this check; 0.99
        // allows about 8 degrees.
        Assert.True(Vector3.Dot(Vector3.Normalize(nose with { Y = 0f }), flat) > 0.99f, $"the nose {nose} left the goal's bearing");
        if (noseUp == 0)
        {
            Assert.InRange(nose.Y, -0.05f, 0.05f);
        }
        else
        {
            // Multiplying by the sign lets one check serve both cases: for a goal behind, a nose.Y
            // of -0.7 gives 0.7, a lean beyond 30 degrees.
            Assert.True(nose.Y * noseUp > 0.5f, $"the nose {nose} does not lean the right way");
        }
    }
}
