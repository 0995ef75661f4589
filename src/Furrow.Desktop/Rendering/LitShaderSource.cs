/*
 * Assembles the GLSL for lit drawing and holds the finished sources for depth-only drawing.
 * VertexFor and FragmentFor put the same block of defines ahead of two constant bodies, and the
 * preprocessor then keeps only the code each feature needs. Both stages must be built from the
 * same flags, or the outputs of one will not match the inputs of the other. The depth programs
 * carry their own version line and take no defines. DissolveGrain is pasted into both the lit and
 * the dissolving depth fragment stages, so the two compute the same pattern.
 */
namespace Furrow.Desktop.Rendering;

/// <summary>
/// GLSL of the lit pass in variants: vertex colours times the material, sun with a shadow map, hemispheric ambient, a handful of
/// point and spot lights, exponential-squared fog, and the effect parameters (dissolve, rim, ground paint point).
/// </summary>
internal static class LitShaderSource
{
    /// <summary>
    /// The fragment body sizes its three light arrays with a literal 8 and does not read this
    /// constant, so a change to the limit has to be made in both places.
    /// </summary>
    public const int MaxLights = Furrow.Engine.Rendering.Light.MaxLocalLights;

    /// <summary>The vertex stage of a variant.</summary>
    public static string VertexFor(LitFeatures features) => Defines(features) + VertexBody;

    /// <summary>The fragment stage of a variant, comparing depth in the sampler when <paramref name="hardwareShadow"/>.</summary>
    public static string FragmentFor(LitFeatures features, bool hardwareShadow) =>
        Defines(features) + (hardwareShadow ? "#define HW_SHADOW 1\n" : "") + FragmentBody;

    /// <summary>
    /// Turns the flags into the text that opens both stages. For example Textured | Paint, 8 + 64 =
    /// 72, yields the version line followed by TEXTURED, PAINT and WORLD_POS. The names must match
    /// the #ifdef tests in the bodies exactly, since a misspelt one silently leaves its code out.
    /// </summary>
    private static string Defines(LitFeatures features)
    {
        // GLSL wants the version directive ahead of everything but comments and white space, so it
        // starts the builder and all defines come after it.
        var defines = new System.Text.StringBuilder("#version 330\n");
        Define(defines, features, LitFeatures.Instanced, "INSTANCED");
        // Shadow makes the vertex stage work out a position in each sun map, scaled from -1..1 to
        // 0..1 to serve as texture coordinates and depth. The bias taken off the depth is 0.0008
        // for a face square to the sun, 0.0015 when facing is 0.5 and 0.003 at a grazing angle.
        Define(defines, features, LitFeatures.Shadow, "SHADOW");
        Define(defines, features, LitFeatures.Lights, "LIGHTS");
        Define(defines, features, LitFeatures.Textured, "TEXTURED");
        // Unlit cannot be combined with Shadow or Rim: their vertex code reads facing and toEye,
        // which are declared only when UNLIT is absent. LitShaderSet.For keeps the frame's Shadow
        // and Lights flags away from unlit materials.
        Define(defines, features, LitFeatures.Unlit, "UNLIT");
        Define(defines, features, LitFeatures.Rim, "RIM");
        Define(defines, features, LitFeatures.Paint, "PAINT");
        Define(defines, features, LitFeatures.Dissolve, "DISSOLVE");
        // The sway code sits inside the INSTANCED branch, so the flag moves nothing without
        // Instanced. The lean grows with the square of the height in the mesh's own space: a
        // vertex at height 2 shifts four times as far as one at height 1, and anything at or below
        // 0 stays put.
        Define(defines, features, LitFeatures.Sway, "SWAY");
        // The fragment stage needs the world position to measure distance to a lamp, distance to
        // the paint point, or the dissolve grain. Other variants do without the extra interpolated
        // value; a new per-pixel effect that reads worldPos must be added to this test.
        if ((features & (LitFeatures.Lights | LitFeatures.Paint | LitFeatures.Dissolve)) != 0)
        {
            defines.Append("#define WORLD_POS 1\n");
        }

        return defines.ToString();
    }

