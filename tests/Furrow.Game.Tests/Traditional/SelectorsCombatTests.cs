/*
 * Checks the combat side of the level manager, meaning its kill counters and floating damage
 * numbers, and the aiming reticle. Manager builds a manager on a switched-off object with just the
 * camera, canvas and template these features use, and RigWorld runs the scene around it. Damage
 * numbers are copies made from a loaded template, so Load_CanvasPrefabs has to run before
 * ShowDamageOnCanvas has an effect. Numbers searches the whole scene tree so that the tests can
 * follow a copy from shown to hidden to destroyed.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Tests.Cameras;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

public class SelectorsCombatTests
{
    /// <summary>
    /// Kinds share counters: cruisers and battleships both count as ships, tanks and cannons both
    /// as tanks. Transport adds to none of the four.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Crusier, 1, 0, 0, 0)]
    [InlineData(EnemyType.BattleShip, 1, 0, 0, 0)]
    [InlineData(EnemyType.Tank, 0, 1, 0, 0)]
    [InlineData(EnemyType.Cannons, 0, 1, 0, 0)]
    [InlineData(EnemyType.AircraftCarrier, 0, 0, 1, 0)]
    [InlineData(EnemyType.OilTankers, 0, 0, 0, 1)]
    [InlineData(EnemyType.Transport, 0, 0, 0, 0)]
    public void A_kill_counts_under_its_kind(EnemyType kind, int ships, int tanks, int carriers, int tankers)
    {
        Level_Manager manager = null!;
        using var world = new RigWorld(scene => manager = Manager(scene));

        manager.Add_Kill(kind);

        Assert.Equal(
            (ships, tanks, carriers, tankers),
            (manager.ShipsDestroyed, manager.TanksDestroyed, manager.AircraftCarrierDestroyed, manager.OilTankersDestroyed));
    }

    [Fact]
    public void A_damage_number_shows_over_the_hit_hides_after_two_seconds_and_is_gone_a_second_later()
    {
        Level_Manager manager = null!;
        using var world = new RigWorld(scene => manager = Manager(scene));
        // Before the template is loaded a hit is ignored: no number appears and the call does not
        // throw.
        manager.ShowDamageOnCanvas(5, new Vector3(0f, 0f, 10f));
        Assert.Empty(Numbers(world));

        manager.Load_CanvasPrefabs();
        Assert.False(manager._hitpoint_Canvas!.ActiveSelf);
        Assert.Same(manager.playerUI[1]!.Transform, manager._hitpoint_Canvas.Transform.Parent);

        // Off the camera's axis both sideways and upward, so a number left at the screen centre
        // would fail the position check on both axes.
        var hit = new Vector3(2f, 1f, 10f);
        manager.ShowDamageOnCanvas(37, hit);
        // The loaded template carries the same component and is found too, but it is inactive, so
        // the filter leaves just the new copy.
        SceneObject shown = Assert.Single(Numbers(world), n => n.ActiveInHierarchy);
        Assert.Equal("37", shown.GetComponent<Text>()!.Value);
        Vector3 expected = manager._playerCamera!.WorldToScreenPoint(hit);
        Vector2 centre = shown.GetComponent<RectTransform>()!.ScreenRect.Center;
        Assert.Equal(expected.X, centre.X, 1);
        Assert.Equal(expected.Y, centre.Y, 1);

        // The checks fall at 1.9, 2.1 and 3.15 seconds after the hit, just around the two-second
        // hiding and just past the removal at three.
        world.Run(1.9);
        Assert.True(shown.ActiveSelf);
        world.Run(0.2);
        Assert.False(shown.ActiveSelf);
        Assert.True(SceneObject.Exists(shown));
        world.Run(1.05);
        Assert.False(SceneObject.Exists(shown));
        // Removing the copy must leave the template, or later hits would have nothing to copy.
        Assert.True(SceneObject.Exists(manager._hitpoint_Canvas));
    }

    [Fact]
    public void The_reticle_reports_its_pixel_the_camera_s_turn_and_reddens_on_a_target()
    {
        using var world = new RigWorld(scene =>
        {
            Level_Manager manager = Manager(scene);
            SceneObject bar = scene.CreateObject("Horizontal aim", manager.playerUI[1]!.Transform);
            // The fraction in 100.4 is deliberate: the reported aim position has to be a whole
            // pixel, 1060 across, while heightY gives the bar's own 50.
            bar.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(100.4f, 50f), new Vector2(200f, 10f));
            // The test never assigns aimImage. This is the sole image in the scene, so the reticle
            // has to pick it up from the bar for the colour checks to work.
            bar.AddComponent<Image>();
            Aim_Manager aim = scene.CreateObject("Aim").AddComponent<Aim_Manager>();
            aim.horizontalAim = bar.GetComponent<RectTransform>();
            aim.mainCamera = manager._playerCamera;
        });
        Aim_Manager aim = world.Scene.FindFirst<Aim_Manager>()!;
        world.Step();

        Assert.Equal(new Vector2(1060f, 490f), aim.aimPosition);
        Assert.Equal(50f, aim.heightY);

        aim.mainCamera!.Transform.Rotation = EulerMath.FromEuler(0f, 15f, 0f);
        // Called directly, so the angle is updated without waiting for a frame. The camera had not
        // been turned before, which makes the difference the full 15 degrees.
        aim.Add_Height();
        Assert.Equal(15f, aim.angleDifference.Y, 3);

        aim.TargetDetect(true);
        Assert.Equal(new Color32(255, 0, 0), aim.aimImage!.Color);
        aim.TargetDetect(false);
        Assert.Equal(Color32.White, aim.aimImage.Color);
    }

    private static List<SceneObject> Numbers(RigWorld world)
    {
        var numbers = new List<SceneObject>();
        Walk(world.Scene.Roots, numbers);
        return numbers;
    }

    /// <summary>
    /// Goes down through inactive objects as well, which is what lets a hidden number be found.
    /// Destroyed objects are left out even if they still hang in the tree, but their children are
    /// visited.
    /// </summary>
    private static void Walk(IEnumerable<SceneObject> objects, List<SceneObject> into)
    {
        foreach (SceneObject obj in objects)
        {
            if (obj.GetComponent<Hitpoint_Text>() is not null && !obj.IsDestroyed)
            {
                into.Add(obj);
            }

            Walk(obj.Transform.Children.Select(c => c.SceneObject), into);
        }
    }

    /// <summary>
    /// A level manager with a camera at the origin looking along +Z and an interface canvas, and the damage number as
    /// its template. Its object stays switched off: only its combat side is under test here.
    /// </summary>
    private static Level_Manager Manager(Scene scene)
    {
        SceneObject holder = scene.CreateObject("Level manager");
        // Switched off before the manager is added, so it never sits on an active object and its
        // references have to be filled in by hand below. The numbers can still be visible because
        // they hang under the canvas, not under this object.
        holder.SetActive(false);
        Level_Manager manager = holder.AddComponent<Level_Manager>();
        manager._playerCamera = scene.CreateObject("Level camera").AddComponent<Camera>();
        SceneObject canvas = scene.CreateObject("Interface");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>();
        // Entry 1 has to be the canvas, because the damage template is parented there; entry 0
        // just fills its place.
        manager.playerUI = [scene.CreateObject("HUD"), canvas];
        // The factory puts the rectangle, the text and the script on one object, so a test can
        // read the value and the position from the same copy.
        manager.hitpoint_Canvas = new Template("Hitpoint", s =>
        {
            SceneObject number = s.CreateObject("Hitpoint");
            number.AddComponent<RectTransform>().SizeDelta = new Vector2(80f, 40f);
            Hitpoint_Text text = number.AddComponent<Hitpoint_Text>();
            text.hitpointText = number.AddComponent<Text>();
            return number;
        });
        return manager;
    }
}
