namespace Furrow.Desktop.Rendering;

/// <summary>
/// What one compiled variant of the lit program does. Software GL runs both sides of every branch, so each effect a
/// draw does not use is compiled out rather than skipped at run time.
/// </summary>
[Flags]
internal enum LitFeatures
{
    None = 0,

    /// <summary>World matrices come from an instance buffer.</summary>
    Instanced = 1,

    /// <summary>The sun's shadow map is sampled.</summary>
    Shadow = 2,

    /// <summary>Point and spot lights are summed.</summary>
    Lights = 4,

    /// <summary>The albedo texture is sampled (with the "_MainTex" offset).</summary>
    Textured = 8,

    /// <summary>Albedo only: no light, rim or fog.</summary>
    Unlit = 16,

    /// <summary>"_RimColor" glow.</summary>
    Rim = 32,

    /// <summary>"Hitpoint" ground paint.</summary>
    Paint = 64,

    /// <summary>"_SliceAmount" dissolve, with its glowing edge.</summary>
    Dissolve = 128,

    /// <summary>"_Sway" stalks lean in the wind, more the higher up; instanced draws only, worked out on the GPU.</summary>
    Sway = 256,
}
