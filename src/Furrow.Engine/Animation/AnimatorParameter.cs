namespace Furrow.Engine.Animation;

/// <summary>A named value an animator's transitions test; bools and triggers read 1 for set.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue);
