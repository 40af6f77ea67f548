namespace Tobbo.Game.Questions.Layouts;

/// <summary>What a theme's holders are made of, and what grows on their corner.</summary>
public sealed record HolderSkin(Color Face, Color Edge, Color Leaf, Color LightLeaf, float LegWidth)
{
    /// <summary>Island wood, the canyon's sandstone and the forest's oak, by theme prefix.</summary>
    public static readonly IReadOnlyDictionary<string, HolderSkin> ByTheme = new Dictionary<string, HolderSkin>
    {
        ["theme_1"] = new(Color.Hex(0xCB843D), Color.Hex(0x9A5B2B), Color.Hex(0x3DA55A), Color.Hex(0x7BCB4A), 62),
        ["theme_2"] = new(Color.Hex(0xB85A43), Color.Hex(0x80392E), Color.Hex(0x3F9A78), Color.Hex(0x74C398), 150),
        ["theme_3"] = new(Color.Hex(0x9C6238), Color.Hex(0x68391E), Color.Hex(0xE5622A), Color.Hex(0xFFB627), 84),
    };

    public Surface Bare => new(Color.White, Color.Lerp(Face, Edge, 0.55f), Color.Hex(0xFFE07A));
}

/// <summary>The colours of what is drawn straight on a holder: text, the hollow of a slot, and the slot's rim and question mark.</summary>
public sealed record Surface(Color Ink, Color Slot, Color Mark)
{
    public static readonly Color Sheet = Color.Hex(0xFFF3D9);
    public static readonly Surface Paper = new(Palette.Ink, Color.Hex(0xFFE4A6), Color.Hex(0xC4740A));
}
