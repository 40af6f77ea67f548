namespace Tobbo.Game.Content.Curriculum;

/// <summary>Names for some topic numbers. A number without a name is just as valid.</summary>
public enum TopicID
{
    addition = 8,
    addition_strategies = 9,
    counting_comparison = 14,
    place_value = 15,
    subtraction = 20,
    subtraction_strategies = 21,
    mixed_operations = 24,
    geometry = 28,
    fractions = 29,
    measurements_data = 30,
    place_value2 = 35,
    addition2 = 38,
    advanced_addition = 39,
    subtraction2 = 40,
    advanced_subtraction = 41,
    geometry2 = 48,
    measurements_data2 = 50,
    place_value3 = 65,
    measurements_data3 = 70,
    geometry3 = 78,
}
