/*
 * Issues one indexed, instanced GL draw whose per-instance world matrices come from a GPU buffer
 * the caller has already filled. Draw binds the shader, colour, matrix attributes, transform and
 * textures in turn, draws, then unbinds them. View and projection are read from rlgl's current
 * matrices, so the camera must be set up before the call.
 */
using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// raylib's instanced mesh draw, but reading the instance matrices from a buffer that lives across frames. Binds the
/// shader, colour, textures and the view-projection as raylib would, points the four matrix attributes at the
/// buffer with a divisor of one, and draws.
/// </summary>
internal static unsafe class InstancedDrawCall
{
    private const int GlFloat = 0x1406;
    private const int MaxMaps = 12;

    public static void Draw(Raylib_cs.Mesh mesh, Raylib_cs.Material material, uint instanceBuffer, int instances)
    {
        Shader shader = material.Shader;
        Rlgl.EnableShader(shader.Id);
        int colour = shader.Locs[(int)ShaderLocationIndex.ColorDiffuse];
        if (colour != -1)
        {
            Color c = material.Maps[(int)MaterialMapIndex.Albedo].Color;
            var v = new Vector4(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
            Rlgl.SetUniform(colour, &v, (int)ShaderUniformDataType.Vec4, 1);
        }

        int attribute = shader.Locs[(int)ShaderLocationIndex.MatrixModel];
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.EnableVertexBuffer(instanceBuffer);
        // A mat4 attribute occupies four consecutive locations, one vec4 each. The stride is a
        // whole matrix, 64 bytes, and the offsets are 0, 16, 32 and 48.
        for (uint i = 0; i < 4; i++)
        {
            Rlgl.EnableVertexAttribute((uint)attribute + i);
            Rlgl.SetVertexAttribute((uint)attribute + i, 4, GlFloat, false, sizeof(Matrix4x4), (int)i * sizeof(Vector4));
            Rlgl.SetVertexAttributeDivisor((uint)attribute + i, 1);
        }

        Rlgl.DisableVertexBuffer();
        // This is view times projection without a model matrix, because the vertex shader applies
        // the instance's own matrix first.
        Matrix4x4 mvp = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Rlgl.SetUniformMatrix(shader.Locs[(int)ShaderLocationIndex.MatrixMvp], mvp);
        for (int i = 0; i < MaxMaps; i++)
        {
            uint id = material.Maps[i].Texture.Id;
            int loc = shader.Locs[(int)ShaderLocationIndex.MapAlbedo + i];
            if (id > 0 && loc != -1)
            {
                Rlgl.ActiveTextureSlot(i);
                Rlgl.EnableTexture(id);
                // A sampler uniform takes the texture unit's number, not the texture's id.
                int slot = i;
                Rlgl.SetUniform(loc, &slot, (int)ShaderUniformDataType.Int, 1);
            }
        }

        // The null pointer means offset zero in the index buffer recorded by the mesh's vertex
        // array.
        Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, instances);
        for (int i = 0; i < MaxMaps; i++)
        {
            if (material.Maps[i].Texture.Id > 0)
            {
                Rlgl.ActiveTextureSlot(i);
                Rlgl.DisableTexture();
            }
        }

        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBufferElement();
        Rlgl.DisableShader();
    }
}