    private static void Define(System.Text.StringBuilder defines, LitFeatures features, LitFeatures feature, string name)
    {
        // An unset flag leaves the name undefined instead of defining it as 0, because the bodies
        // test with #ifdef, which would accept a 0 as well.
        if ((features & feature) != 0)
        {
            defines.Append("#define ").Append(name).Append(" 1\n");
        }
    }

    // Faces are flat, so the sun, the ambient, the rim and the fog are worked out per vertex; only the shadow, the
    // texture and the local lights are per pixel. The instance matrix sits at a fixed location past raylib's own
    // attributes, so pointing it at an instance buffer never overwrites a mesh's normals or colours; mvp is then
    // view x projection only.
    private const string VertexBody = """
        in vec3 vertexPosition; in vec3 vertexNormal; in vec2 vertexTexCoord; in vec4 vertexColor;
        #ifdef INSTANCED
        layout(location = 10) in mat4 instanceTransform;
        #else
        uniform mat4 matModel; uniform mat4 matNormal;
        #endif
        uniform mat4 mvp; uniform mat4 lightVP; uniform mat4 staticLightVP; uniform vec4 colDiffuse;
        uniform vec3 sunDir; uniform vec3 sunColor; uniform vec3 ambient; uniform vec3 eyePos; uniform float fogDensity;
        uniform vec4 rimColor;
        #ifdef SWAY
        uniform float swayAmount; uniform float swayTime;
        #endif
        out vec4 albedo;
        #ifndef UNLIT
        out vec3 ambientLight; out vec3 sunLight; out float fogKeep;
        #endif
        #ifdef TEXTURED
        out vec2 uv;
        #endif
        #ifdef SHADOW
        out vec3 lightPos; out vec3 staticLightPos;
        #endif
        #ifdef WORLD_POS
        out vec3 worldPos;
        #endif
        #ifdef LIGHTS
        out vec3 worldNormal;
        #endif
        #ifdef RIM
        out vec3 rimLight;
        #endif
        void main() {
            #ifdef INSTANCED
            vec4 wp = instanceTransform * vec4(vertexPosition, 1.0);
            #ifdef SWAY
            // the foot stays put and the top leans most; the phase runs across the field so neighbours move out of step
            float h = max(vertexPosition.y, 0.0);
            float phase = swayTime * 1.7 + wp.x * 0.37 + wp.z * 0.23;
            wp.xz += vec2(sin(phase), 0.6 * sin(phase * 0.7 + 1.3)) * (swayAmount * h * h);
            #endif
            vec3 n = normalize(mat3(instanceTransform) * vertexNormal);
            gl_Position = mvp * wp;
            #else
            vec4 wp = matModel * vec4(vertexPosition, 1.0);
            vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            #endif
            albedo = vertexColor * colDiffuse;
            #ifdef TEXTURED
            uv = vertexTexCoord;
            #endif
            #ifdef WORLD_POS
            worldPos = wp.xyz;
            #endif
            #ifndef UNLIT
            vec3 toEye = eyePos - wp.xyz;
            if (dot(n, toEye) < 0.0) n = -n;
            ambientLight = ambient * (0.78 + 0.22 * n.y);
            float facing = max(dot(n, -sunDir), 0.0);
            sunLight = sunColor * facing;
            float fd = length(toEye) * fogDensity;
            fogKeep = clamp(exp(-fd * fd), 0.0, 1.0);
            #endif
            #ifdef SHADOW
            // the sun's view is orthographic, so its map coordinates interpolate straight; the depth bias grows
            // where the sun grazes the face
            float bias = max(0.003 * (1.0 - facing), 0.0008);
            vec4 sunClip = lightVP * wp;
            lightPos = sunClip.xyz / sunClip.w * 0.5 + 0.5;
            lightPos.z -= bias;
            vec4 staticClip = staticLightVP * wp;
            staticLightPos = staticClip.xyz / staticClip.w * 0.5 + 0.5;
            staticLightPos.z -= bias;
            #endif
            #ifdef LIGHTS
            worldNormal = n;
            #endif
            #ifdef RIM
            float rim = 1.0 - max(dot(n, normalize(toEye)), 0.0);
            rimLight = rimColor.rgb * rim * rim;
            #endif
        }
        """;

