/*
 * Sets up one loading yard without a display and lets a test play it through scripted keys. The
 * constructor registers the scene, loads it and runs two frames, after which the properties read
 * the live game objects. Hold and HoldUntil press keys, advance the game and release them, while
 * Put moves the machine directly.
 */
using System.Numerics;
using Furrow.Content.Scenes.LoadingYard;
using Furrow.Engine.Device;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Missions;
using Furrow.Game.Vehicles;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Tests.Templates.Loaders;

/// <summary>A headless loading yard for one machine, driven through the keys at 60 frames a second.</summary>
public sealed class YardRun : TestRun
{
    public YardRun(YardMachine machine, bool staged = false, IPreferenceStore? prefs = null)
        : base(new SceneCatalog(), prefs, new FakeDevice().CreateServices())
    {
        // The scene must be in the catalog before the driver can load it by name.
        Host.Scenes.Catalog.Add(LoadingYardScene.Create(machine, staged));
        Driver.Load(LoadingYardScene.NameOf(machine, staged));
        Driver.Step(2);
    }

    public LevelManager Manager => LevelManager.Instance!;

    public VehicleController Vehicle => VehicleRegistry.Of(Host).PlayerVehicle!;

    public bool Won => Manager.gameWinScreen!.ActiveSelf;

    public int Step => vehicle_level.instance!.index_tasks;

    /// <summary>
    /// Throws with the missing name, so a renamed object shows up here and not as a null reference
    /// later in a test.
    /// </summary>
    public SceneObject Find(string name) => Scene.FindByName(name) ?? throw new InvalidOperationException(name + " is not in the yard");

    /// <summary>Holds the keys until the condition holds, then lets go; fails past the limit.</summary>
    public void HoldUntil(Func<bool> done, double limitSeconds, string what, params Key[] keys)
    {
        foreach (Key key in keys)
        {
            Input.Press(key);
        }

        Driver.RunUntil(done, limitSeconds, what);
        foreach (Key key in keys)
        {
            Input.Release(key);
        }

        // One more frame with the keys up, so that the next call does not start on the frame of
        // the release.
        Driver.Step();
    }

    /// <summary>
    /// Runs for a fixed time whatever happens, so the caller has to check the outcome; HoldUntil is
    /// the one that waits for a condition.
    /// </summary>
    public void Hold(double seconds, params Key[] keys)
    {
        foreach (Key key in keys)
        {
            Input.Press(key);
        }

        Driver.RunSeconds(seconds);
        foreach (Key key in keys)
        {
            Input.Release(key);
        }

        Driver.Step();
    }

    public Vector3 Where => Vehicle.Transform.Position;

    /// <summary>Puts the machine there, unturned and still, for a few physics steps.</summary>
    public void Put(Vector3 at)
    {
        Vehicle.Transform.SetPositionAndRotation(at, Quaternion.Identity);
        // Without this the machine would carry its old speed into the new place.
        Vehicle.Body!.Velocity = Vector3.Zero;
        Driver.Step(3);
    }
}
