/*
 * Assembles a trough object with a particle spray as its child and returns it switched off, so the
 * caller has to activate the root to show both. The trough's geometry is made on the first Build
 * and reused by later ones, while the spray is set up anew for each. Spray position and mesh share
 * one local space, so moving the pipe means moving the spray too.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Templates.Animals;

/// <summary>
/// A water trough with a sprinkler over it, for the loaded animals: built hidden, the trolley shows it when the
/// single animal of the last level is delivered.
/// </summary>
internal static class WateringSpot
{
    public static SceneObject Build(Scene scene, Transform parent, Vector3 at, float yaw)
    {
        SceneObject root = scene.CreateObject("Watering", parent);
        root.Transform.SetPositionAndRotation(at, Euler.Degrees(0f, yaw, 0f));
        var renderer = root.AddComponent<MeshRenderer>();
        renderer.Mesh = TroughMesh.Value;
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        SceneObject spray = scene.CreateObject("Sprinkler", root.Transform);
        // The pipe's arm runs from z 0.575 back to 0.025 at height 1.9, which puts the spray at
        // its free end, over the water.
        spray.Transform.LocalPosition = new Vector3(0f, 1.9f, 0.05f);
        var fx = spray.AddComponent<ParticleEffect>();
        fx.EmissionRate = 60f;
        fx.Lifetime = 0.9f;
        fx.StartSpeed = 3.2f;
        fx.ConeAngle = 55f;
        fx.Radius = 0.1f;
        fx.Gravity = new Vector3(0f, -9f, 0f);
        fx.StartSize = 0.18f;
        fx.EndSize = 0.35f;
        fx.StartColor = new Color32(190, 225, 245, 210);
        // Alpha runs from 210 to 0, so drops fade out over their lifetime.
        fx.EndColor = new Color32(150, 200, 235, 0);
        root.SetActive(false);
        return root;
    }

    private static readonly Lazy<Mesh> TroughMesh = new(() =>
    {
        var b = new MeshBuilder(80);
        b.Box(new Vector3(0f, 0.3f, 0f), new Vector3(2.2f, 0.6f, 0.8f), Palette.DarkWood, Palette.Wood);
        // The water spans heights 0.60 to 0.64, just above the trough's 0.6 top, and is inset 0.1
        // on all four sides to leave a rim.
        b.Box(new Vector3(0f, 0.62f, 0f), new Vector3(2f, 0.04f, 0.6f), Palette.Water);
        b.Cylinder(new Vector3(0f, 0f, 0.55f), new Vector3(0f, 1.9f, 0.55f), 0.05f, 8, Palette.Steel);
        b.Box(new Vector3(0f, 1.9f, 0.3f), new Vector3(0.08f, 0.08f, 0.55f), Palette.Steel);
        return b.Build("Animals/WateringTrough");
    });
}