    /// <summary>
    /// Dissolved points are discarded first, then texture and paint change the base colour, light
    /// multiplies it, and rim and fog follow. The dissolve edge comes last, so fog does not dim it.
    /// Without HW_SHADOW four taps count a quarter each: two blocked taps give 0.5, and a
    /// shadowParams.y of 0.6 softens that to 0.7. A lamp fades with the square of the remaining
    /// range, leaving 0.25 at half its reach. Paint is full out to 0.55 of hitPoint.w and gone at
    /// hitPoint.w.
    /// </summary>
    private const string FragmentBody = """
        in vec4 albedo;
        #ifndef UNLIT
        in vec3 ambientLight; in vec3 sunLight; in float fogKeep;
        #endif
        #ifdef TEXTURED
        in vec2 uv;
        #endif
        #ifdef SHADOW
        in vec3 lightPos; in vec3 staticLightPos;
        #endif
        #ifdef WORLD_POS
        in vec3 worldPos;
        #endif
        #ifdef LIGHTS
        in vec3 worldNormal;
        #endif
        #ifdef RIM
        in vec3 rimLight;
        #endif
        uniform sampler2D texture0;
        #ifdef HW_SHADOW
        uniform sampler2DShadow shadowMap; uniform sampler2DShadow staticShadowMap;
        #else
        uniform sampler2D shadowMap; uniform sampler2D staticShadowMap;
        #endif
        uniform vec4 shadowParams; uniform vec3 sunDir; uniform vec3 fogColor;
        uniform int lightCount; uniform vec4 lightPosRange[8]; uniform vec4 lightColorType[8]; uniform vec4 lightDirCos[8];
        uniform vec4 surface; uniform vec4 hitPoint; uniform vec4 paintColor;
        out vec4 finalColor;

        """ + DissolveInLit + """
        #ifdef SHADOW
        // how lit a point is in one map; outside the map counts as lit
        #ifdef HW_SHADOW
        float mapLight(sampler2DShadow map, vec3 p, float t) {
            float lit = texture(map, p);
        #else
        float mapLight(sampler2D map, vec3 p, float t) {
            float lit = 0.0;
            lit += p.z > texture(map, p.xy + vec2(-t, -t)).r ? 0.0 : 1.0;
            lit += p.z > texture(map, p.xy + vec2(t, -t)).r ? 0.0 : 1.0;
            lit += p.z > texture(map, p.xy + vec2(-t, t)).r ? 0.0 : 1.0;
            lit += p.z > texture(map, p.xy + vec2(t, t)).r ? 0.0 : 1.0;
            lit *= 0.25;
        #endif
            bool outside = p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0;
            return outside ? 1.0 : lit;
        }
        // the moving casters' map and the still ones' map together: a point is as dark as the darker says
        float sunShadow() {
            float lit = min(mapLight(shadowMap, lightPos, shadowParams.x), mapLight(staticShadowMap, staticLightPos, shadowParams.z));
            return mix(1.0, lit, shadowParams.y);
        }
        #endif
        void main() {
            #ifdef DISSOLVE
            float slice = surface.y;
            float grain = dissolveGrain(worldPos);
            if (grain < slice) discard;
            #endif
            vec4 base = albedo;
            #ifdef TEXTURED
            base *= texture(texture0, uv + surface.zw);
            #endif
            #ifdef PAINT
            float k = 1.0 - smoothstep(hitPoint.w * 0.55, hitPoint.w, distance(worldPos.xz, hitPoint.xz));
            base.rgb = mix(base.rgb, paintColor.rgb, k * paintColor.a);
            #endif
            vec3 color = base.rgb;
            #ifndef UNLIT
            vec3 light = ambientLight;
            #ifdef SHADOW
            light += sunLight * sunShadow();
            #else
            light += sunLight;
            #endif
            #ifdef LIGHTS
            vec3 n = normalize(worldNormal);
            for (int i = 0; i < lightCount; i++) {
                vec3 toL = lightPosRange[i].xyz - worldPos; float d = length(toL); vec3 l = toL / max(d, 0.0001);
                float att = clamp(1.0 - d / lightPosRange[i].w, 0.0, 1.0); att *= att;
                if (lightColorType[i].w > 0.5) {
                    float c = dot(-l, lightDirCos[i].xyz);
                    att *= smoothstep(lightDirCos[i].w, mix(lightDirCos[i].w, 1.0, 0.3), c);
                }
                light += lightColorType[i].rgb * (max(dot(n, l), 0.0) * 0.85 + 0.15) * att;
            }
            #endif
            color = base.rgb * light;
            #ifdef RIM
            color += rimLight;
            #endif
            color = mix(fogColor, color, fogKeep);
            #endif
            #ifdef DISSOLVE
            if (grain < slice + 0.06) color = mix(color, vec3(1.0, 0.55, 0.15), 0.85);
            #endif
            finalColor = vec4(color, base.a);
        }
        """;

