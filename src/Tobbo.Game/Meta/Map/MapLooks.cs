namespace Tobbo.Game.Meta.Map;

/// <summary>The colours of a kind of section: of its levels and pennants, and of the words on its plate.</summary>
public sealed record SectionLook(Tone Tone, Color Words)
{
    private static readonly SectionLook Lesson = new(Palette.Action, Color.Hex(0x153A73));
    // The levels' numbers are large, and need 3:1 on the orange.
    private static readonly SectionLook Personal =
        new(new Tone(Palette.Readable(Color.Hex(0xF18103), Palette.White, 3), Color.Hex(0xBF6200), Palette.White), Color.Hex(0xB85E00));
    private static readonly SectionLook Recap = new(Palette.Right, Color.Hex(0x178B22));

    public static SectionLook Of(MapSectionModel.Type type) =>
        type switch { MapSectionModel.Type.Personalize => Personal, MapSectionModel.Type.Recap => Recap, _ => Lesson };
}

/// <summary>The colours of a world's trail: its bed and verge, and the dots on the way ahead and the way already walked.</summary>
public sealed record TrailLook(Color Bed, Color Verge, Color Ahead, Color Walked)
{
    private static readonly TrailLook Island = new(0xF9E2A8, 0xE2BE7A, 0xE2BE7A, 0xF2545B);
    private static readonly TrailLook Canyon = new(0xFAD5A2, 0xC9744F, 0xE3B07E, 0x8B5CD6);
    private static readonly TrailLook Forest = new(0xF0D2A0, 0xC79C62, 0xD5AE78, 0xD9482F);

    private TrailLook(uint bed, uint verge, uint ahead, uint walked)
        : this(Color.Hex(bed), Color.Hex(verge), Color.Hex(ahead), Color.Hex(walked)) { }

    public static TrailLook Of(Theme theme) => theme.prefix switch { "theme_2" => Canyon, "theme_3" => Forest, _ => Island };
}
