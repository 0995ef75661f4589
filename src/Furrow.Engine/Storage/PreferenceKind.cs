/*
 * Tags which field of a PreferenceValue holds the stored value.
 */
namespace Furrow.Engine.Storage;

internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
