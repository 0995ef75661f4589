/*
 * Checks several small components, each in a world holding just the objects it needs. The scene
 * callback adds the component and fills its public fields, the test then calls it, switches its
 * object, lets time pass or feeds pointer input, and reads the visible result from images, active
 * flags or renderers. Components that act by themselves are observed after the world has been
 * built or run, so the fields must be set inside the callback. The sprite button also needs
 * physics and a camera, because a press counts only when it lands on the button.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Tests.Effects;
using Furrow.Game.Utilities;

namespace Furrow.Game.Tests.Utilities;

public class SmallComponentsTests
{
    /// <summary>
    /// A name with no match, the empty one included, falls back to the first entry of the list,
    /// here punch.png.
    /// </summary>
    [Theory]
    [InlineData("Sword", "sword.png")]
    [InlineData("Bow", "bow.png")]
    [InlineData("Axe", "punch.png")]
    [InlineData("", "punch.png")]
    public void The_attack_button_shows_the_named_icon_or_the_first(string name, string expected)
    {
        MobileControlsUI controls = null!;
        Image face = null!;
        using var world = new GameWorld([EffectScenes.With(scene =>
        {
            controls = scene.CreateObject("Controls").AddComponent<MobileControlsUI>();
            controls.attack1 = scene.CreateObject("Attack 1");
            // The image sits on a child of the button object, so the component has to look below
            // attack1 to find it.
            face = scene.CreateObject("Face", controls.attack1.Transform).AddComponent<Image>();
            // "Sword" appears twice with different pictures; the expected sword.png shows that the
            // first match wins.
            controls.attacksIcons = [new("Punch", "punch.png"), new("Sword", "sword.png"), new("Bow", "bow.png"), new("Sword", "other.png")];
        })]);

        controls.ChangeAttackButtonImage(name);

        Assert.Equal(expected, face.SpriteName);
    }

    [Fact]
    public void Disabling_the_controls_leaves_the_touch_pad()
    {
        MobileControlsUI controls = null!;
        using var world = new GameWorld([EffectScenes.With(scene =>
        {
            controls = scene.CreateObject("Controls").AddComponent<MobileControlsUI>();
            (controls.joystick, controls.touchPad, controls.attack1, controls.attack2) =
                (scene.CreateObject("Stick"), scene.CreateObject("Pad"), scene.CreateObject("A1"), scene.CreateObject("A2"));
        })]);

        controls.DisableAllControls();

        // The four flags are compared as one tuple in the order stick, pad, first attack, second
        // attack; only the pad may stay on.
        Assert.Equal((false, true, false, false),
            (controls.joystick!.ActiveSelf, controls.touchPad!.ActiveSelf, controls.attack1!.ActiveSelf, controls.attack2!.ActiveSelf));
    }

    [Fact]
    public void The_event_lists_run_as_the_object_goes_on_and_off_and_children_are_switched_on_to_the_leaves()
    {
        var heard = new List<string>();
        SceneObject watched = null!, tree = null!, leaf = null!;
        using var world = new GameWorld([EffectScenes.With(scene =>
        {
            watched = scene.CreateObject("Watched");
            var events = watched.AddComponent<OnEnableOnDisable>();
            // The handlers are added after the component itself, yet the first "on" is still
            // expected, so enabling has to run after the scene callback has filled the lists.
            events.onEnable.Add(() => heard.Add("on"));
            events.onDisable.Add(() => heard.Add("off"));
            tree = scene.CreateObject("Tree");
            SceneObject branch = scene.CreateObject("Branch", tree.Transform);
            leaf = scene.CreateObject("Leaf", branch.Transform);
            // Both levels are switched off, because a leaf is active in the hierarchy only when
            // its ancestors are too. Switching on direct children alone would leave the leaf off
            // and fail the test.
            leaf.SetActive(false);
            branch.SetActive(false);
            tree.AddComponent<PrintChildren>();
        })]);

        // Adds the "off" and the second "on" to the "on" already heard at start-up.
        watched.SetActive(false);
        watched.SetActive(true);

        Assert.Equal(["on", "off", "on"], heard);
        Assert.True(leaf.ActiveInHierarchy);
        Assert.True(tree.GetComponent<PrintChildren>()!.check());
    }

    [Fact]
    public void The_tipped_object_comes_back_after_two_seconds_and_the_mesh_swap_is_done_before_the_first_frame()
    {
        var mesh = new Mesh("Bale");
        var look = new Material("Straw");
        SceneObject tipped = null!;
        MeshRenderer swapped = null!;
        using var world = new GameWorld([EffectScenes.With(scene =>
        {
            tipped = scene.CreateObject("Sign");
            tipped.AddComponent<YieldTestScript>();
            swapped = scene.CreateObject("Prop").AddComponent<MeshRenderer>();
            var change = swapped.SceneObject.AddComponent<Change3DObject>();
            (change.newMesh, change.newMaterial) = (mesh, look);
        })]);

        // The tilt must be read before time runs, since the component undoes it after two seconds;
        // 2.1 leaves a small margin.
        float tilt = tipped.Transform.EulerAngles.X;
        world.Run(2.1);

        Assert.Equal(10f, tilt, 3);
        // A dot product near 1 means nearly equal rotations. The starting tilt of 10 degrees would
        // give cos 5°, about 0.996, and fail.
        Assert.True(Quaternion.Dot(Quaternion.Identity, tipped.Transform.Rotation) > 0.99999f);
        // Compared by reference, so a copy of the mesh or material would not pass.
        Assert.Same(mesh, swapped.Mesh);
        Assert.Same(look, swapped.SharedMaterial);
    }

    [Fact]
    public void A_sprite_button_shows_pressed_when_pressed_on_it_and_normal_on_any_release()
    {
        // Two distinct textures, compared by reference later, tell the pressed look from the
        // normal one.
        var pressed = new Texture("Pressed", 1, 1);
        var normal = new Texture("Normal", 1, 1);
        HudBtnScript button = null!;
        using GameWorld world = EffectScenes.WithPhysics(scene =>
        {
            SceneObject eye = scene.CreateObject("HUD Camera");
            // The camera stands 10 units in front of the button, so the screen point (960, 540)
            // falls on the 2 by 2 collider and (20, 20) misses it.
            eye.Transform.Position = new Vector3(0f, 0f, -10f);
            Camera camera = eye.AddComponent<Camera>();
            SceneObject face = scene.CreateObject("Button");
            face.AddComponent<Furrow.Engine.Physics.BoxCollider>().Size = new Vector3(2f, 2f, 0.2f);
            // No texture is assigned here, so null later means that the button has not touched the
            // sprite.
            face.AddComponent<SpriteRenderer>();
            button = face.AddComponent<HudBtnScript>();
            (button.hudCamera, button.pressBtnSprite, button.normalBtnSprite) = (camera, pressed, normal);
        });
        SpriteRenderer sprite = button.GetComponent<SpriteRenderer>()!;

        world.Input.PointerPosition = new Vector2(20f, 20f);
        world.Input.Press(PointerButton.Left);
        // Each press and release gets a frame of its own; without the step between them the
        // component could not see them as separate events.
        world.Step();
        // Captured now because later presses and releases change the same renderer.
        Texture? offButton = sprite.Texture;
        world.Input.Release(PointerButton.Left);
        world.Step();
        world.Input.PointerPosition = new Vector2(960f, 540f);
        world.Input.Press(PointerButton.Left);
        world.Step();
        Texture? onButton = sprite.Texture;
        world.Input.Release(PointerButton.Left);
        world.Step();

        Assert.Null(offButton);
        Assert.Same(pressed, onButton);
        Assert.Same(normal, sprite.Texture);
    }
}
