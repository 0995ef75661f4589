using System.Numerics;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// What a frame's draw queue culls against: the camera's frustum and, with shadows on, the sun's shadow map frustum,
/// the direction the light travels and how far the map reaches along it.
/// </summary>
internal readonly record struct CullingView(Frustum View, Vector3 Eye, bool Shadows, Frustum Sun, Vector3 SunDirection, float ShadowDepth, float ShadowMargin);
