namespace Furrow.Engine.Interface;

public enum ImageType
{
    /// <summary>The whole rectangle.</summary>
    Simple,

    /// <summary>Only the part given by the fill method, origin and amount.</summary>
    Filled,
}
