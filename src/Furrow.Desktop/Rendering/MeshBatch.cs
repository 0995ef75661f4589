using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// The world poses (System.Numerics layout, which is what an instance buffer takes) at which one mesh is drawn with
/// one opaque material this frame, for the main view and, separately, for the sun's dynamic and static shadow maps. Arrays grow and are reused.
/// </summary>
internal sealed class MeshBatch : IDisposable
{
    public MeshBatch(GpuMesh mesh, Material material, int serial)
    {
        Mesh = mesh;
        Material = material;
        Serial = serial;
    }

    /// <summary>Order of creation; the static shadow map is drawn in slices by it, which stays put as the view moves.</summary>
    public int Serial { get; }

    public GpuMesh Mesh { get; }

    public Material Material { get; }

    public Matrix4x4[] Main = new Matrix4x4[4];

    public int MainCount;

    public Matrix4x4[] Shadow = new Matrix4x4[4];

    public int ShadowCount;

    /// <summary>Poses in the static shadow map, gathered each frame but drawn only when that map is.</summary>
    public Matrix4x4[] Static = new Matrix4x4[4];

    public int StaticCount;

    /// <summary>A renderer of this batch asked to be drawn instanced.</summary>
    public bool Instanced;

    /// <summary>True while it is in this frame's list.</summary>
    public bool Queued;

    /// <summary>GPU copies of <see cref="Main"/> and <see cref="Shadow"/> for instanced drawing.</summary>
    public InstanceBuffer MainBuffer { get; } = new();

    public InstanceBuffer ShadowBuffer { get; } = new();

    public InstanceBuffer StaticBuffer { get; } = new();

    public void Dispose()
    {
        MainBuffer.Dispose();
        ShadowBuffer.Dispose();
        StaticBuffer.Dispose();
    }

    public void Clear()
    {
        MainCount = 0;
        ShadowCount = 0;
        StaticCount = 0;
        Instanced = false;
        Queued = false;
    }

    public void AddMain(in Matrix4x4 m) => Push(ref Main, ref MainCount, m);

    public void AddShadow(in Matrix4x4 m) => Push(ref Shadow, ref ShadowCount, m);

    public void AddStatic(in Matrix4x4 m) => Push(ref Static, ref StaticCount, m);

    private static void Push(ref Matrix4x4[] array, ref int count, in Matrix4x4 m)
    {
        if (count == array.Length)
        {
            Array.Resize(ref array, count * 2);
        }

        array[count++] = m;
    }
}