    /// <summary>
    /// Here mvp must include the model matrix, as the position goes straight from mesh space to
    /// clip space.
    /// </summary>
    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition; uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// In this one mvp is view times projection only, with the instance matrix applied first.
    /// Location 10 matches the lit vertex stage, clear of the mesh's own attributes.
    /// </summary>
    public const string DepthInstancedVertex = """
        #version 330
        in vec3 vertexPosition; layout(location = 10) in mat4 instanceTransform; uniform mat4 mvp;
        void main() { gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// GL writes the depth by itself, so the constant white output carries no information about the
    /// caster.
    /// </summary>
    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    /// <summary>The dissolve's grain: a point of a body goes once "_SliceAmount" passes its grain, in the view and in the sun's maps alike.</summary>
    private const string DissolveGrain = """
        float hash(vec3 p) { p = fract(p * 0.3183099 + 0.1); p *= 17.0; return fract(p.x * p.y * p.z * (p.x + p.y + p.z)); }
        float noise(vec3 x) {
            vec3 i = floor(x); vec3 f = fract(x); f = f * f * (3.0 - 2.0 * f);
            return mix(mix(mix(hash(i), hash(i + vec3(1, 0, 0)), f.x), mix(hash(i + vec3(0, 1, 0)), hash(i + vec3(1, 1, 0)), f.x), f.y),
                       mix(mix(hash(i + vec3(0, 0, 1)), hash(i + vec3(1, 0, 1)), f.x), mix(hash(i + vec3(0, 1, 1)), hash(i + vec3(1, 1, 1)), f.x), f.y), f.z);
        }
        float dissolveGrain(vec3 p) { return noise(p * 3.0) * 0.7 + noise(p * 9.0) * 0.3; }

        """;

    /// <summary>
    /// Preprocessor directives must begin on their own line. DissolveGrain ends with a line break,
    /// which puts #endif on a fresh line, and the final break here does the same for the #ifdef
    /// SHADOW that follows in the fragment body.
    /// </summary>
    private const string DissolveInLit = "#ifdef DISSOLVE\n" + DissolveGrain + "#endif\n";

    /// <summary>Depth of a dissolving caster: what the dissolve has taken casts no shadow.</summary>
    public const string DissolveDepthVertex = """
        #version 330
        in vec3 vertexPosition; uniform mat4 mvp; uniform mat4 matModel;
        out vec3 worldPos;
        void main() { worldPos = (matModel * vec4(vertexPosition, 1.0)).xyz; gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// The slice uniform has to carry the same amount as surface.y in the lit program, or the holes
    /// in the shadow will not line up with those in the body. The grain blends coarse and fine
    /// noise with weights 0.7 and 0.3, which add up to 1, so it stays between 0 and 1. A slice of 0
    /// removes nothing; at 0.3 a point with grain 0.25 is discarded and one with 0.4 still writes
    /// depth.
    /// </summary>
    public const string DissolveDepthFragment = """
        #version 330
        in vec3 worldPos; uniform float slice;
        out vec4 finalColor;

        """ + DissolveGrain + """
        void main() { if (dissolveGrain(worldPos) < slice) discard; finalColor = vec4(1.0); }
        """;
}
