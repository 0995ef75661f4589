/*
 * Builds one material per named case, sets at most one effect value on it, and compares the
 * features that MaterialUniforms.Of works out with the flags expected. The case name is the
 * recipe: the switch picks the value to set from it, and a name starting with "unlit" also turns
 * lighting off. A name without a branch in the switch, such as "plain", keeps the material's
 * defaults, so a new row usually needs a branch too.
 */
using System.Numerics;
using Furrow.Desktop.Rendering;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Tests;

/// <summary>Which shader variant a material's effect values ask for: an effect left at rest costs nothing per pixel.</summary>
public sealed class LitFeaturesTests
{
    public static TheoryData<string, int> Cases => new()
    {
        { "plain", (int)(LitFeatures.None) },
        { "dissolving", (int)(LitFeatures.Dissolve) },
        { "dissolve at rest", (int)(LitFeatures.None) },
        { "rim", (int)(LitFeatures.Rim) },
        { "rim switched off", (int)(LitFeatures.None) },
        { "painted", (int)(LitFeatures.Paint) },
        { "swaying", (int)(LitFeatures.Sway) },
        { "sway at rest", (int)(LitFeatures.None) },
        { "unlit with a rim", (int)(LitFeatures.Unlit) },
        { "unlit dissolving", (int)(LitFeatures.Unlit | LitFeatures.Dissolve) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_material_asks_only_for_the_effects_it_shows(string name, int expected)
    {
        var m = new Material(name);
        switch (name)
        {
            case "dissolving" or "unlit dissolving":
                m.SetFloat(MaterialUniforms.SliceAmount, 0.4f);
                break;
            case "dissolve at rest":
                m.SetFloat(MaterialUniforms.SliceAmount, 0f);
                break;
            // The same rim colour gives Rim on a lit material but only Unlit on an unlit one,
            // whereas a dissolve survives being unlit.
            case "rim" or "unlit with a rim":
                m.SetColor(MaterialUniforms.RimColor, new Color32(255, 200, 90));
                break;
            // A black rim colour counts as no rim, so setting the value is not enough to ask for
            // the variant.
            case "rim switched off":
                m.SetColor(MaterialUniforms.RimColor, new Color32(0, 0, 0));
                break;
            case "swaying":
                m.SetFloat(MaterialUniforms.SwayAmount, 0.05f);
                break;
            case "sway at rest":
                m.SetFloat(MaterialUniforms.SwayAmount, 0f);
                break;
            case "painted":
                m.SetVector(MaterialUniforms.Hitpoint, new Vector4(3f, 0f, 1f, 0f));
                break;
        }

        m.Unlit = name.StartsWith("unlit", StringComparison.Ordinal);

        Assert.Equal((LitFeatures)expected, MaterialUniforms.Of(m).Features);
    }
}
