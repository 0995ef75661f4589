using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Game.Core;

namespace Furrow.Game.Vehicles;

public sealed partial class PaintDraw
{
    // A section farther than this from the last one starts a new band instead of bridging the gap.
    private const float NewBandSqrDistance = MIN_SQR_DISTANCE * 10f;

    private Mesh? _mesh;
    private Vector3[] vertices = [];
    private Vector3[] normals = [];
    private Color32[] colors = [];
    private Vector2[] uvs = [];
    private int[] triangles = [];
    private bool meshUpdated;

    /// <summary>The mark band, in world coordinates; 8192 vertices whatever has been laid.</summary>
    public Mesh? Mesh => _mesh;

    protected override void OnCreate()
    {
        // The band is built in world coordinates.
        if (Transform.Position != Vector3.Zero || Transform.Rotation != Quaternion.Identity)
        {
            Transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        }
    }

    protected override void OnStart()
    {
        skidmarks = new MarkSection[MAX_MARKS];
        for (int i = 0; i < MAX_MARKS; i++)
        {
            skidmarks[i] = new MarkSection();
        }

        vertices = new Vector3[MAX_MARKS * 4];
        normals = new Vector3[MAX_MARKS * 4];
        colors = new Color32[MAX_MARKS * 4];
        uvs = new Vector2[MAX_MARKS * 4];
        triangles = new int[MAX_MARKS * 6];
        _mesh = new Mesh("Ground marks") { IsDynamic = true, Positions = vertices, Normals = normals, Colors = colors, Uvs = uvs, Indices = triangles };
        _mesh.MarkChanged();

        MeshRenderer renderer = GetComponent<MeshRenderer>() ?? SceneObject.AddComponent<MeshRenderer>();
        renderer.Mesh = _mesh;
        renderer.CastShadows = false;
        int level = Game_Controller.Instance.levelNumber;
        if (level >= 1 && level <= skidmarksMaterial.Length)
        {
            renderer.SharedMaterial = skidmarksMaterial[level - 1];
        }

        int vehicle = Prefs.GetInt(PrefKeys.TruckSelected);
        if (vehicle >= 0 && vehicle < wheelColliderPool.Length)
        {
            rightWheel = wheelColliderPool[vehicle].rearRightWheelCol;
            leftWheel = wheelColliderPool[vehicle].rearLeftWheelCol;
        }

        if (isShowDust)
        {
            dustParticles = FindWithTag("DustParticle");
        }

        if (vehicle >= 0 && vehicle < positionPool.Length && level >= 1 && level <= positionPool[vehicle].paintPoitions.Length)
        {
            startPos = positionPool[vehicle].paintPoitions[level - 1];
        }
    }

    protected override void OnLateUpdate()
    {
        if (!isDrawing || _mesh is null)
        {
            return;
        }

        meshUpdated = false;
        WheelContact contact;
        if (!(rightWheel is not null && rightWheel.TryGetGroundContact(out contact)) &&
            !(leftWheel is not null && leftWheel.TryGetGroundContact(out contact)))
        {
            return;
        }

        wheelHitInfo = contact;
        if (startPos is not null)
        {
            lastSkid = AddSkidMark(OnGround(startPos.Position, contact), contact.Normal, black with { A = 255 }, lastSkid);
        }

        if (meshUpdated)
        {
            _mesh.MarkChanged();
        }
    }

    protected override void OnDisable()
    {
        if (isShowDust && dustParticles is { Transform.ChildCount: > 0 })
        {
            dustParticles.Transform.GetChild(0).SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// The paint point dropped onto the ground the wheel stands on: it hangs off the body, which pitches under gas
    /// and brake, and a section laid where it hangs sinks under the field's surface or floats above it.
    /// </summary>
    private static Vector3 OnGround(Vector3 point, in WheelContact contact) =>
        point - (contact.Normal * Vector3.Dot(point - contact.Point, contact.Normal));

    /// <summary>Lays a section at an opacity: above 1 counts as 1, below 0 lays nothing and returns -1.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float opacity, int lastIndex)
    {
        if (opacity > MAX_OPACITY)
        {
            opacity = MAX_OPACITY;
        }
        else if (opacity < 0f)
        {
            return -1;
        }

        black = black with { A = (byte)(opacity * 255f) };
        return AddSkidMark(pos, normal, black, lastIndex);
    }
}
