/*
 * Numbers the grades to pick content files: Second reads data/GameData2.
 */
namespace Tobbo.Game.Content.Curriculum;

public enum Grade { Kindergarten = 0, First = 1, Second = 2, Third = 3 }
