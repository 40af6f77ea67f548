namespace Tobbo.Game.Generation;

/// <summary>
/// A card: what it shows or names, and the number or <see cref="CardCode"/> it stands for.
/// A choice is judged by its value alone, whatever its key says.
/// </summary>
public readonly record struct CardPair(string key, int value);

/// <summary>An empty place in a question's row, and the card that fills it.</summary>
public readonly record struct MissingSlot(int position, CardPair card);
