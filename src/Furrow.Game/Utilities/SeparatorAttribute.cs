namespace Furrow.Game.Utilities;

/// <summary>Starts a titled section among a component's authored fields.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SeparatorAttribute(string title = "") : Attribute
{
    public string Title { get; } = title;
}
