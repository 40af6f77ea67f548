namespace Tobbo.Game.Framework.Components;

/// <summary>Tells an authoring tool that a field matters only while another has a certain value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalFieldAttribute(string propertyToCheck, object? compareValue = null) : Attribute
{
    /// <summary>Nothing in this game reaches it: nothing is authored in an editor here; kept with the other authoring attributes.</summary>
    public string PropertyToCheck => propertyToCheck;
    /// <summary>Nothing in this game reaches it: nothing is authored in an editor here; kept with the other authoring attributes.</summary>
    public object? CompareValue => compareValue;
}

/// <summary>
/// Nothing in this game reaches it: nothing is authored in an editor here; kept with the other authoring attributes.
/// Tells an authoring tool the only values that a field may take.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeExAttribute(params int[] values) : Attribute
{
    public readonly int[] values = [.. values.Order()];
}
