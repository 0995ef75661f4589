namespace Furrow.Content.Sounds;

/// <summary>The instruments the music and chimes are played on.</summary>
internal enum Voice
{
    /// <summary>A soft plucked string: bright attack, quick decay of the upper partials.</summary>
    Pluck,

    /// <summary>A warm sustained chord tone with a slow swell.</summary>
    Pad,

    /// <summary>A round bass note.</summary>
    Bass,

    /// <summary>A bell for chimes and rewards.</summary>
    Bell,

    /// <summary>A short filtered-noise tick for the rhythm.</summary>
    Hat,
}
